namespace Quorvel.Gameplay;

/// <summary>Passes the marks of an animation clip on to whoever listens.</summary>
public sealed class CustomAnimationEvent : Component
{
    public event Action? NormalEvent, ObjectEvent, IntEvent, StringEvent;

    public void TriggerNormalEvent() => NormalEvent?.Invoke();

    public void TriggerObjectEvent() => ObjectEvent?.Invoke();

    public void TriggerIntlEvent() => IntEvent?.Invoke();

    public void TriggerStringEvent() => StringEvent?.Invoke();
}
