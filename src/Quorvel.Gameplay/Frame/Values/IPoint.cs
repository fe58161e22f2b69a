namespace Quorvel.Gameplay;

/// <summary>A place on a grid.</summary>
public readonly record struct IPoint(int row, int col)
{
    public static readonly IPoint zero = new(0, 0);

    public IPoint((int, int) data) : this(data.Item1, data.Item2) { }

    /// <summary>The neighbour in a direction, with rows counted upward as on the water-flow board.</summary>
    public static IPoint GetPoint(IPoint self, Pos_4 pos) => pos switch
    {
        Pos_4.Up => new(self.row + 1, self.col),
        Pos_4.Down => new(self.row - 1, self.col),
        Pos_4.Left => new(self.row, self.col - 1),
        Pos_4.Right => new(self.row, self.col + 1),
        _ => self,
    };

    public static Pos_4 GetContraryPos_4(Pos_4 pos) => pos switch
    {
        Pos_4.Up => Pos_4.Down,
        Pos_4.Down => Pos_4.Up,
        Pos_4.Left => Pos_4.Right,
        Pos_4.Right => Pos_4.Left,
        _ => Pos_4.None,
    };

    /// <summary>Where a neighbour lies, with rows counted downward as on the sliding board: not the inverse of GetPoint.</summary>
    public static Pos_4 GetPos_4(IPoint self, IPoint target) => (target.row - self.row, target.col - self.col) switch
    {
        (-1, 0) => Pos_4.Up,
        (1, 0) => Pos_4.Down,
        (0, -1) => Pos_4.Left,
        (0, 1) => Pos_4.Right,
        _ => Pos_4.None,
    };

    public static Pos_6_2 GetPos_6_2(IPoint self, IPoint other1, IPoint other2) => GetPos_6_2(self, other1, other2, out _, out _);

    /// <summary>The shape of a path that runs through a cell between two of its neighbours, in either order.</summary>
    public static Pos_6_2 GetPos_6_2(IPoint self, IPoint other1, IPoint other2, out Pos_4 pos1, out Pos_4 pos2)
    {
        pos1 = GetPos_4(self, other1);
        pos2 = GetPos_4(self, other2);
        return (pos1 < pos2 ? (pos1, pos2) : (pos2, pos1)) switch
        {
            (Pos_4.Up, Pos_4.Down) => Pos_6_2.Vertical,
            (Pos_4.Left, Pos_4.Right) => Pos_6_2.Horizontal,
            (Pos_4.Up, Pos_4.Left) => Pos_6_2.LeftUp,
            (Pos_4.Down, Pos_4.Left) => Pos_6_2.LeftDown,
            (Pos_4.Up, Pos_4.Right) => Pos_6_2.RightUp,
            (Pos_4.Down, Pos_4.Right) => Pos_6_2.RightDown,
            _ => Pos_6_2.None,
        };
    }

    public override string ToString() => $"({row},{col})";
}
