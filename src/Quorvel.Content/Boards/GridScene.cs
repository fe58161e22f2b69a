namespace Quorvel.Content;

/// <summary>What the classic and sliding modes add to the game scene.</summary>
static class GridScene
{
    /// <summary>The corner of the board's frame, with a margin, that the camera keeps in view.</summary>
    static readonly Vector2 ViewCorner = new(5.2f);

    /// <summary>A mode's entry; its board object, which holds all the rest, goes at the top of the game scene.</summary>
    public static GamePlayMode Mode(GameMode mode, Component board, SceneObject background, SceneObject uiLayer)
    {
        var boardObject = new SceneObject($"{mode}Board").Inactive().With(board).Holding(
            new SceneObject(ShareKey.GameBoardBG).Registered().Holding(
                new SceneObject("QuorvelBG").Registered().With(new SpriteRenderer(null, BoardLayers.Ground)),
                new SceneObject("UpR").At(ViewCorner).As(out var upperRight),
                new SceneObject("DownL").At(-ViewCorner).As(out var lowerLeft)),
            new SceneObject(BoardFrameManager.HolderName).Registered(),
            new SceneObject(ShareKey.BlockCollection).Registered());
        return new(mode, boardObject, background, upperRight, lowerLeft, uiLayer);
    }
}
