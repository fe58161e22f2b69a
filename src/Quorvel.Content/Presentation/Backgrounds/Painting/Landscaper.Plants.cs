/*
 * Paints flowers, mushrooms and leaves from a few outlines and the colours passed in. Leaf draws
 * one leaf that points up from the origin, and LeafFan turns and scales many of them about that
 * origin to fill a corner of the view. Sizes and angles that come from Between vary from one
 * drawing to the next.
 */
namespace Quorvel.Content;

/// <summary>The small plants of the near ground.</summary>
sealed partial class Landscaper
{
    /// <summary>
    /// Outlines for Leaf: the stalk end is at the origin and the tip at negative y, 250 to 280
    /// units away.
    /// </summary>
    public const string BroadLeaf = "M0 0C-62-50-58-170 0-250C58-170 62-50 0 0Z";
    public const string NarrowLeaf = "M-14 0C-40-90-22-190 4-280C22-180 38-90 14 0Z";
    public const string SplitLeaf =
        "M0 0Q-50-6-66-54L-22-62L-74-80Q-80-106-72-126L-20-112L-66-152Q-58-180-44-196L-14-164L-30-214Q-16-236 0-252"
        + "Q16-236 30-214L14-164L44-196Q58-180 66-152L20-112L72-126Q80-106 74-80L22-62L66-54Q50-6 0 0Z";

    public void Tuft(Color color) => Fill("M-13 0Q-14-14-24-24Q-9-19-5-7Q-7-24 1-37Q7-22 5-7Q11-20 25-25Q14-13 13 0Q0 3-13 0Z", color);

    /// <summary>A flower head seen from above, with its middle at the origin.</summary>
    public void Blossom(Color petals, int count = 8)
    {
        // The petals get narrower as their number grows: half a width is 4.75 for 8 petals and 7.6
        // for 5.
        var petal = Shape.Oval(0, -11, 38f / count, 9);
        Dot(1, 4, 18, shadowColor.WithAlpha(0.12f));
        canvas.Around(count, () => canvas.Fill(petal, Ink.Down(petals.Lighter(0.3f), petals, petals.Darker(0.1f))), Between(0, 60));
        Dot(0, 0, 6, Ink.Ball("#ffe680", "#f7a81b"));
    }

    public void Tulip(Color color)
    {
        // Stem, leaves, then head: the head starts at -72 and so covers the top of the stem at
        // -78.
        Bar("M0 0Q-4-40 0-78", "#4fae3f", 7);
        Body(Shape.Path("M0 0Q-34-18-32-62Q-6-44 0 0Q8-38 32-52Q30-14 0 0Z"), "#55b845", 4);
        Body(Shape.Path("M0-72C-28-72-28-104-22-122L-10-110L0-128L10-110L22-122C28-104 28-72 0-72Z"), color, 6);
    }

    public void Mushroom(Color cap, Color stem)
    {
        FootShadow(44);
        Body(Shape.Path("M-17 0Q-8-34-12-70H12Q10-34 20 0Q0 8-17 0Z"), stem, 6);
        // The dark underside. It hides the top of the stem, and the cap painted next leaves only
        // its lower part showing.
        canvas.Fill(Shape.Oval(0, -64, 50, 11), stem.Darker(0.25f));
        Body(Shape.Path("M-56-66C-54-130 54-130 56-66Q56-58 44-62Q0-74-44-62Q-56-58-56-66Z"), cap, 9);
        PutAll(() => canvas.Fill(Shape.Oval(0, 0, 10, 7), cap.Lighter(0.82f)),
            (-26, -90, 1), (6, -102, 0.8f), (30, -82, 0.9f), (0, -81, 0.5f));
    }

    /// <summary>A leaf that points up from the origin.</summary>
    public void Leaf(string outline, Color color)
    {
        var shape = Shape.Path(outline);
        canvas.Shadow(shape, 4, 7, 0.3f);
        canvas.Draw(shape, Ink.Down(color.Lighter(0.2f), color, color.Darker(0.25f)), color.Darker(0.3f), 3);
        // Clipped to the leaf, so the shade and veins need not follow its edge. The shade covers
        // the right half and is 300 high, more than the longest outline.
        canvas.Inside(shape, () =>
        {
            Fill("M0 0V-300H90V0Z", color.Darker(0.4f).WithAlpha(0.2f));
            var vein = color.Lighter(0.4f).WithAlpha(0.55f);
            Line("M0 0V-226", vein, 4);
            // These side veins are spaced for the broad leaf alone; other outlines get just the
            // midrib.
            if (outline == BroadLeaf) Line("M-32-88L0-52L32-88M-32-134L0-98L32-134M-22-174L0-146L22-174", vein, 3);
        });
    }

    /// <summary>Two fans of leaves that spread up and to the right from the origin, as from a corner of the view.</summary>
    public void LeafFan(string outline, Color color)
    {
        // The back fan, larger and darker. Angles are clockwise from upright, and the outer leaves
        // come first so that the middle one, at 43, ends up on top.
        foreach (var degrees in (float[])[-4, 88, 20, 66, 43])
        {
            Put(0, 0, Between(1.25f, 1.45f), () => Leaf(outline, color.Darker(0.2f)), degrees);
        }
        // The front fan is smaller and in the plain colour; its angles fall between those of the
        // back fan, so the dark leaves show in the gaps.
        foreach (var degrees in (float[])[6, 80, 30, 56]) Put(0, 0, Between(0.9f, 1.05f), () => Leaf(outline, color), degrees);
    }
}
