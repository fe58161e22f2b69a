namespace Quorvel.Gameplay;

/// <summary>Finds the steps that a fast finger skipped. Its tie-breaks decide which other lines a jump cuts.</summary>
public sealed class AStar(AStarGrid grid)
{
    readonly AStarGrid grid = grid ?? throw new ArgumentException("地图网格不能为空");
    readonly PriorityQueue<AStarNode> open = new();
    readonly List<AStarNode> path = [];

    public static int GetDistance(AStarNode a, AStarNode b) => Math.Abs(a.point.row - b.point.row) + Math.Abs(a.point.col - b.point.col);

    /// <summary>The path with the goal first, or an empty list. It is valid until the next search.</summary>
    public IReadOnlyList<AStarNode> FindPath(AStarNode start, AStarNode goal)
    {
        open.Clear();
        path.Clear();
        start.costG = 0;
        open.Push(start);
        while (open.Count > 0 && !goal.isClose) Expand(open.Pop(), goal);
        for (var node = goal.isClose ? goal : null; node is not null; node = node.parent) path.Add(node);
        grid.ClearOpenOrClose();
        return path;
    }

    void Expand(AStarNode node, AStarNode goal)
    {
        (node.isOpen, node.isClose) = (false, true);
        var cost = node.costG + 1;
        foreach (var next in node.aroundNodes)
        {
            if (next.isWall || next.isClose || (next.isOpen && next.costG < cost)) continue;
            (next.costG, next.costH, next.parent) = (cost, GetDistance(next, goal), node);
            if (!next.isOpen) open.Push(next);
            next.isOpen = true;
        }
    }
}
