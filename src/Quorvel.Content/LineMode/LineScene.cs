namespace Quorvel.Content;

/// <summary>What the line-drawing mode adds to the game scene.</summary>
static class LineScene
{
    static readonly Vector2 ViewCorner = new(5.66f, 5.42f);

    /// <summary>The mode's entry; its board object, which holds all the rest, goes at the top of the game scene.</summary>
    public static GamePlayMode Mode(SceneObject background, SceneObject uiLayer)
    {
        var board = new PipeLineBoardManager();

        // The camera's markers shrink with the picture, so the camera alone decides how much of the screen the board takes.
        var boardObject = new SceneObject("PipeLineBoard").Inactive().With(board, new BoardScaleControl(board)).Holding(
            LineTemplates.Layer(ShareKey.GameBoardBG, "Board", LineTemplates.BoardOrder, out _).Registered().Holding(
                new SceneObject("UpR").At(ViewCorner).As(out var upperRight),
                new SceneObject("DownL").At(-ViewCorner).As(out var lowerLeft)),
            new SceneObject(ShareKey.BlockCollection).Registered(),
            Halo("Pulse", out var pulse),
            Halo(ShareKey.MousePoint, out var marker).Registered().With(new MousePoint(marker, pulse)));
        return new(GameMode.PipeLine, boardObject, background, upperRight, lowerLeft, uiLayer);
    }

    static SceneObject Halo(string name, out SpriteRenderer renderer)
    {
        var halo = LineTemplates.Layer(name, "Halo", LineTemplates.HaloOrder, out renderer);
        renderer.Glows = true;
        return halo;
    }
}
