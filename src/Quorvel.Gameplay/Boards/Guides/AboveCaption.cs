namespace Quorvel.Gameplay;

/// <summary>Lifts a button at the bottom of the screen for as long as a caption would cover it.</summary>
public sealed class AboveCaption : Component
{
    const float Gap = 10;

    float restingY;

    protected override void OnCreate() => restingY = Object.AnchoredPosition.Y;

    // Within a row that stands above the foot of the screen, the caption reaches that much less far.
    protected override void OnLateUpdate()
    {
        var floor = Object.Parent?.TryGet<UIHeightControl>()?.BottomEdge ?? 0;
        Object.AnchoredPosition = Object.AnchoredPosition with { Y = Math.Max(restingY, TextGuide.Top - floor + Gap + Object.Size.Y / 2) };
    }
}
