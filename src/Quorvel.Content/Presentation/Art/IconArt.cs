/*
 * Draws the icons from code: Outline builds the vector shape of an icon, Glyph paints that shape
 * on a canvas, and the sprite array holds one picture per enum value for Of to hand out. The
 * outlines come from a few helpers that merge, cut, turn and thicken simple paths. Negative y is
 * the top, as on the canvas. Other painters also take Outline and Pen directly and fill the paths
 * with their own colours.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The outline and the sprite of each <see cref="Icon"/>. Outlines fill a square of 100 units about the origin.</summary>
public static class IconArt
{
    /// <summary>
    /// Both speaker icons share this body. Softened by a pen of 9 it spans x from -46.5 to 1.5,
    /// which leaves the right half for the waves or the cross.
    /// </summary>
    const string SpeakerBody = "M-42-13H-26L-3-33V33L-26 13H-42Z";

    /// <summary>
    /// GetValues returns ascending values, and Of relies on each value being its own position here,
    /// so the enum must run from 0 without gaps or repeats. A glyph of 128 in a picture of 144
    /// leaves 8 units a side: an outline that reaches 50 ends at 64, and its lip, 5.76 lower, still
    /// fits inside 72.
    /// </summary>
    static readonly Sprite[] sprites =
        [.. Enum.GetValues<Icon>().Select(icon => Sprite.Centered(144, 144, canvas => canvas.Glyph(icon, 0, 0, 128)))];

    public static Sprite Of(Icon icon) => sprites[(int)icon];

    /// <summary>Paints an icon in white over a faint lip, as it lies on a button.</summary>
    public static void Glyph(this SKCanvas canvas, Icon icon, float x, float y, float size)
    {
        var shape = Outline(icon).Moved(x, y, scale: size / 100);
        // The lip goes first so that the white face covers all but its lower edge. Its drop
        // follows the size: 5.76 units at 128, 3.51 at 78.
        canvas.Fill(shape.Moved(0, size * 0.045f), new Color(0.12f, 0.08f, 0.1f, 0.26f));
        canvas.Fill(shape, Ink.Down(Color.White, Color.White, "#eef1f4"));
    }

    /// <summary>
    /// The path is built afresh on each call, and a value without an arm throws. Plus and Minus
    /// apply in the order written: VibrationOff cuts a slash 20 wide, then adds one 9 wide, so a
    /// gap of 5.5 stays open on either side of the line. Some arms reuse others: editing Right also
    /// alters Left, Up and Down, and editing Upgrade alters Back and Download.
    /// </summary>
    public static SKPath Outline(Icon icon) => icon switch
    {
        Icon.Gear => Wheel(8, Rect(-10.5f, -48, 21, 30, 6), Circle(0, 0, 35)).Minus(Circle(0, 0, 15)),
        Icon.Bag => Soft("M-32-16H32L38 42H-38Z", 10).Plus(Pen("M-17-16V-26A17 17 0 0 1 17-26V-16", 9))
            .Minus(Pen("M-17 2A17 17 0 0 0 17 2", 7)),
        Icon.Restart => Pen("M31 18A35 35 0 1 1 22-25", 16).Plus(Soft("M40-40V-9H9Z", 8)),
        Icon.Bulb => Path("M-15 20C-15 8-32 2-32-17A32 32 0 0 1 32-17C32 2 15 8 15 20Z").Plus(Pen("M-11 30H11M-6 43H6", 9))
            .Minus(Pen("M-19-18A19 19 0 0 1-6-35", 6)),
        Icon.Skip => Soft("M-42-26L-10 0L-42 26ZM-6-26L26 0L-6 26Z", 10).Plus(Pen("M39-26V26", 13)),
        Icon.Home => Soft("M0-40L43-2H31V38H-31V-2H-43Z", 10).Minus(Rect(-11, 10, 22, 50, 9)),
        Icon.Speaker => Soft(SpeakerBody, 9).Plus(Pen("M15-15Q25 0 15 15M29-29Q52 0 29 29", 9)),
        Icon.SpeakerOff => Soft(SpeakerBody, 9).Plus(Pen("M17-13L43 13M43-13L17 13", 10)),
        Icon.Vibration => Phone().Plus(Pen("M-35-20V20M35-20V20M-47-10V10M47-10V10", 7)),
        Icon.VibrationOff => Phone().Minus(Pen("M-36-36L36 36", 20)).Plus(Pen("M-36-36L36 36", 9)),
        Icon.Video => Rect(-48, -36, 96, 72, 16).Minus(Soft("M-11-16L18 0L-11 16Z", 7)),
        Icon.Close => Pen("M-28-28L28 28M28-28L-28 28", 22),
        Icon.Tick => Pen("M-35 3L-11 27L36-25", 21),
        Icon.Lock => Rect(-36, -10, 72, 56, 12).Plus(Pen("M-20-10V-22A20 20 0 0 1 20-22V-10", 12)).Minus(Keyhole()),
        Icon.Trophy => Soft("M-25-40H25V-14C25 20-25 20-25-14ZM-22 35H22V42H-22Z", 8).Plus(Pen("M0 10V34", 14))
            .Plus(Pen("M-26-30H-43C-43-10-36-3-22 0M26-30H43C43-10 36-3 22 0", 8)).Minus(Star(0, -17, 5, 15, 7)),
        Icon.Calendar => Rect(-43, -36, 86, 80, 14).Minus(Rect(-34, -12, 68, 47, 7)).Plus(Pen("M-21-43V-30M21-43V-30", 11))
            .Plus(Pen("M-15 11L-4 22L16 1", 9)),
        Icon.Pencil => Soft("M-11-24H11V28L0 49L-11 28ZM-11-48H11V-38H-11Z", 8).Moved(0, 0, 45),
        Icon.Mail => Rect(-47, -34, 94, 68, 12).Minus(Pen("M-34-20L0 7L34-20", 8)),
        Icon.Share => Pen("M27-29L-28 0L27 29", 9).Plus(Circle(27, -29, 17)).Plus(Circle(-28, 0, 17)).Plus(Circle(27, 29, 17)),
        Icon.Star => Rounded(Star(0, 3, 5, 44, 22), 10),
        Icon.Shield => Soft("M0-43Q16-32 36-31C38 8 28 30 0 44C-28 30-38 8-36-31Q-16-32 0-43Z", 8).Minus(Pen("M-16 0L-4 12L18-13", 10)),
        Icon.Undo => Pen("M-18-17H12A26 26 0 0 1 12 35H-14", 16).Plus(Soft("M-43-17L-16-40V6Z", 8)),
        Icon.Left => Outline(Icon.Right).Moved(0, 0, 180),
        Icon.Right => Pen("M-13-32L19 0L-13 32", 21),
        Icon.Up => Outline(Icon.Right).Moved(0, 0, -90),
        Icon.Down => Outline(Icon.Right).Moved(0, 0, 90),
        Icon.Back => Outline(Icon.Upgrade).Moved(0, 0, -90),
        Icon.Play => Soft("M-24-33L34 0L-24 33Z", 16),
        Icon.Plus => Pen("M-32 0H32M0-32V32", 22),
        Icon.Minus => Pen("M-32 0H32", 22),
        Icon.Gift => Rect(-44, -20, 88, 22, 6).Plus(Rect(-37, 7, 74, 39, 7)).Minus(Rect(-5, -22, 10, 70))
            .Plus(Pen("M0-23C-8-52-38-44-24-27ZM0-23C8-52 38-44 24-27Z", 8)),
        Icon.Flower => Wheel(5, Circle(0, -27, 20), Circle(0, 0, 20)).Minus(Circle(0, 0, 17)).Plus(Circle(0, 0, 11)).Moved(0, 2),
        Icon.Clock => Circle(0, 0, 45).Minus(Pen("M0-26V2L18 14", 10)),
        Icon.Brush => Soft("M38-42L42-38L8 10L-8-4Z", 10).Plus(Path("M-19 6L0 23C0 42-24 48-46 41C-30 32-40 12-19 6Z")),
        Icon.Picture => Rect(-47, -38, 94, 76, 13).Minus(Soft("M-34 25L-14-6L3 15L15 3L34 25Z", 5)).Minus(Circle(22, -17, 9)),
        Icon.Person => Circle(0, -23, 22).Plus(Soft("M-35 39C-35 0 35 0 35 39Z", 10)),
        Icon.Question => Pen("M-21-20C-20-47 25-45 22-18C20-4 0-5 0 12", 17).Plus(Circle(0, 37, 10.5f)),
        Icon.Info => Pen("M-9-7H1V37M-12 37H14", 17).Plus(Circle(0, -35, 12)),
        Icon.Grid => Wheel(4, Rect(-42, -42, 37, 37, 10), new SKPath()),
        Icon.Move => Wheel(4, Soft("M0-46L15-29H-15Z", 6), Pen("M-30 0H30M0-30V30", 12)),
        Icon.Drop => Path("M0-48C14-26 34-8 34 13A34 34 0 0 1-34 13C-34-8-14-26 0-48Z").Minus(Pen("M-20 13A20 20 0 0 0-6 32", 6)),
        Icon.Leaf => Path("M42-42C48 14 20 48-28 30C-48-14-10-42 42-42Z").Minus(Pen("M-24 26Q-6 0 16-16", 6))
            .Plus(Pen("M-40 43L-28 30", 9)),
        Icon.Heart => Soft("M0 38C-66-6-32-58 0-22C32-58 66-6 0 38Z", 10),
        Icon.Crown => Soft("M-42-22L-20-2L0-36L20-2L42-22L33 20H-33Z", 9).Plus(Pen("M-31 36H31", 11)),
        Icon.Chat => Rect(-46, -40, 92, 66, 20).Plus(Soft("M-22 20H4L-26 42Z", 6)).Minus(Pen("M-22-7h.1M0-7h.1M22-7h.1", 13)),
        Icon.Download => Outline(Icon.Upgrade).Moved(0, -12, 180, 0.78f).Plus(Pen("M-38 24V39H38V24", 12)),
        Icon.Upgrade => Soft("M0-40L35-2H14V38H-14V-2H-35Z", 11),
        Icon.Box => Rect(-46, -38, 92, 24, 7).Plus(Rect(-39, -8, 78, 50, 9)).Minus(Pen("M-13 7H13", 10)),
        Icon.Pot => Rect(-34, -4, 68, 16, 5).Plus(Soft("M-24 20H24L19 44H-19Z", 7))
            .Plus(Path("M0-9C-24-8-34-22-32-38C-12-38-2-28 0-9ZM2-9C0-34 12-47 34-47C36-24 24-10 2-9Z")),
        Icon.Shelf => Pen("M-34-40V42M34-40V42M-44-24H44M-44 4H44M-44 30H44", 10),
        Icon.Bolt => Soft("M12-45L-28 7H-3L-11 45L28-9H4Z", 8),
        Icon.Eye => Soft("M-45 0Q0-56 45 0Q0 56-45 0Z", 8).Minus(Circle(0, 0, 20)).Plus(Circle(0, 0, 11)),
        Icon.Key => Pen("M-8 0H46M28 0V17M45 0V15", 13).Plus(Circle(-28, 0, 25)).Minus(Circle(-28, 0, 11)).Moved(0, 0, -35),
        _ => throw new ArgumentOutOfRangeException(nameof(icon)),
    };

    /// <summary>
    /// Icon.Lock cuts this shape out of its body, while KitArt's padlock fills it in a dark colour,
    /// so a change shows in both.
    /// </summary>
    internal static SKPath Keyhole() => Circle(0, 12, 8.5f).Plus(Pen("M0 14V29", 8));

    /// <summary>The area that a round pen covers along SVG path data.</summary>
    public static SKPath Pen(string svgData, float width) => Thickened(Path(svgData), width);

    /// <summary>A shape grown by half a pen's width, which rounds its corners.</summary>
    public static SKPath Rounded(SKPath shape, float width) => shape.Plus(Thickened(shape, width));

    /// <summary>
    /// The points written lie half a pen inside the finished edge: the bag's bottom, given as 42
    /// with a pen of 10, ends at 47.
    /// </summary>
    static SKPath Soft(string svgData, float width) => Rounded(Path(svgData), width);

    static SKPath Phone() => Rect(-25, -44, 50, 88, 11).Minus(Rect(-17, -33, 34, 58, 4));

    /// <summary>
    /// Starts from the hub and merges in copies of the spoke, each turned a further 360 / count
    /// degrees about the origin. Grid passes one corner tile and an empty hub, and gets four tiles
    /// at 0, 90, 180 and 270 degrees.
    /// </summary>
    static SKPath Wheel(int count, SKPath spoke, SKPath hub) =>
        Enumerable.Range(0, count).Aggregate(hub, (wheel, i) => wheel.Plus(spoke.Moved(0, 0, i * 360f / count)));

    static SKPath Thickened(SKPath line, float width)
    {
        // Round caps also turn a tiny segment into a dot: Chat's strokes of 0.1 with a pen of 13
        // become dots about 13 wide.
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // Returns the stroke's area as a path, which can then be merged, cut and filled like the
        // other shapes. The scale of 8 asks Skia for finer curves.
        return pen.GetFillPath(line, 8);
    }
}
