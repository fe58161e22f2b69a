/*
 * Builds sprites from vector shapes on a canvas whose origin is the middle of the picture. The
 * icons pass a paint callback to Icon, which fixes the size at 200 by 200, while Greenhouse draws
 * in the same units and scales them to the size asked for. Some pictures borrow from
 * GreenhouseClutter, PotArt, RoomMarkArt and PottedPlants, so a change there also shows here.
 * Within a picture, later shapes hide the seams and ends of earlier ones.
 */
namespace Quorvel.Content;

/// <summary>Paints the pictures of the props and of the room's own buttons, each about 200 units across.</summary>
static class RoomIconArt
{
    /// <summary>
    /// Shared by the sand, the sun's disc and the knob on the greenhouse, so a new tone changes all
    /// three.
    /// </summary>
    static readonly Ink Gold = Ink.Ball("#fff6b0", "#ffd23e", "#ffa51f");

    public static Sprite Hourglass() => Icon(canvas =>
    {
        canvas.Draw(Shape.Path("M-46-68H46C46-24 10-14 10 0S46 24 46 68H-46C-46 24-10 14-10 0S-46-24-46-68Z"), "#e2f8ff", "#5fb4d8", 4);
        canvas.Fill(Shape.Path("M-30-38H30Q20-18 0-6Q-20-18-30-38ZM-40 66Q-20 34 0 30Q20 34 40 66Z"), Gold);
        // The caps come last: they span -84 to -64 and 64 to 84, and so cover the ends of the
        // glass at -68 and 68.
        foreach (var y in new[] { -84, 64 }) canvas.Draw(Shape.Rect(-60, y, 120, 20, 10), Ink.Down("#e9ad68", "#bd7739"), "#7d4a1c", 4);
    });

    public static Sprite Sunshine() => Icon(canvas =>
    {
        // The inner corners of a ray lie about 55 units from the centre, so the disc of radius 58
        // must follow to hide them.
        canvas.Around(10, () => canvas.Draw(Shape.Path("M-17-52Q-10-78 0-92Q10-78 17-52Z"), Ink.Down("#ffd23e", "#ff8f1f"), "#d9780e", 3));
        canvas.Draw(Shape.Circle(0, 0, 58), Gold, "#d9780e", 4);
        Smile(canvas, "#8a4a10");
    });

    public static Sprite RainCloud() => Icon(canvas =>
    {
        var drop = Shape.Path("M0-20C9-6 12 0 12 6A12 12 0 0 1-12 6C-12 0-9-6 0-20Z");
        foreach (var (x, y) in new[] { (-48, 56), (-14, 70), (20, 56), (52, 68) })
            canvas.Draw(drop.Moved(x, y), Ink.Ball("#c9f0ff", "#35a6f0"), "#1f78c0");
        // Joined into one shape before drawing, so that the cloud is filled and outlined as a
        // whole.
        var cloud = Shape.Rect(-88, -36, 176, 66, 33).Plus(Shape.Circle(-22, -40, 44)).Plus(Shape.Circle(34, -32, 34));
        canvas.Draw(cloud, Ink.Down("#ffffff", "#ffffff", "#bfe0f7"), "#6aa6d4", 4);
        canvas.At(0, -14, () => Smile(canvas, "#3a5a8a"), scale: 0.85f);
    });

    public static Sprite OxygenJar() => Icon(canvas =>
    {
        canvas.Draw(Shape.Rect(-22, -92, 44, 34, 9), Ink.Down("#e9ad68", "#bd7739"), "#7d4a1c", 4);
        var jar = Shape.Path("M-26-64H26V-42A68 68 0 1 1-26-42Z");
        canvas.Draw(jar, Ink.Down("#f2feff", "#a9e9f7", "#4fc4ee"), "#2f8fbd", 4);
        // The rim spans -72 to -56 and hides both the cork's lower end at -58 and the jar's upper
        // edge at -64, so it has to follow them.
        canvas.Draw(Shape.Rect(-35, -72, 70, 16, 8), "#eafcff", "#2f8fbd", 4);
        // The bubble's centre is 3 units left of its own origin; at scale 0.76 the shift of 2
        // brings it back almost to the middle of the jar.
        canvas.At(2, 24, () => RoomMarkArt.PaintOxygen(canvas), scale: 0.76f);
        // The jar's round part has its centre near y = 21 and a radius of 68, so this highlight
        // runs parallel to the glass, 11 units inside it. Reshaping the jar means moving the arc
        // as well.
        canvas.Stroke(Shape.Arc(0, 21, 57, 170, 50), "#ffffff", 7);
    });

    /// <summary>
    /// The can is about 300 units wide, and 0.62 brings it to about 186, just inside the icon.
    /// </summary>
    public static Sprite WateringCan() => Icon(canvas => canvas.At(-10, 62, () => GreenhouseClutter.WateringCan(canvas), scale: 0.62f));

    public static Sprite Crate() => Icon(canvas =>
    {
        // Leaf feet at -4 lie below the top plank's edge at -18, so the planks drawn next hide
        // them. The upright leaf comes last, in front of the two leaning ones.
        foreach (var lean in new[] { -46, 46, 0 }) GreenhouseClutter.Leaf(canvas, new(lean / 2f, -4), lean * 0.8f, 0.95f, "#62c24a");
        // Gives three planks, at -18, 14 and 46, with gaps of 2 units. The posts follow and cover
        // their ends.
        for (var y = -18; y < 60; y += 32) canvas.Draw(Shape.Rect(-80, y, 160, 30, 6), Ink.Down("#f3c483", "#d6934e"), "#8a5422", 4);
        foreach (var x in new[] { -74, 50 }) canvas.Draw(Shape.Rect(x, -24, 24, 106, 6), Ink.Across("#e9ad68", "#bd7739"), "#8a5422", 4);
    });

