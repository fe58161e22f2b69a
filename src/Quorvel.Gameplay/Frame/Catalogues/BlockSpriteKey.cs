namespace Quorvel.Gameplay;

/// <summary>Names one picture of the line-drawing board.</summary>
public readonly record struct BlockSpriteKey(PipeLineTheme theme, BlockType_5 type, PipeLineLineColor color);
