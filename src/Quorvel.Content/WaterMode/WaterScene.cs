/*
 * Assembles the water-flow mode for the game scene. Mode creates the board manager, hangs the
 * frame, the tiles, the holder of the pieces and two corner markers under one inactive object, and
 * joins them in board.wall. It then passes the board to Hud, whose undo and level-check buttons
 * call it directly. Labels are registered under names taken from the board manager's and the
 * dialog's constants.
 */
namespace Quorvel.Content;

/// <summary>What the water-flow mode adds to the game scene: its board, and labels and buttons of its own.</summary>
static class WaterScene
{
    /// <summary>
    /// Lower than the slabs at -2 and the pipe shadows at -1, so the wall stays behind the pieces.
    /// </summary>
    const int WallOrder = -5;
    const float HeightLimit = 0.8f, ButtonSize = HudPlace.BottomButtonSize, ButtonGap = 250;

    public static GamePlayMode Mode(Game game, SceneObject background)
    {
        var board = new PipeModeBoardManager();
        var tiles = new SpriteRenderer(WaterModeContent.Picture("Tile"), WallOrder) { Mode = DrawMode.Tiled };
        var boardObject = new SceneObject("PipeModeBoard").Inactive().With(board).Holding(
            new SceneObject("Frame").With(new SpriteRenderer(WaterModeContent.Picture("Frame"), WallOrder), out var frame),
            new SceneObject("Tiles").With(tiles),
            new SceneObject("Pieces").As(out board.boardObj),
            new SceneObject("UpR").As(out var upperRight),
            new SceneObject("DownL").As(out var lowerLeft));
        // The wall needs all four parts, so it is made after the tree. The two markers also go to
        // the GamePlayMode below, so the wall and the mode share the same objects.
        board.wall = new(frame, tiles, upperRight, lowerLeft);
        // Gives the wall a size before any level is loaded: 3 by 4 cells, each a quarter of the
        // board's height, so that four rows fill it.
        board.wall.Fit(new(3, 4), PipeModeBoardManager.boardHeight / 4);
        return new(GameMode.Plumber, boardObject, background, upperRight, lowerLeft, Hud(game, board), HeightLimit);
    }

    /// <summary>
    /// The three bottom buttons stand at -250, 0 and 250. Undo and Hint take their shared HudPlace
    /// with only X replaced, so a change of height there moves them as well.
    /// </summary>
    static SceneObject Hud(Game game, PipeModeBoardManager board) => new SceneObject("PipeModeHud").Stretched().Holding(
        HudPlace.Level.Put(Kit.Row(26,
            Kit.InlineText("LEVEL", GameHud.LevelStyle, 360),
            Kit.InlineLabel("", GameHud.LevelStyle, out _, 280).Named(PipeModeBoardManager.LevelTextName).Registered()))
            .With(new FadeUnderDialogs()),
        Kit.Counter(KitArt.Coin, out var coins, 250).With(new CoinNum { numText = coins }).Registered(PipeModeEndDialog.ScreenCounterName)
            .Anchored(Anchor.Top).At(-190, -268),
        Kit.Plaque(380, 104).Anchored(Anchor.Top).At(145, -270).Holding(
            Kit.Label("", TextStyle.White.Sized(58), 330).At(0, 3).Named(PipeModeBoardManager.StepTextName).Registered()),
        GameHud.SettingsButton(game),
        GameHud.ShopButton(game),
        HudPlace.BottomRow(
            GameHud.ResetButton(game).At(-ButtonGap, HudPlace.Reset.Y),
            (HudPlace.Reset with { X = 0 }).Put(Kit.Button(Tone.Blue, Icon.Undo, () => board.UndoTest(), ButtonSize).Named("Undo").Clicking()),
            (HudPlace.Hint with { X = ButtonGap }).Put(HintButton())),
        DebugTools.LevelTools(game, DebugTools.Key("LevelCheck", "Check", () => ToggleLevelCheck(board))));

    static SceneObject HintButton()
    {
        static SceneObject Tag(string name, params SceneObject[] face) =>
            Kit.Pill(144, 62, Palette.Bark).Named(name).Anchored(Anchor.TopRight).At(-12, -6).Holding(Kit.Row(6, face));

        var hint = new PipeModeHintBtn();
        var price = Kit.InlineLabel($"{PipeModeHintBtn.Price}", new(44, Color.White), out _);
        // Both tags sit on the same corner of the button. The hint component receives both, so
        // that it can show the one that fits.
        return Kit.Button(Tone.Amber, Icon.Bulb, hint.OnClick, ButtonSize).Named("Hint").Clicking().With(hint).Holding(
            Tag("Coins", Kit.Picture(KitArt.Coin, 54), price).As(out hint.coinObj),
            Tag("Video", Kit.Glyph(Icon.Video, 58)).Sized(100, 62).As(out hint.adObj));
    }

    static void ToggleLevelCheck(PipeModeBoardManager board)
    {
        // The state is read from the board at each press, so the button stays right even if the
        // check has ended by itself.
        if (board.IsCheckingLevels) board.StopTest();
        else board.StartLevelTestCheck();
    }
}