    public static Sprite Shelves() => Icon(canvas =>
    {
        foreach (var x in new[] { -72, 54 }) canvas.Draw(Shape.Rect(x, -84, 18, 170, 8), Ink.Across("#d99a56", "#b9763a"), "#7d4a1c", 4);
        foreach (var (x, y, pot) in new[] { (-16, -22, 0), (16, 52, 1) })
        {
            // The pot and its board share y, so the pot's foot rests on the board's upper edge.
            // The board is drawn second and overlaps anything that reaches below it.
            canvas.At(x, y, () => PotArt.Paint(canvas, PotStyle.All[pot]), scale: 0.36f);
            canvas.Draw(Shape.Rect(-88, y, 176, 20, 8), Ink.Down("#f7cd90", "#d6934e"), "#7d4a1c", 4);
        }
    });

    public static Sprite Brush() => Icon(canvas => canvas.At(0, 0, () =>
    {
        var handle = Shape.Path("M-40 0Q-12-10-13-36L-17-78A17 17 0 0 1 17-78L13-36Q12-10 40 0Z");
        canvas.Draw(handle, Ink.Across("#f7cd90", "#c98646"), "#7d4a1c", 4);
        var bristles = Shape.Path("M-42 20H42L46 80Q36 92 24 80Q12 98 0 82Q-14 94-24 80Q-38 92-46 80Z");
        canvas.Draw(bristles, Ink.Down("#fff3d6", "#ff9ab8", "#f2547e"), "#b83058", 4);
        // The band runs from -2 to 24 and covers the gap between the handle, which ends at 0, and
        // the bristles, which start at 20. The brush is drawn upright and turned as a whole.
        canvas.Draw(Shape.Rect(-45, -2, 90, 26, 7), Ink.Down("#ffffff", "#b4c0cc"), "#667482", 4);
    }, degrees: 38));

    /// <summary>The room from outside: the entry's picture, and the tab of backgrounds.</summary>
    public static Sprite Greenhouse(float size) => Sprite.Centered(size, size, canvas => canvas.At(0, 0, () =>
    {
        var house = Shape.Path("M-78 68V-10C-78-50-30-66 0-84C30-66 78-50 78-10V68Z");
        var bars = Shape.Path("M-78-12H78M-28 68V-12Q-28-56 0-84Q28-56 28-12V68");
        canvas.Shadow(house, drop: 8, blur: 4);
        // The fill covers the inner half of this stroke. The white frame drawn later is 7 wide
        // against 13, which leaves a dark rim of 3 units outside.
        canvas.Stroke(house, "#3f8f8a", 13);
        canvas.Fill(house, Ink.Down("#6fcdf5", "#d9f8f0"));
        // Light, lawn, glare and inner shadow are clipped to the house, since several of them
        // reach beyond its outline.
        canvas.Inside(house, () =>
        {
            canvas.Fill(Shape.Circle(-30, -34, 46), Ink.Outward("#fffbd0", "#fffbd000"));
            canvas.Fill(Shape.Oval(-46, 62, 70, 38).Plus(Shape.Oval(56, 64, 60, 32)), "#a5e0a8");
            canvas.Fill(Shape.Path("M22-90H44L-50 70H-72ZM54-90H61L-33 70H-40Z"), Palette.Shine(0.3f));
            canvas.Stroke(house, "#1f6f8a50", 16, blur: 3);
        });
        canvas.Stroke(bars, "#5fb0b0", 6);
        canvas.Stroke(bars, "#fffaf0", 4);
        canvas.Stroke(house, "#fffaf0", 7);
        foreach (var (kind, x, scale) in new[] { (0, -47, 0.2f), (2, 47, 0.2f), (1, 0, 0.27f) })
            canvas.Stamp(PottedPlants.Growing(kind, 1), x, 60 - (PottedPlants.Height / 2 - PottedPlants.Overhang) * scale, scale);
        canvas.Draw(Shape.Rect(-84, 62, 168, 26, 7), Ink.Down("#c4643a", "#e08a55", "#c4643a"), "#8a3f1e", 3);
        canvas.Stroke(Shape.Path("M-56 70V86M-19 70V86M19 70V86M56 70V86"), "#8a3f1e80", 2);
        canvas.Draw(Shape.Rect(-92, 55, 184, 15, 7), Ink.Down("#ffc08f", "#e5854f"), "#8a3f1e", 3);
        canvas.Stroke(Shape.Line(-82, 60, 30, 60), Palette.Shine(0.6f), 2.5f);
        canvas.Draw(Shape.Circle(0, -88, 8), Gold, "#d9780e", 2);
    }, scale: size / 200));

    static Sprite Icon(Action<SKCanvas> paint) => Sprite.Centered(200, 200, paint);

    static void Smile(SKCanvas canvas, Color ink)
    {
        // Eyes and cheeks mirror around x = 0, so the caller has to move the canvas to the face
        // and paint the face first.
        foreach (var side in new[] { -1, 1 })
        {
            canvas.Fill(Shape.Oval(side * 20, -6, 6, 8), ink);
            canvas.Fill(Shape.Oval(side * 35, 12, 10, 6), "#ff8a7aa0");
        }

        canvas.Stroke(Shape.Path("M-13 14Q0 28 13 14"), ink, 5);
    }
}
