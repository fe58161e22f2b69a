namespace Quorvel.Gameplay;

/// <summary>The pictures of one colour of water.</summary>
/// <param name="frontColor">Of splashes.</param>
public sealed record PipeModeColorDataItem(PipeModeWaterColor type, Color frontColor)
{
    public required Sprite StraightSprite { get; init; }
    public required Sprite CurvedSprite { get; init; }
    public required Sprite DeliverySprite { get; init; }
    public required Sprite TankWaterSprite { get; init; }
    public required Sprite BowlWaterSprite { get; init; }

    /// <summary>The wheel of a Start's valve.</summary>
    public required Sprite SwitchSprite { get; init; }

    /// <summary>The bowl of an End that takes only this colour.</summary>
    public required Sprite EndSprite { get; init; }

    public required Sprite FlowerSprite { get; init; }

    /// <summary>A round window on this water, with its emblem.</summary>
    public required Sprite changeColorSprite { get; init; }
}
