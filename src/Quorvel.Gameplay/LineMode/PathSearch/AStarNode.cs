namespace Quorvel.Gameplay;

/// <summary>One cell of the path search. The cheaper node ranks higher.</summary>
public sealed class AStarNode(IPoint point) : IComparable<AStarNode>
{
    public readonly IPoint point = point;

    /// <summary>Up, down, left, right: this order decides between paths of equal length.</summary>
    public readonly List<AStarNode> aroundNodes = [];

    public bool isWall;
    public bool isOpen;
    public bool isClose;
    public AStarNode? parent;
    public int costG;
    public int costH;

    public int costF => costG + costH;

    public int CompareTo(AStarNode? other) => other is null ? 1 : other.costF.CompareTo(costF);
}
