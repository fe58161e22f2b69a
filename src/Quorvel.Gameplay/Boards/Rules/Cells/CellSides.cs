namespace Quorvel.Gameplay;

/// <summary>Where a cell takes water in, where it passes water on, and where it emits water of its own.</summary>
public readonly record struct CellSides(Sides In = Sides.None, Sides Out = Sides.None, Sides Emit = Sides.None)
{
    public static CellSides TwoWay(Sides sides) => new(sides, sides);

    public Sides Open => In | Out | Emit;

    public CellSides Turned(int angle) => new(In.Turned(angle), Out.Turned(angle), Emit.Turned(angle));
}
