/*
 * Draws the chest closed, open and heaped with coins, and keeps each picture in a static property.
 * All three share Body, which lays its planks through Boards; the two open ones paint Lid first,
 * then what fills the chest, then Front. The order of the calls alone decides what covers what.
 * Negative y is up, and the body's top edge lies at y 10.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The wooden chests that keys open.</summary>
static class ChestArt
{
    static readonly Color Plank = "#d9793a", Seam = "#7c3c18";

    public static Sprite Closed { get; } = Sprite.Centered(240, 240, canvas =>
    {
        Body(canvas);
        Boards(canvas, Path("M-96 10V-16Q-96-72-48-72H48Q96-72 96-16V10Z"), Plank.Lighter(0.14f), -46, -20);
        canvas.Gleam("M-36-60H30", 6);
        canvas.BothSides(() => canvas.Gilded(Path("M50 6V-30Q50-58 42-75H64Q76-56 76-30V6Z"), lip: 0));
        // The band runs from y 0 to 20 and hides the join at 10, where the lid's foot meets the
        // body.
        canvas.Gilded(Rect(-102, 0, 204, 20, 8), lip: 3);
        canvas.Gilded(Path("M-25-8H25V28Q25 46 0 54Q-25 46-25 28Z"), lip: 3);
        canvas.Fill(Circle(0, 15, 9).Plus(Path("M-3 16L-7 38H7L3 16Z")), "#6b3a0a");
        canvas.Twinkle(-66, -52, 15);
    });

    public static Sprite Open { get; } = Sprite.Centered(240, 240, PaintOpen);

    /// <summary>A chest that overflows with coins.</summary>
    public static Sprite Treasure { get; } = Sprite.Centered(460, 400, canvas =>
    {
        canvas.At(0, 8, () =>
        {
            Lid(canvas);
            // Index counts after the sort, so it follows the painting order, from the back to the
            // front. Heights are squashed to 0.42, and coins sink by 0.22 of their distance from
            // the middle, which rounds the heap. The tilt stays between -35 and 34 degrees: coins
            // 0, 1 and 2 get -35, 12 and -11.
            foreach (var (index, at) in Petalwork.Spiral(26, 72).OrderBy(at => at.Y).Index())
                canvas.Stamp(KitArt.Coin, at.X, at.Y * 0.42f - 16 + Math.Abs(at.X) * 0.22f, 0.3f, index * 47 % 70 - 35);
            Front(canvas);
        }, scale: 1.55f);
        PrizeArt.Stack(canvas, -162, 158, 4);
        PrizeArt.Stack(canvas, 166, 150, 6);
        PrizeArt.Stack(canvas, 112, 172, 2);
        canvas.Stamp(KitArt.Coin, -98, 146, 0.56f, -16);
        foreach (var (x, y, radius) in new[] { (-84, -60, 24), (96, -84, 18), (20, -20, 16), (178, 52, 18) }) canvas.Twinkle(x, y, radius);
    });

    static void PaintOpen(SKCanvas canvas)
    {
        Lid(canvas);
        canvas.Fill(Oval(0, -6, 84, 46), Ink.Outward("#fffbd0", "#ffe070b0", "#ffd23f00"));
        Front(canvas);
    }

    static void Lid(SKCanvas canvas)
    {
        var lid = Path("M-86-8L-100-76Q-100-104-60-104H60Q100-104 100-76L86-8Z");
        canvas.Gilded(lid, lip: 0);
        canvas.Draw(Path("M-73-12L-85-74Q-85-90-58-90H58Q85-90 85-74L73-12Z"), Ink.Down("#8a4620", "#54260e"), Seam, 3);
        canvas.Stroke(Path("M-80-64H80M-76-38H76"), "#45200c80", 2.5f);
        canvas.Draw(Path("M-86-14H86L98 8H-98Z"), "#45200c", Palette.GoldDark, 4);
    }

    static void Front(SKCanvas canvas)
    {
        Body(canvas);
        canvas.Gilded(Rect(-102, 4, 204, 18, 8), lip: 3);
        canvas.Gilded(Path("M-22 12H22V30Q22 46 0 52Q-22 46-22 30Z"), lip: 3);
        canvas.Fill(Circle(0, 30, 7), "#6b3a0a");
    }

    static void Body(SKCanvas canvas)
    {
        canvas.Fill(Oval(0, 96, 100, 10), "#5a301060", blur: 4);
        Boards(canvas, Path("M-96 10H96L90 80Q89 94 74 94H-74Q-89 94-90 80Z"), Plank.Darker(0.08f), 44, 68);
        canvas.BothSides(() =>
        {
            canvas.Gilded(Path("M50 12H76L72 95H48Z"), lip: 0);
            // The strap leans inwards on its way down and the nails follow: x is 61.3 at y 42 and
            // about 60.7 at y 76.
            foreach (var y in new[] { 42, 76 }) canvas.Fill(Circle(62 - y / 60f, y, 4), Palette.GoldDark);
        });
    }

    static void Boards(SKCanvas canvas, SKPath shape, Color wood, params float[] seams)
    {
        canvas.Fill(shape, Ink.Down(wood.Lighter(0.2f), wood, wood.Darker(0.22f)));
        // The seams run from -100 to 100, wider than the wood, so its shape has to cut them off.
        // The outline comes last and covers their ends.
        canvas.Inside(shape, () =>
        {
            foreach (var y in seams)
            {
                canvas.Stroke(Line(-100, y + 3, 100, y + 3), Palette.Shine(0.22f), 2.5f);
                canvas.Stroke(Line(-100, y, 100, y), Seam.WithAlpha(0.6f), 2.5f);
            }
        });
        canvas.Stroke(shape, Seam, 4);
    }
}
