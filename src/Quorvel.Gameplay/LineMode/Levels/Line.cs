namespace Quorvel.Gameplay;

/// <summary>One coloured line of a level: its two end cells and the solution between them. A cell's index is row x size + column.</summary>
public sealed class Line(int size, int[] cells)
{
    public int size { get; } = size;
    public int start { get; } = cells[0];
    public int end { get; } = cells[^1];

    /// <summary>The solution from start to end, neither included.</summary>
    public int[] fullLinePath { get; } = cells[1..^1];

    public IPoint startPoint => PointOf(start);

    public IPoint endPoint => PointOf(end);

    /// <summary>The whole solution, end cells included.</summary>
    public IEnumerable<IPoint> Points => cells.Select(PointOf);

    /// <summary>Whether the drawn line is exactly the solution, from whichever end it was drawn.</summary>
    public bool IsRealComplete(BlockLine blockLine) =>
        blockLine.isComplete && PathCompare(blockLine.editBlocks, reverseCompare: blockLine.curStart != startPoint);

    bool PathCompare(IReadOnlyList<Block> blocks, bool reverseCompare) =>
        blocks.Select(block => block.point).SequenceEqual((reverseCompare ? fullLinePath.Reverse() : fullLinePath).Select(PointOf));

    IPoint PointOf(int index) => new(index / size, index % size);
}
