namespace Quorvel.Gameplay;

/// <summary>The pictures that water-flow pieces change between.</summary>
public sealed record PipeModeColorData(PipeModeColorDataItem[] list)
{
    public const string Path = "ScriptableObjects/PipeMode/PipeModeColorData";

    public required Sprite defaultStraightSprite { get; init; }
    public required Sprite defaultCurvedSprite { get; init; }
    public required Sprite hintStraightSprite { get; init; }
    public required Sprite hintCurvedSprite { get; init; }

    /// <summary>The bowl of an End that takes any water.</summary>
    public required Sprite defaultEndSprite { get; init; }

    /// <summary>The marks that tell one pair of Deliveries from the next.</summary>
    public required Sprite[] pairSprites { get; init; }

    public static PipeModeColorData Shared => Assets.Load<PipeModeColorData>(Path);

    public PipeModeColorDataItem GetData(PipeModeWaterColor color) => list.First(item => item.type == color);
}
