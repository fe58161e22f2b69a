/*
 * Builds the pipe and hole cells and the dotted guide as trees of scene objects. Pipe and Hole
 * both start from Cell, which lays out the shared plot, light, rings and turning point and hands
 * the parts on as BlockParts; each then adds its own pieces and the component that receives them.
 * The order constants stack the layers: plot 10, light 11, pipes 20, rings 21, well 24, tip mark
 * 25.
 */
namespace Quorvel.Content;

/// <summary>The cells of the line-drawing board, each two world units wide, and the tutorial's dotted guide.</summary>
static class LineTemplates
{
    // The second lesson's guides (19) run under the pipes, the first's (22) over them, and both under the wells.
    public const int BoardOrder = 5, HaloOrder = 30;
    const int PlotOrder = 10, PipeOrder = 20, RingOrder = 21, WellOrder = 24;

    /// <summary>
    /// Cell has run by the time With's argument is evaluated, so parts is set and both extra shapes
    /// can hang from the same rotPoint as the half pipe.
    /// </summary>
    public static SceneObject Pipe() => Cell("Pipe", out var parts).With(new Pipe(parts)
    {
        fullStraightPipe = Piece(parts.rotPoint, ShareKey.FullStraightPipe),
        notStraightPipe = Piece(parts.rotPoint, ShareKey.NotStraightPipe),
    });

    public static SceneObject Hole() => Cell("Hole", out var parts)
        .Holding(
            new SceneObject(ShareKey.BlockHolePath).With(new SpriteRenderer(null, WellOrder), out var well),
            Layer("Tip", "TipMark", WellOrder + 1, out _).At(0.6f, 0.6f).As(out var tipMark))
        .With(new Hole(parts)
        {
            hole = well,
            tipMark = tipMark,
        });

    public static SceneObject DottedLine() => new SceneObject("DottedLine")
        .Holding(Layer("Arrow", "GuideArrow", 0, out var arrow))
        .With(new LineRenderer { Sprite = Assets.Sprite(LineModeContent.Sprites + "GuideDot") }, out var dots)
        .With(new DottedLine(dots, arrow));

    public static SceneObject Layer(string name, string sprite, int order, out SpriteRenderer renderer) =>
        new SceneObject(name).With(new SpriteRenderer(Assets.Sprite(LineModeContent.Sprites + sprite), order), out renderer);

    static SceneObject Cell(string name, out BlockParts parts)
    {
        var cell = new SceneObject(name).With(new CanvasGroup(), out var fader).Holding(
            Layer("BG", "Plot", PlotOrder, out var ground),
            Layer("Light", "PlotLight", PlotOrder + 1, out _),
            new SceneObject(ShareKey.BlockRotPointPath).As(out var rotPoint),
            new SceneObject("RightRing").At(1, 0).Turned(90).With(new SpriteRenderer(null, RingOrder), out var rightRing),
            new SceneObject("DownRing").At(0, -1).With(new SpriteRenderer(null, RingOrder), out var downRing));
        parts = new(ground, rightRing, downRing, rotPoint, Piece(rotPoint, ShareKey.HalfStraightPipe), fader);
        return cell;
    }

    /// <summary>
    /// The renderer starts with no sprite; its order of 20 keeps each pipe shape one step under the
    /// rings.
    /// </summary>
    static SpriteRenderer Piece(SceneObject rotPoint, string name) => rotPoint.AddChild(new(name)).Add(new SpriteRenderer(null, PipeOrder));
}
