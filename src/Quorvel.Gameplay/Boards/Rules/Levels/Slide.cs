namespace Quorvel.Gameplay;

/// <summary>One move of the sliding mode: a cell goes from its place into the blank beside it.</summary>
public readonly record struct Slide(IPoint From, IPoint To)
{
    public bool IsAllowedOn(LevelGrid grid) =>
        grid.IsInner(From) && grid.IsInner(To) && From.SideToward(To) != BlockPositon.Other && grid[From].Filter.canRot && grid[To].IsBlank;

    public override string ToString() => $"{From.row},{From.col},{To.row},{To.col}";
}
