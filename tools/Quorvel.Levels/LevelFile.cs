namespace Quorvel.Levels;

/// <summary>One mode's level file and the generator of its lines. Seeds are fixed, so a run gives the same bytes again.</summary>
public sealed record LevelFile(string Mode, string Name, Func<IEnumerable<string>> Make)
{
    public static readonly LevelFile[] All =
    [
        new("classic", "QuorvelLevels_25_A.puzzle", ClassicLevels.Make),
        new("sliding", "MovingLevels.puzzle", SlidingLevels.Make),
        new("lines", "Levels.puzzle", () => LineLevels.Make(2000)),
        new("water", "PipeModeLevels.puzzle", () => WaterLevels.Make(600)),
    ];
}
