/*
 * Paints the sprites of the vessels as separate layers, so that water and moving parts can be
 * placed between a back and a front. Whole pieces go through Piece, which centres them on one
 * cell, while water, wheels, windows and flowers get smaller sprites centred on their own origin.
 * Layers line up when their centres coincide, and the shared sizes at the top keep openings and
 * contents matched. Within each sprite, later strokes cover earlier ones, so the order of drawing
 * matters.
 */
using SkiaSharp;
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The pieces that hold water: the Start's tank, the End's bowl, the Delivery's well and the dye chamber.</summary>
static class VesselArt
{
    /// <summary>
    /// TankWater's paths spell out half of the tank's size, 56 and 46, as literals, so a new width
    /// or height has to be carried over there by hand.
    /// </summary>
    const float TankWidth = 112, TankHeight = 92, BowlRadius = 60, WellRadius = 44, WindowRadius = 33;

    static readonly Color Inside = "#27505c", InsideLight = "#5b93a0";

    static SKPath TankGlass => Rect(-TankWidth / 2, -TankHeight / 2, TankWidth, TankHeight, 8);

    public static Sprite TankBack() => Piece(canvas =>
    {
        canvas.Shadow(Rect(-66, -62, 132, 126, 18), alpha: 0.5f);
        canvas.Fill(TankGlass, Ink.Down(Inside, InsideLight));
    });

    public static Sprite TankWater(WaterTint tint) => Sprite.Centered(TankWidth, TankHeight, canvas =>
    {
        // The lighter shape has the same waves 6 units higher, so a bright strip is left along the
        // surface once the body is painted over it.
        canvas.Fill(Path("M-56-32Q-42-40-28-32T0-32T28-32T56-32V46H-56Z"), tint.Light);
        canvas.Fill(Path("M-56-26Q-42-19-28-26T0-26T28-26T56-26V46H-56Z"), Ink.Down(tint.Main, tint.Main, tint.Deep));
        foreach (var (x, y, size) in new[] { (40, 4, 5), (34, 22, 3), (44, -12, 3) }) canvas.Fill(Circle(x, y, size), Palette.Shine(0.5f));
    });

    public static Sprite TankFront() => Piece(canvas =>
    {
        canvas.Draw(TankGlass, Ink.Across(Palette.Shine(0.35f), Palette.Shine(0), Palette.Shine(0), Palette.Shine(0.25f)), Inside, 7);
        canvas.Stroke(TankGlass, Brasswork.Glass, 3.5f);
        canvas.Stroke(Line(-43, -30, -43, 14), Palette.Shine(0.75f), 7);
        // The fittings are drawn for the top and repeated half a turn round for the bottom. The
        // wide band runs from -56 to -39, over the glass edge at -46, and the rivets at -47.5 lie
        // on its middle.
        canvas.Around(2, () =>
        {
            canvas.Band(-63, 112, 12);
            canvas.Band(-56, 134, 17);
            foreach (var x in new[] { -52, -26, 26, 52 }) canvas.Rivet(x, -47.5f, 3.4f);
        });
    });

    public static Sprite OutletArrow() => Sprite.Centered(72, 52, canvas =>
        canvas.Draw(IconArt.Rounded(Path("M0-15L23 11H-23Z"), 8), Color.White, Brasswork.Gloom, 3.5f));

    public static Sprite Wheel(WaterTint tint) => Sprite.Centered(80, 80, canvas =>
    {
        canvas.Stroke(Circle(0, 0, 27), Brasswork.Gloom.WithAlpha(0.5f), 13, blur: 3);
        // Spokes come before the ring, which spans 22 to 33 and hides their ends at 27; the hub's
        // rivet then covers where they meet.
        canvas.Around(5, () => canvas.Draw(Rect(-3.5f, -27, 7, 27), Brasswork.Light, Brasswork.Line, 2));
        canvas.Draw(Circle(0, 0, 33).Minus(Circle(0, 0, 22)), Ink.Outward(tint.Light, tint.Light, tint.Main), tint.Deep.Darker(0.4f), 2.4f);
        canvas.Around(5, () => canvas.Rivet(0, -27.5f, 3.4f));
        canvas.Rivet(0, 0, 9);
    });

    /// <summary>A round window on water of one colour, with its emblem.</summary>
    public static Sprite Window(WaterTint tint) => Sprite.Centered(92, 92, canvas =>
    {
        // The water is one unit larger than the window, so its edge lies under the bezel and
        // leaves no gap.
        canvas.Fill(Circle(0, 0, WindowRadius + 1), Ink.Ball(tint.Light, tint.Main, tint.Deep));
        canvas.Draw(tint.Emblem(25), Color.White, tint.Deep, 1.6f);
        canvas.Fill(Circle(0, 0, 5), tint.Main);
        canvas.Bezel(WindowRadius, 8);
    });

