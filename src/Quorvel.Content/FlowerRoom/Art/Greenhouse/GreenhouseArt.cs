/*
 * Paints a greenhouse in one style, as a full background or a small card; both go through Paint.
 * Coordinates have x 0 in the middle, and y grows downwards. Paint works from far to near: the
 * view outside, the glass and its frames, the wall, the floor, light, clutter, shade and garland.
 * That order is part of the picture, since several steps overrun their area and rely on the next
 * to cover it. Random tones use fixed seeds, so a style looks the same each time.
 */
namespace Quorvel.Content;

/// <summary>Paints the greenhouse, from the middle of the design view's top edge. The picture runs on past all four sides.</summary>
static class GreenhouseArt
{
    public const float Width = Landscaper.Width, Height = Landscaper.Height, Left = -Width / 2, Top = Landscaper.Top, Sill = 1400;
    /// <summary>
    /// Spring is the height at which the arches begin to rise, and a bay is the distance between
    /// two posts.
    /// </summary>
    const float FloorLine = 1650, Bottom = Top + Height, Bay = 440, Spring = 470, Eaves = 150;

    /// <summary>
    /// The shift turns the drawing's own coordinates, whose corner is (Left, Top), into the
    /// sprite's, whose corner is the origin.
    /// </summary>
    public static Sprite Background(GreenhouseStyle style) =>
        new(Width, Height, canvas => canvas.At(-Left, -Top, () => Paint(canvas, style))) { Seamless = true };

    public static Sprite Thumbnail(GreenhouseStyle style) => new(220, 270, canvas =>
    {
        var card = Shape.Rect(2, 2, 216, 266, 22);
        // At this scale the card shows about 697 units to each side of the middle, and y from
        // about 65 to 1780.
        canvas.Inside(card, () => canvas.At(110, -8, () => Paint(canvas, style), scale: 0.155f));
        canvas.Stroke(card, style.Wall.Darker(0.35f), 3);
    });

    static void Paint(SKCanvas canvas, GreenhouseStyle style)
    {
        // The view is laid out from Landscaper's left edge, so the difference between the two left
        // edges lines it up with this picture.
        canvas.At(Left - Landscaper.Left, 0, () => style.View(new(canvas)));
        Glass(canvas, style);
        Frames(canvas, style.Frame, style.Pointed);
        Wall(canvas, style.Wall, style.Frame);
        Floor(canvas, style);
        Sunbeams(canvas, style.Light);
        GreenhouseClutter.Paint(canvas, style.Foliage);
        // The shade deepens from nothing at y 900 to its full colour at the sill. The garland
        // comes after it and keeps its own brightness.
        canvas.Fill(Shape.Rect(Left, Top, Width, Height), Ink.Linear(0, 900, 0, Sill, style.Shade.WithAlpha(0), style.Shade));
        style.Garland(canvas);
    }

    // The haze also keeps the view quiet behind the flowers.
    static void Glass(SKCanvas canvas, GreenhouseStyle style)
    {
        var haze = style.Light * new Color(1, 1, 1, 0.18f);
        canvas.Fill(Shape.Rect(Left, Top, Width, Sill - Top), Ink.Down(haze.WithAlpha(0), haze.WithAlpha(haze.A / 2), haze));
        foreach (var (x, width) in new[] { (-420, 90), (-290, 26), (330, 130), (500, 34), (1010, 80), (1130, 24) })
            canvas.Fill(Slant(x, width, -900, Sill), "#ffffff14");
    }

    /// <summary>
    /// A band of light that is shifted by the lean at its foot and is half as wide again there. A
    /// width of 90 at x -420 with a lean of -900 ends between -1320 and -1185.
    /// </summary>
    static SKPath Slant(float x, float width, float lean, float bottom) =>
        Shape.Through([new(x, Top), new(x + width, Top), new(x + lean + width * 1.5f, bottom), new(x + lean, bottom)]);

    static void Frames(SKCanvas canvas, Color paint, float pointed)
    {
        const float half = Bay / 2;
        // With pointed at 0 the rise equals the half width, 220, and the 0.55 shoulders make
        // nearly a semicircle. At 1 the rise is 290, and the control points sit 60 below the tip,
        // which turns it into a peak.
        var rise = half + 70 * pointed;
        var shoulder = half * 0.55f;
        var arch = Shape.Path($"M{-half} 0C{-half} {-shoulder} {-shoulder} {-rise + 60 * pointed} 0 {-rise}"
            + $"C{shoulder} {-rise + 60 * pointed} {half} {-shoulder} {half} 0");
        // Roof bars draw together towards the top. The odd ones, at 220 and 660 to each side, are
        // thick because they continue the posts below.
        for (var x = -4; x <= 4; x++) Bar(canvas, Shape.Line(x * half, Eaves, x * half * 0.62f, Top - 20), paint, x % 2 == 0 ? 9 : 20);
        Bar(canvas, Shape.Line(Left, -90, -Left, -90), paint, 9);
        for (var bay = -2; bay <= 2; bay++)
        {
            canvas.At(bay * Bay, Spring, () =>
            {
                Bar(canvas, Shape.Line(0, -rise, 0, Sill - Spring), paint, 6);
                Bar(canvas, Shape.Arc(0, 0, 84, 180, 180), paint, 6);
                // The spokes join the inner arc to the arch: 60 across and 60 up is about 85 from
                // the centre, 152 about 215.
                foreach (var side in new[] { -1, 1 }) Bar(canvas, Shape.Line(side * 60, -60, side * 152, -152), paint, 6);
                Bar(canvas, Shape.Line(-half, 0, half, 0), paint, 8);
                Bar(canvas, Shape.Circle(half, Eaves - Spring + 74, 54), paint, 7);
                Bar(canvas, arch, paint, 15);
            });
        }

        // Four posts stand at -660, -220, 220 and 660, on the bays' borders. They are painted
        // after the arches to cover the joints, and the ledge then covers the lower ends of the
        // roof bars.
        for (var post = -1.5f; post < 2; post++) Bar(canvas, Shape.Line(post * Bay, Spring, post * Bay, Sill), paint, 22);
        Ledge(canvas, Eaves - 16, 34, paint);
    }

