namespace Quorvel.Engine;

/// <summary>A tween that reads a start value once, and is then told how far along it is.</summary>
sealed class ValueTween<T>(IMortal? target, float seconds, Func<T> read, Action<T, float> show) : Tween(target)
{
    T start = default!;

    private protected override float Duration => Math.Max(seconds, 0);

    private protected override void Begin() => start = read();

    private protected override void Apply(float time)
    {
        var t = seconds > 0 ? time / seconds : 1;
        show(start, PaceCurve?.Evaluate(t * PaceCurve.EndTime) ?? Pace.Evaluate(t));
    }
}
