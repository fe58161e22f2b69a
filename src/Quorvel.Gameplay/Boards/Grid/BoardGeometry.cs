namespace Quorvel.Gameplay;

/// <summary>Where the places of a board lie in the world. All boards are equally large, however many cells they have.</summary>
public static class BoardGeometry
{
    /// <summary>The side of the board within its ring.</summary>
    public const float boardLength = 9.3f;

    // The outer edges of the ring, and the depth of its cells at scale 1. The bottom ring is shallower than the others.
    const float wallUp = 4.8f, wallDown = -4.65f, wallLeft = -4.8f, wallRight = 4.8f;
    const float RingDepth = 0.56f, BottomRingDepth = 0.3f;

    public static float ScaleOf(int boardSize) => boardLength / QuorvelBlock.Length / boardSize;

    /// <summary>The resting centre of every place.</summary>
    public static Vector3[,] InitPoints(LevelGrid grid)
    {
        var (scale, side, last) = (ScaleOf(grid.Size), boardLength / grid.Size, grid.Size + 1);
        var points = new Vector3[grid.Span, grid.Span];
        foreach (var (row, col) in grid.Places)
        {
            var x = col == 0 ? wallLeft + RingDepth * scale / 2
                : col == last ? wallRight - RingDepth * scale / 2
                : (col - 0.5f) * side - boardLength / 2;
            var y = row == 0 ? wallUp - RingDepth * scale / 2
                : row == last ? wallDown + BottomRingDepth * scale / 2
                : boardLength / 2 - (row - 0.5f) * side;
            points[row, col] = new(x, y, 0);
        }

        return points;
    }
}
