namespace Quorvel.Gameplay;

/// <summary>Makes its object the marker of a badge. The object must start active; it hides itself while the badge is off.</summary>
public sealed class RegisterMsgPoint(MsgType type = MsgType.None) : Component
{
    protected override void OnCreate() => UIMsgManager.Instance.RegisterMsgPoint(Object, type);
}
