namespace Quorvel.Gameplay;

/// <summary>Shows another picture on a control for as long as it cannot be used.</summary>
public sealed class DisabledLook(Pressable control, Image image, Sprite disabled) : Component
{
    readonly Sprite? usable = image.Sprite;

    protected override void OnLateUpdate() => image.Sprite = control.Interactable ? usable : disabled;
}
