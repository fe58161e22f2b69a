/*
 * Derives from a grid and its water flow what the level file tests count and compare. The flow is
 * built once with the object, while the other properties look at the grid on each call, so finish
 * all moves before wrapping a grid. Most element checks count only wet places, so a dry fixed pipe
 * doesn't make a level use fixed pipes.
 */
namespace Quorvel.Tests;

/// <summary>What takes part in the water of a solved classic or sliding board.</summary>
sealed class GridFacts(LevelGrid grid)
{
    public LevelGrid Grid => grid;

    public WaterFlow Flow { get; } = new(grid);

    public IEnumerable<IPoint> WetPlaces => grid.Places.Where(place => Flow.At(place).Any);

    public bool Mixes => WetPlaces.Any(place => grid[place].Type == BlockType.End && Flow.At(place).Count > 1)
        || grid.Pieces.Any(piece => !piece.IsPool && Flow.In(piece).Count > 1);

    public bool IsShaped => grid.InnerPlaces.Any(place => grid[place].Type == BlockType.None);

    public bool UsesFixedPipes => Uses(cell => cell.Filter is { prefabName: "Pipe", canRot: false });

    public bool UsesOneWays => Uses(cell => cell.Filter.arrowPrefabName != "");

    public bool UsesOutlets => Uses(cell => cell.Type == BlockType.ExPipe);

    /// <summary>
    /// Gaps in the board are left out of the total, and a place under a piece counts even when dry:
    /// with 8 places that are no gap and 6 in use, the share is 0.75.
    /// </summary>
    public double ShareInUse => grid.InnerPlaces.Where(place => grid[place].Type != BlockType.None)
        .Average(place => Flow.At(place).Any || grid.PieceAt(place) is not null ? 1 : 0);

    public static string[] ShippedLines(string file) => File.ReadAllLines(AssetFolder.PathOf($"Data/{file}"));

    bool Uses(Func<LevelCell, bool> kind) => WetPlaces.Any(place => kind(grid[place]));
}
