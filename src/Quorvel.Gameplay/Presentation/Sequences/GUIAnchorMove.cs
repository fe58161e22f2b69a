namespace Quorvel.Gameplay;

/// <summary>A key frame of anchored position.</summary>
public sealed record GUIAnchorMove(Vector2 endValue, float duration) : GUIFrame(duration)
{
    protected override Tween Start(SceneObject target) => target.TweenAnchoredPosition(endValue, duration);
}
