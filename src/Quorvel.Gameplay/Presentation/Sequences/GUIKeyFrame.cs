namespace Quorvel.Gameplay;

/// <summary>A key frame of scale.</summary>
public sealed record GUIKeyFrame(Vector3 endValue, float duration) : GUIFrame(duration)
{
    protected override Tween Start(SceneObject target) => target.TweenScale(endValue, duration);
}
