namespace Quorvel.Engine;

/// <summary>The launch's random draws. The host's seed replays them.</summary>
public static class Rng
{
    /// <summary>From 0 to 1.</summary>
    public static float Value => App.Current.Random.NextSingle();

    /// <summary>The upper bound is excluded; an empty range gives the lower bound.</summary>
    public static int Range(int min, int max) => max <= min ? min : App.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
