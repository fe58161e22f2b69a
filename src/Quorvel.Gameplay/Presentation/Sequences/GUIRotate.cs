namespace Quorvel.Gameplay;

/// <summary>A key frame of rotation in the world.</summary>
public sealed record GUIRotate(Vector3 rotateValue, float duration, RotateMode rotateMode = RotateMode.Fast) : GUIFrame(duration)
{
    protected override Tween Start(SceneObject target) => target.TweenWorldAngles(rotateValue, duration, rotateMode);
}
