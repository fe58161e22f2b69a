namespace Quorvel.Gameplay;

/// <summary>A key frame of rotation in the world.</summary>
public sealed record GUIRotate(Vector3 rotateValue, float duration, bool shortestWay = true) : GUIFrame(duration)
{
    protected override Tween Start(SceneObject target) => target.TweenWorldAngles(rotateValue, duration, shortestWay);
}
