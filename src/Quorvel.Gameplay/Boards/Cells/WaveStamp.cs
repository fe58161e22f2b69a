namespace Quorvel.Gameplay;

/// <summary>Tells one wave of water from another. Each is greater than the last, and the default is that of no wave.</summary>
public readonly record struct WaveStamp(long Number)
{
    static readonly PerLaunch<long> issued = new();

    public static WaveStamp Next() => new(++issued.Value);
}
