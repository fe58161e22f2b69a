namespace Quorvel.Gameplay;

/// <summary>Streaks of light that drift through a full pipe the way its water runs, one towards each exit.</summary>
public sealed class WaterGlints(PipeBlock pipe, SpriteRenderer[] glints) : Component
{
    const float CrossingsPerSecond = 0.8f;

    /// <summary>Each pipe lags its feeder by this share of a crossing, so that the light never pulses in step.</summary>
    const float Lag = 0.38f;

    protected override void OnLateUpdate()
    {
        var (entry, distance) = pipe.inflow;
        var used = 0;
        if (pipe.isActive && !pipe.isRoting && entry != BlockPositon.Other)
        {
            var progress = Maths.Repeat(Clock.Time * CrossingsPerSecond - distance * Lag, 1);
            foreach (var exit in Compass.Clockwise)
            {
                if (exit != entry && pipe[exit].canOutPut) Place(glints[used++], entry, exit, progress);
            }
        }

        for (var i = 0; i < glints.Length; i++) glints[i].Enabled = i < used;
    }

    // A parabola between the two mouths stays within the water of a bend as well as of a straight.
    static void Place(SpriteRenderer glint, BlockPositon entry, BlockPositon exit, float progress)
    {
        var (from, to) = (QuorvelBlock.Toward(entry) * (1 - progress), QuorvelBlock.Toward(exit) * progress);
        glint.Object.LocalPosition = (from * (1 - progress) + to * progress) * QuorvelBlock.Length / 2;
        glint.Object.Angle = Maths.AngleOf((to - from).XY());
        glint.Alpha = 0.85f * float.SinPi(progress);
    }
}
