namespace Quorvel.Gameplay;

/// <summary>Flips a small picture between two poses, so that it seems to glitter.</summary>
public sealed class WaterPoint : Component
{
    public float time = 0.1f;
    public Vector3 scale1 = new(-1, 1, 1), angle1 = new(0, 0, 90);
    public Vector3 scale2 = Vector3.One, angle2;

    protected override void OnEnable() => StartRoutine(Flip());

    protected override void OnDisable() => StopRoutines();

    IEnumerator<Wait> Flip()
    {
        while (true)
        {
            yield return Wait.Seconds(time);
            (Object.LocalScale, Object.LocalAngles) = Object.Scale > 0 ? (scale1, angle1) : (scale2, angle2);
        }
    }
}