    static void Bar(SKCanvas canvas, SKPath line, Color paint, float width)
    {
        // A wider dark stroke to the lower right and a thin light one to the upper left make a
        // flat line look round. A bar 20 wide gets a highlight 5 wide, moved by 4.
        canvas.Stroke(line.Moved(1, 2), paint.Darker(0.22f).WithAlpha(0.8f), width + 3);
        canvas.Stroke(line, paint, width);
        canvas.Stroke(line.Moved(-width / 5, -width / 5), paint.Lighter(0.45f), width / 4);
    }

    static void Ledge(SKCanvas canvas, float top, float height, Color paint)
    {
        var ledge = Shape.Rect(Left - 10, top, Width + 20, height);
        canvas.Shadow(ledge, drop: 10, blur: 8, alpha: 0.2f);
        canvas.Draw(ledge, Ink.Down(paint.Lighter(0.4f), paint, paint.Darker(0.14f)), paint.Darker(0.28f));
    }

    static void Wall(SKCanvas canvas, Color brick, Color trim)
    {
        const float course = 54, length = 132;
        var random = new Random(3);
        canvas.Fill(Shape.Rect(Left, Sill, Width, FloorLine - Sill), brick.Darker(0.16f));
        // Five courses of 54 reach below the floor line at 1650; the floor, painted later, hides
        // the excess. Odd courses begin 66 units, half a brick, further left.
        for (var row = 0; row < 5; row++)
        {
            for (var x = Left - row % 2 * length / 2; x < -Left; x += length)
            {
                var tone = brick.Darker(random.NextSingle() * 0.09f);
                var face = Shape.Rect(x + 3, Sill + 24 + row * course, length - 6, course - 6, 9);
                canvas.Fill(face, Ink.Down(tone.Lighter(0.2f), tone, tone));
            }
        }

        Ledge(canvas, Sill - 14, 38, trim);
    }

    static void Floor(SKCanvas canvas, GreenhouseStyle style)
    {
        var random = new Random(8);
        // The rows grow from 50 to 180 units towards the viewer, which gives the floor its depth.
        float[] rows = [FloorLine, 1700, 1765, 1850, 1960, 2100, 2280];
        var slab = style.Planks ? 440 : 130;
        // Scales x by the distance below y 1050, where the joints would meet. An x of 130 stays
        // 130 at the floor line and becomes 266.5 at y 2280.
        Vector2 Spot(float x, float y) => new(x * (y - 1050) / (FloorLine - 1050), y);
        canvas.Fill(Shape.Rect(Left, FloorLine, Width, Bottom - FloorLine), style.Floor);
        for (var row = 0; row < rows.Length - 1; row++)
        {
            for (var column = -6; column < 6; column++)
            {
                // Planks shift by a third of their length from row to row so that their ends don't
                // line up. Square tiles stay in line and are darkened in a chequer pattern
                // instead.
                var x = (column + (style.Planks ? row % 3 / 3f : 0)) * slab;
                var (near, far) = (rows[row + 1], rows[row]);
                var tone = style.Floor.Darker(random.NextSingle() * 0.05f + (!style.Planks && (row + column) % 2 == 0 ? 0.09f : 0));
                var tile = Shape.Through([Spot(x, far), Spot(x + slab, far), Spot(x + slab, near), Spot(x, near)]);
                canvas.Draw(tile, Ink.Down(tone.Lighter(0.14f), tone), style.Floor.Darker(0.24f));
            }
        }

        // A fading dark strip beneath the wall sets it apart from the floor.
        canvas.Fill(Shape.Rect(Left, FloorLine, Width, 110), Ink.Down("#4a241448", "#4a241400"));
    }

    static void Sunbeams(SKCanvas canvas, Color light)
    {
        var bright = light * new Color(1, 1, 1, 0.3f);
        // The beams lean to the right and end at y 1900, around the glow painted on the floor
        // next.
        foreach (var (x, width) in new[] { (-900, 150), (-620, 190), (-300, 90) })
            canvas.Fill(Slant(x, width, 820, 1900), Ink.Down(bright, bright.WithAlpha(bright.A / 2), bright.WithAlpha(0.03f)), blur: 16);
        canvas.Fill(Shape.Oval(120, 1860, 520, 130), Ink.Outward(light * new Color(1, 1, 1, 0.55f), light.WithAlpha(0)));
    }
}
