/*
 * Paints props that stand on the floor, each drawn around its own origin and then moved, scaled,
 * turned or mirrored by canvas.At. Paint arranges the scene; a tub is a pot from PotArt with a fan
 * of leaves over it, and a fan is built from Leaf. Leaf and WateringCan also serve other art, so a
 * change to their size or origin shows there too. Later shapes cover earlier ones.
 */
namespace Quorvel.Content;

/// <summary>What stands on the greenhouse's floor: tubs of leafy plants, a watering can, spare pots.</summary>
static class GreenhouseClutter
{
    const string Blade = "M0 0C-30-22-26-62 0-86C26-62 30-22 0 0Z";
    const string Veins = "M0-4V-70M0-26l-11-12M0-26l11-12M0-44l-9-11M0-44l9-11";

    public static void Paint(SKCanvas canvas, Color foliage)
    {
        canvas.At(-590, 1740, () => Tub(canvas, foliage, pot: 4), scale: 1.15f);
        canvas.At(600, 1750, () => Tub(canvas, foliage, pot: 0), scale: 1.25f);
        canvas.At(-462, 1790, () => WateringCan(canvas), scale: 0.5f, mirrored: true);
        canvas.At(470, 1770, () => Standing(canvas, pot: 0), scale: 0.55f);
        canvas.At(420, 1796, () => Standing(canvas, pot: 1), scale: 0.42f);
        // The sign flips both position and lean, so the corners mirror each other. The lower,
        // larger and darker pair comes last and lies in front.
        foreach (var side in new[] { -1, 1 })
        {
            canvas.At(side * 730, 2070, () => Fan(canvas, foliage.Darker(0.1f), 7), degrees: side * -36, scale: 1.5f);
            canvas.At(side * 640, 2280, () => Fan(canvas, foliage.Darker(0.2f), 7), degrees: side * -20, scale: 1.7f);
        }
    }

    /// <summary>A leaf 86 units long at size 1, pointing up at 0 degrees.</summary>
    public static void Leaf(SKCanvas canvas, Vector2 foot, float degrees, float size, Color color) => canvas.At(foot.X, foot.Y, () =>
    {
        // The pen is scaled with the leaf, and the root softens that: at size 0.25 it is 4 wide
        // and comes out 1 wide, not 0.5. The size must be above zero.
        canvas.Draw(Shape.Path(Blade), Ink.Across(color.Darker(0.16f), color.Lighter(0.2f)), color.Darker(0.3f), 2 / MathF.Sqrt(size));
        canvas.Stroke(Shape.Path(Veins), "#ffffff40", 2.2f);
    }, degrees, size);

    /// <summary>A can about 300 units wide, standing on the origin.</summary>
    public static void WateringCan(SKCanvas canvas)
    {
        Color tin = "#62bfe0";
        var edge = tin.Darker(0.4f);
        canvas.Fill(Shape.Oval(0, 0, 100, 14), "#4a241450", blur: 7);
        var handles = Shape.Path("M-58-118C-150-130-140-30-66-34M-44-136C-40-206 40-206 44-136");
        canvas.Stroke(handles, edge, 19);
        // Stroking the same path 12 wide over 19 leaves a rim of 3.5 units on each side. The body,
        // drawn later, hides the handle ends.
        canvas.Stroke(handles, tin, 12);
        canvas.Draw(Shape.Path("M60-56L136-140 150-128 66-16Z"), Ink.Down(tin.Lighter(0.3f), tin), edge, 4);
        canvas.Draw(Shape.Path("M-14 10L-27-20Q0-32 27-20L14 10Z").Moved(143, -134, 42), Ink.Down("#fff09a", "#ffb62a"), "#c9820e", 4);
        var body = Shape.Path("M-58-138H58L72-14Q72 0 58 0H-58Q-72 0-72-14Z");
        canvas.Draw(body, Ink.Across(tin, tin.Lighter(0.5f), tin, tin.Darker(0.2f)), edge, 4);
        canvas.Draw(Shape.Rect(-64, -146, 128, 18, 9), tin.Lighter(0.4f), edge, 4);
        canvas.Fill(Shape.Path("M0-98C20-74 23-64 23-58A23 21 0 0 1-23-58C-23-64-20-74 0-98Z"), "#ffffffd0");
    }

    static void Tub(SKCanvas canvas, Color foliage, int pot)
    {
        Standing(canvas, pot);
        canvas.At(0, 4 - PotArt.Soil, () => Fan(canvas, foliage, 7));
    }

    static void Standing(SKCanvas canvas, int pot) => PotArt.Paint(canvas, PotStyle.All[pot]);

    static void Fan(SKCanvas canvas, Color foliage, int leaves)
    {
        // Seven leaves give a dark back layer of seven and a front layer of four. Fewer than three
        // would make the second count negative, on which Enumerable.Range throws.
        foreach (var (count, size, shade) in new[] { (leaves, 2.3f, 0.16f), (leaves - 3, 1.6f, 0) })
        {
            // Seven leaves lean from -3 to 3, which is -60 to 60 degrees in steps of 20. The outer
            // ones are painted first, so the middle ends up on top.
            foreach (var lean in Enumerable.Range(0, count).Select(i => i - (count - 1) / 2f).OrderByDescending(Math.Abs))
                Leaf(canvas, default, lean * 140 / leaves, size - Math.Abs(lean) * 0.14f, foliage.Darker(shade));
        }
    }
}
