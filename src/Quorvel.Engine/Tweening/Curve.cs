namespace Quorvel.Engine;

/// <summary>A value over time, through keys in rising order: <c>new Curve((0, 0), (0.6f, 1.2f, Ease.OutQuad), (1, 1))</c>.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    public bool IsEmpty => keys.Length == 0;
    public float StartTime => keys[0].Time;
    public float EndTime => keys[^1].Time;

    /// <summary>Straight lines between the keys.</summary>
    public static Curve Linear(params Key[] keys) => new(Array.ConvertAll(keys, key => key with { Ease = Ease.Linear }));

    /// <summary>Holds the first value before the first key and the last after the last.</summary>
    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.Evaluate(Maths.InverseLerp(from.Time, to.Time, time)));
        }
        return keys[^1].Value;
    }

    /// <summary>A point of a curve, with the pace of the stretch that leads up to it.</summary>
    public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
    {
        public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

        public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
    }
}
