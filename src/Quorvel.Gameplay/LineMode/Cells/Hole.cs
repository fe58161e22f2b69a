namespace Quorvel.Gameplay;

/// <summary>An end cell: it belongs to its line for the whole level.</summary>
public sealed class Hole(BlockParts parts) : Block(parts)
{
    public required SpriteRenderer hole { get; init; }

    /// <summary>Shown while a hinted line lies on its solution.</summary>
    public required SceneObject tipMark { get; init; }

    public override void AutoLine(Block? pre, Block? next)
    {
        if (pre is null != next is null) ShowStub((pre ?? next)!);
    }

    public override void Reset(IPoint place)
    {
        base.Reset(place);
        tipMark.SetActive(false);
    }

    protected override void SetColor(PipeLineLineColor color)
    {
        base.SetColor(color);
        hole.Sprite = SpriteOf(BlockType_5.Hole);

        // The line's other pieces are first needed in the middle of a drag.
        foreach (var type in Enum.GetValues<BlockType_5>()) Screen.Prepare(SpriteOf(type));
    }
}
