using System.Collections.Immutable;

namespace Quorvel.Gameplay;

/// <summary>Sides, quarter turns and steps on a grid whose row 0 is at the top.</summary>
public static class Compass
{
    public static readonly ImmutableArray<BlockPositon> Clockwise =
        [BlockPositon.Up, BlockPositon.Right, BlockPositon.Down, BlockPositon.Left];

    public static BlockPositon Opposite(this BlockPositon side) => (BlockPositon)(((int)side + 2) % 4);

    public static Sides AsSet(this BlockPositon side) => (Sides)(1 << (int)side);

    public static bool Has(this Sides sides, BlockPositon side) => (sides & side.AsSet()) != 0;

    public static int Count(this Sides sides) => BitOperations.PopCount((uint)sides);

    /// <summary>The sides after turning clockwise by <paramref name="angle"/> degrees.</summary>
    public static Sides Turned(this Sides sides, int angle)
    {
        var shifted = (int)sides << angle / 90 % 4;
        return (Sides)((shifted | shifted >> 4) & 0b1111);
    }

    /// <summary>The unit vector out through a side, in the world, where y runs up.</summary>
    public static Vector2 Direction(this BlockPositon side)
    {
        var (row, col) = IPoint.zero.Step(side);
        return new(col, -row);
    }

    public static IPoint Step(this IPoint place, BlockPositon side) => side switch
    {
        BlockPositon.Up => new(place.row - 1, place.col),
        BlockPositon.Right => new(place.row, place.col + 1),
        BlockPositon.Down => new(place.row + 1, place.col),
        BlockPositon.Left => new(place.row, place.col - 1),
        _ => place,
    };

    public static int StepsTo(this IPoint place, IPoint other) => Math.Abs(other.row - place.row) + Math.Abs(other.col - place.col);

    /// <summary>The side of a place that touches <paramref name="other"/>; Other when the two are not neighbours.</summary>
    public static BlockPositon SideToward(this IPoint place, IPoint other) => (other.row - place.row, other.col - place.col) switch
    {
        (-1, 0) => BlockPositon.Up,
        (0, 1) => BlockPositon.Right,
        (1, 0) => BlockPositon.Down,
        (0, -1) => BlockPositon.Left,
        _ => BlockPositon.Other,
    };
}
