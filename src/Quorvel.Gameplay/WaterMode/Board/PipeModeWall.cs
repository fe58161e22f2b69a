namespace Quorvel.Gameplay;

/// <summary>The framed, tiled wall that the plumbing hangs on. The camera's markers follow its corners.</summary>
public sealed class PipeModeWall(SpriteRenderer frame, SpriteRenderer tiles, SceneObject upperRight, SceneObject lowerLeft)
{
    /// <summary>How far the frame's picture, with its shadow, reaches beyond the tiles, in world units.</summary>
    public const float FrameReach = 1;

    static readonly Vector2 KeptInView = new(0.8f, 0.55f);

    /// <param name="grid">Columns and rows.</param>
    public void Fit(Vector2 grid, float cellSize)
    {
        tiles.Size = grid * PipeModeBoardManager.pipeLength;
        tiles.Object.Scale = cellSize / PipeModeBoardManager.pipeLength;
        frame.Size = grid * cellSize + new Vector2(2 * FrameReach);
        upperRight.AnchoredPosition = grid * cellSize / 2 + KeptInView;
        lowerLeft.AnchoredPosition = -upperRight.AnchoredPosition;
    }
}
