namespace Quorvel.Gameplay;

/// <summary>A probe for developers: it logs once through a delayed call, and keeps its object's angle at hand.</summary>
public sealed class Test : Component
{
    const float Delay = 1;

    public int numI = 10001;
    public float numF = 0.15f;

    /// <summary>Keeps the line out of the log.</summary>
    public bool boolVal;

    protected override void OnStart()
    {
        if (!boolVal) this.DelayPlay(() => Log.Info($"Delay:{Delay},Log:{numI}"), Delay);
    }

    protected override void OnUpdate() => numF = Object.Angle;
}
