namespace Quorvel.Gameplay;

/// <summary>One piece of a shaped board's frame: a strip, a Corner or the BoardBlockBG, the ground tile under a cell.</summary>
public sealed class BoardFrame(FramePiece piece, SpriteRenderer spriteRenderer) : Component
{
    // Ground tiles overlap a little, so that no line shows between them.
    const float outOffest = 0.08f;

    float blockLength;

    public FramePiece Piece => piece;

    /// <param name="width">The factor on the thickness of the frame.</param>
    public void Show(Vector3 position, float blockLength, float width)
    {
        this.blockLength = blockLength;
        Object.Position = position;
        Object.LocalScale = piece switch
        {
            FramePiece.TopFrame or FramePiece.BottomFrame => new(1, width, 1),
            FramePiece.LeftFrame or FramePiece.RightFrame => new(width, 1, 1),
            FramePiece.BoardBlockBG => Vector3.One,
            _ => new(width, width, 1),
        };
    }

    public void UpdateTheme(BoardFrameSprites set)
    {
        var sprite = spriteRenderer.Sprite = set.sprites[piece];
        var size = sprite.Size / sprite.PixelsPerUnit;
        spriteRenderer.Color = piece == FramePiece.BoardBlockBG ? set.boardBlockBGColor : Color.White;
        spriteRenderer.Size = piece switch
        {
            FramePiece.TopFrame or FramePiece.BottomFrame => size with { X = blockLength },
            FramePiece.LeftFrame or FramePiece.RightFrame => size with { Y = blockLength },
            FramePiece.BoardBlockBG => new(blockLength + outOffest),
            _ => size,
        };
    }
}
