namespace Quorvel.Content;

/// <summary>What the classic and sliding modes add to the game scene.</summary>
static class GridScene
{
    /// <summary>The corner of the board's frame, with a margin, that the camera keeps in view.</summary>
    static readonly Vector2 ViewCorner = new(5.34f);

    // The classic board is tilted, and the camera backs away only until one marker is in view: the far marker stands
    // further out, so that the wider near edge fits as well.
    static readonly Vector2 TiltedFarCorner = new(6.2f, 5.2f), TiltedNearCorner = new(-5.36f, -5.3f);
    const float TiltedHeightLimit = 0.745f;

    /// <summary>A mode's entry; its board object, which holds all the rest, goes at the top of the game scene.</summary>
    public static GamePlayMode Mode(GameMode mode, Component board, SceneObject background, SceneObject uiLayer)
    {
        var isTilted = mode == GameMode.Quorvel;
        var boardObject = new SceneObject($"{mode}Board").Inactive().With(board).Holding(
            new SceneObject(ShareKey.GameBoardBG).Registered().Holding(
                new SceneObject("QuorvelBG").Registered().With(new SpriteRenderer(null, BoardLayers.Ground)),
                new SceneObject("UpR").At(isTilted ? TiltedFarCorner : ViewCorner).As(out var upperRight),
                new SceneObject("DownL").At(isTilted ? TiltedNearCorner : -ViewCorner).As(out var lowerLeft)),
            new SceneObject(BoardFrameManager.HolderName).Registered(),
            new SceneObject(ShareKey.BlockCollection).Registered());
        var entry = new GamePlayMode(mode, boardObject, background, upperRight, lowerLeft, uiLayer);
        return isTilted ? entry with { heightLimit = TiltedHeightLimit } : entry;
    }
}
