namespace Quorvel.Gameplay;

/// <summary>Something that floats in a pool: it lies still on the dry floor, and rises and drifts with the water.</summary>
/// <param name="phase">Where in its drift it begins, in seconds, so that no two move alike.</param>
public sealed class WaterPoolItem(SceneObject floater, float phase) : Component
{
    /// <summary>The rise from empty to full.</summary>
    const float maxMoveLength = 0.36f;

    const float DriftLength = 0.12f, DriftAngle = 14, DriftSeconds = 5;

    float level;

    /// <summary>Brings it to a level from 0 to 1, at once when the time is 0.</summary>
    public void AutoWaterUp(float val, float time)
    {
        this.KillTweens();
        if (time > 0) Tween.Value(this, level, Maths.Clamp01(val), time, reached => level = reached).Eased(Ease.Linear);
        else level = Maths.Clamp01(val);
    }

    protected override void OnUpdate()
    {
        var turn = (Clock.Time + phase) / DriftSeconds * 2;
        var drift = new Vector3(float.CosPi(turn), float.SinPi(turn * 0.7f), 0) * DriftLength;
        floater.LocalPosition = (Vector3.UnitY * maxMoveLength + drift) * level;
        floater.Angle = phase * 90 + DriftAngle * float.SinPi(turn * 0.6f) * level;
    }
}
