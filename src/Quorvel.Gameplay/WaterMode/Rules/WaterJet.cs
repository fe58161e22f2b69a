namespace Quorvel.Gameplay;

/// <summary>Water on its way out of a cell of the water-flow board.</summary>
public readonly record struct WaterJet(IPoint From, Pos_4 Direction, PipeModeWaterColor Color)
{
    public IPoint Target => IPoint.GetPoint(From, Direction);

    /// <summary>The side of the target by which the water comes in.</summary>
    public Pos_4 EntrySide => IPoint.GetContraryPos_4(Direction);
}
