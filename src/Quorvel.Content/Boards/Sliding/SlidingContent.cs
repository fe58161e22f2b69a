/*
 * Registers the sliding board's mode icon and hint pieces in a catalog, and builds the objects of
 * its mode. Register hands over factories under paths; three of those paths belong to
 * MovingHintRoute. Mode creates the board and the route, lets GridScene wrap the board, then adds
 * the helper objects and ties them to it. ModeWindow is independent of both: it builds a floating
 * card that can show either of two game modes.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the sliding board.</summary>
static class SlidingContent
{
    public const string ModeIconPath = "Sprite/GameModeIcon/Moving";

    public static void Register(Catalog catalog)
    {
        catalog.AddSprite(ModeIconPath, () => SlidingArt.ModeIcon);
        catalog.AddTemplate(MovingHintRoute.LinePath, () => Ribbon("Line", SlidingArt.Line));
        catalog.AddTemplate(MovingHintRoute.CornerPath, () => Ribbon("Corner", SlidingArt.Corner));
        // The renderer has to be attached first, because its out variable is what the arrow
        // component receives.
        catalog.AddTemplate(MovingHintRoute.ArrowPath, () => new SceneObject("Arrow")
            .With(new SpriteRenderer(SlidingArt.Arrow, BoardLayers.Mark), out var picture)
            .With(new MovingHintPathArrow(picture) { lightColor = "#fff27a", otherColor = "#e8eef2a8" }));
    }

    /// <summary>The mode's entry: a grid board with the hint route and the hollow and shadow of a lifted cell.</summary>
    public static GamePlayMode Mode(SceneObject background, SceneObject uiLayer)
    {
        // Distances here are fractions of a unit: a move starts at 0.1, a little more than the
        // 0.09 used for alignment.
        var board = new MovingBoardManager
        {
            blockStartAnimaTime = 0.5f,
            blockAnimaDelay = 0.1f,
            hintGuideDelay = 15,
            MoveStartDistance = 0.1f,
            AutoAlignmentDistance = 0.09f,
            hintFingerMoveDura = 0.8f,
        };
        var route = new MovingHintRoute
        {
            centerOffest = 0.15f,
            moveDuraTime = 1,
            moveOffestTime = 0.3f,
            arrowGroupOffestTime = 0.3f,
            onceBlockArrowCount = 3,
            movePathMode = PathMode.TopDown2D,
            hintColor = Color.White,
        };
        var entry = GridScene.Mode(GameMode.Moving, board, background, uiLayer);
        // The out arguments write into the fields of the board that GridScene.Mode has already
        // been given, so that call can't rely on the route, hollow or shadow. LiftedOrder - 1
        // sorts the shadow directly beneath a lifted cell.
        entry.managerObj.Holding(
            new SceneObject("MovingHintSprites").Registered().With(route, out board.hintRoute),
            new SceneObject("LeftHollow").With(new SpriteRenderer(CellSprites.Common("Hollow"), BoardLayers.Hollow)).Inactive()
                .As(out board.leftHollow),
            new SceneObject("LiftShadow").With(new SpriteRenderer(CellSprites.Common("LiftShadow"), MovingBoardManager.LiftedOrder - 1))
                .Inactive().As(out board.liftShadow));
        return entry;
    }

    /// <summary>A card that peeps in from the left edge and offers the other grid mode.</summary>
    public static SceneObject ModeWindow()
    {
        var window = new UIFloatingWindow { showEase = Ease.OutBack, hideEase = Ease.InQuad };
        var card = Kit.Card(260, 290).Named(nameof(GotoMovingWindow)).Anchored(Anchor.TopLeft)
            .Tappable(null).AsButton(out window.button);
        card.Holding(
            Kit.Picture(null, 180, out var picture).At(0, 36),
            Kit.Label("", TextStyle.Body.Strong.Sized(38), out var name, 230).At(0, -92));
        // Picture and label are built empty, and the offer receives both along with the two styles
        // to choose from.
        var offer = new GotoMovingWindow(picture, name)
        {
            styles = [new(GameMode.Moving, SlidingArt.ModeIcon), new(GameMode.Quorvel, Assets.Sprite(ThemePreview.PathOf("Grass")))],
        };
        // Only x differs between the two positions, so the card slides 220 units sideways, from
        // -70 to 150.
        return Kit.FloatingWindow(window, card, hidden: new(-70, -380), shown: new(150, -380), BoardLayers.FlyingKey).With(offer);
    }

    static SceneObject Ribbon(string name, Sprite piece) => new SceneObject(name).With(new SpriteRenderer(piece, BoardLayers.Key));
}
