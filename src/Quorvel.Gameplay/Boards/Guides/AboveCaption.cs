namespace Quorvel.Gameplay;

/// <summary>Lifts a button at the bottom of the screen for as long as a caption would cover it.</summary>
public sealed class AboveCaption : Component
{
    const float Gap = 10;

    float restingY;

    protected override void OnCreate() => restingY = Object.AnchoredPosition.Y;

    protected override void OnLateUpdate() =>
        Object.AnchoredPosition = Object.AnchoredPosition with { Y = Math.Max(restingY, TextGuide.Top + Gap + Object.Size.Y / 2) };
}