    /// <summary>The bowl with a nozzle on each side, and the emblem of the water it waits for: a drop when any will do.</summary>
    public static Sprite BowlBack(WaterTint? tint) => Piece(canvas =>
    {
        // Nozzles are drawn first, since the bowl's rim, 80 in radius, has to cover their inner
        // ends at 60. Their flanges begin one unit inside the cell's edge, as TubeArt.Collar's do.
        canvas.Around(4, () =>
        {
            canvas.Band(-100, 58, 40);
            canvas.Band(-TubeArt.Half + 1, 78, 11);
        });
        canvas.Shadow(Circle(0, 0, BowlRadius + 18), drop: 6, alpha: 0.55f);
        var rim = tint is null ? Ink.Down("#fffaf0", "#cfc6b2") : Ink.Down(tint.Light, tint.Main, tint.Deep);
        canvas.Draw(Circle(0, 0, BowlRadius + 20), rim, tint?.Deep.Darker(0.4f) ?? "#6f6654", 2.4f);
        canvas.Fill(Circle(0, 0, BowlRadius + 1), Ink.Down(Brasswork.Gloom, Inside, InsideLight));
        var emblem = tint?.Emblem(38) ?? IconArt.Outline(Icon.Drop).Moved(0, 0, scale: 0.8f);
        canvas.Draw(emblem, (tint?.Main ?? Brasswork.Glass).WithAlpha(0.6f), tint?.Light ?? Color.White, 3);
    });

    public static Sprite BowlWater(WaterTint tint) => Sprite.Centered(2 * BowlRadius, 2 * BowlRadius, canvas =>
    {
        canvas.Fill(Circle(0, 0, BowlRadius), Ink.Down(tint.Light, tint.Main, tint.Deep));
        canvas.Stroke(Circle(0, 0, BowlRadius - 8), Palette.Shine(0.35f), 2.5f);
    });

    public static Sprite BowlFront() => Piece(canvas =>
    {
        canvas.Gleam(BowlRadius);
        // The bezel ends at 69 and BowlBack's rim at 80, so 11 units of the rim's colour stay
        // visible.
        canvas.Bezel(BowlRadius, 9);
    });

    public static Sprite Flower(WaterTint tint) => Sprite.Centered(140, 140, canvas =>
    {
        // Foam sets the flower off from water of its own colour.
        canvas.Draw(tint.Emblem(52), Color.White, Color.White, 13);
        canvas.At(0, 0, () => BloomArt.Head(canvas, tint.Bloom), scale: 0.79f);
    });

    /// <summary>The rim of a well, in the colour of its pair and with that pair's number of points on a star.</summary>
    public static Sprite WellRim(Tone tone, int points) => Piece(canvas =>
    {
        // The bezel reaches 52, just inside the star's notches at 55, so the points that tell
        // pairs apart stay clear of it. Each point gets one dot.
        var rim = IconArt.Rounded(Star(0, 0, points, 68, 55), 10).Minus(Circle(0, 0, WellRadius));
        canvas.Draw(rim, Ink.Down(tone.Light, tone.Main, tone.Edge), tone.Deep.Darker(0.3f), 2.6f);
        canvas.Around(points, () => canvas.Fill(Circle(0, -62, 3.6f), Palette.Shine(0.9f)));
        canvas.Gleam(WellRadius);
        canvas.Bezel(WellRadius, 8);
    });

    /// <summary>The whirl in a well: of water, or without any of dusk.</summary>
    public static Sprite Whirl(WaterTint? tint) => Sprite.Centered(100, 100, canvas =>
    {
        // Two units wider than the well's opening, so that WellRim can cover the edge.
        canvas.Fill(Circle(0, 0, WellRadius + 2), Ink.Outward(tint?.Deep ?? "#140a2e", tint?.Main ?? "#4b2c8c"));
        canvas.Around(3, () => canvas.Fill(Path("M0 0C16-2 20-30-10-44C34-36 30 8 0 0Z"), tint?.Light ?? "#a98be8"));
    });

    /// <summary>The dye chamber without its two windows.</summary>
    public static Sprite Chamber() => Piece(canvas =>
    {
        // The body starts at -88 and overlaps the collars, which reach in to -80, so they look
        // plugged into it.
        canvas.Around(2, () => TubeArt.Collar(canvas));
        canvas.Draw(Rect(-54, -88, 108, 176, 44), Brasswork.Turned, Brasswork.Line, 2.6f);
        canvas.Band(-7, 120, 14);
        foreach (var x in new[] { -46, 46 }) canvas.Rivet(x, 0, 4);
    });

    static Sprite Piece(Action<SKCanvas> paint) => Sprite.Centered(TubeArt.Cell, TubeArt.Cell, paint);
}
