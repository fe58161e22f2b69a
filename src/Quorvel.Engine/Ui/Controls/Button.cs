namespace Quorvel.Engine;

/// <summary>Runs its actions when a graphic on or below it is clicked.</summary>
public sealed class Button(Action? clicked = null) : Pressable
{
    public Action? Clicked { get; set; } = clicked;

    protected override void Act() => Clicked?.Invoke();
}
