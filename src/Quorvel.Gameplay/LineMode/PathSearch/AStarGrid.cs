/*
 * Holds one linked node per cell, row by row, for AStar to search. Walls outlast a search, but its
 * parent, open and closed marks must be cleared before the next, which AStar does through
 * ClearOpenOrClose.
 */
namespace Quorvel.Gameplay;

/// <summary>The nodes of a level. Every end cell is a wall; a drag opens the one it is heading for.</summary>
public sealed class AStarGrid
{
    readonly List<AStarNode> tempOpenList = [];
    AStarNode[] grid = [];
    int size;

    public AStarGrid(LevelData data) => Update(data);

    public void Update(LevelData data)
    {
        size = data.size;
        grid = [.. Enumerable.Range(0, size * size).Select(index => new AStarNode(new(index / size, index % size)))];
        foreach (var line in data.lines) grid[line.start].isWall = grid[line.end].isWall = true;
        foreach (var node in grid)
        {
            var (row, col) = node.point;
            // Neighbours off the board are null and OfType drops them, so a corner keeps at most
            // two.
            AStarNode?[] around = [GetNode(row - 1, col), GetNode(row + 1, col), GetNode(row, col - 1), GetNode(row, col + 1)];
            node.aroundNodes.AddRange(around.OfType<AStarNode>());
        }
    }

    /// <summary>
    /// Without the column check, row 0, column 5 at size 5 would give index 5, the first cell of
    /// row 1.
    /// </summary>
    public AStarNode? GetNode(int row, int col) => row >= 0 && row < size && col >= 0 && col < size ? grid[row * size + col] : null;

    public AStarNode? GetNode(IPoint point) => GetNode(point.row, point.col);

    /// <summary>Opens a wall until <see cref="ResetTempOpen"/>.</summary>
    public void TempOpenWall(IPoint point)
    {
        // Only a node that was a wall is recorded, so ResetTempOpen cannot close one that was
        // already free.
        if (GetNode(point) is not { isWall: true } node) return;
        node.isWall = false;
        tempOpenList.Add(node);
    }

    public void ResetTempOpen()
    {
        foreach (var node in tempOpenList) node.isWall = true;
        tempOpenList.Clear();
    }

    public void ClearOpenOrClose()
    {
        foreach (var node in grid) (node.parent, node.isOpen, node.isClose) = (null, false, false);
    }
}
