namespace Quorvel.Gameplay;

/// <summary>The water that flows on the water-flow board: its colour, and the cell and side it is leaving by.</summary>
public readonly record struct PipeModeWater(IPoint From, Pos_4 Direction, PipeModeWaterColor Color)
{
    public IPoint Target => IPoint.GetPoint(From, Direction);

    /// <summary>The side of the target by which the water comes in.</summary>
    public Pos_4 EntrySide => IPoint.GetContraryPos_4(Direction);
}
