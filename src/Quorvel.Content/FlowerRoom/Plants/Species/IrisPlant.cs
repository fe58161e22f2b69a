/*
 * Sets the stems between a shaded rear fan and a bright front fan, then adds the heads over both,
 * the tall middle one last. Flag builds a bloom in the same way, with the upright petals behind
 * and the three hanging ones in front.
 */
namespace Quorvel.Content;

/// <summary>Bearded irises over a fan of sword leaves.</summary>
static class IrisPlant
{
    static readonly Foliage Sword = new("#4aae74", 0.07f, 0.85f, Veins: 0);
    static readonly SKPath Standard = Shape.Path("M0 0C-30-20-34-56-16-72Q-8-76 0-86Q8-76 16-72C34-56 30-20 0 0Z");
    static readonly SKPath Fall = Shape.Path("M0 0C-14-16-40-36-34-62Q-30-76-15-76Q0-88 15-76Q30-76 34-62C40-36 14-16 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        plant.Clump(Sword.Shaded, 12, (-27, 330, 0.25f), (26, 335, 0.3f), (-12, 350, 0.1f), (13, 340, 0.15f),
            (-42, 230, 0.4f), (43, 225, 0.45f));
        Stalk[] stalks = [plant.Stem(-120, 245, 0.22f), plant.Stem(122, 222, 0.38f), plant.Stem(2, 355, 0)];
        plant.Clump(Sword, 16, (-32, 190, 0.3f), (33, 185, 0.35f), (-16, 235, 0), (17, 225, 0), (1, 250, 0.05f));
        plant.Head(stalks[0], "#5a78f0", Flag, 0.9f);
        plant.Head(stalks[1], "#a552e8", Flag, 0.9f);
        plant.Head(stalks[2], "#7446e6", Flag, 1.08f);
    }

    static void Flag(SKCanvas canvas, Color color)
    {
        // The mirrored pair leans out 30 degrees at 88% size and is painted first, so the paler
        // middle petal overlaps both.
        canvas.BothSides(() => canvas.Petal(Standard.Moved(2, 0, 30, 0.88f), color.Lighter(0.22f)));
        canvas.Petal(Standard, color.Lighter(0.42f));
        canvas.Gleam("M0-20V-64", 2.4f);
        // Each fall is drawn pointing up and then turned as a whole, so its markings turn with it.
        // The one at 180 degrees comes last and overlaps its neighbours.
        foreach (var angle in new[] { -112, 112, 180 })
        {
            canvas.At(0, 0, () =>
            {
                canvas.Petal(Fall, color);
                // The soft white patch lies under the veins, and the yellow beard covers the point
                // where they start.
                canvas.Fill(Shape.Path("M0-6C-20-28-16-44 0-58C16-44 20-28 0-6Z"), "#fffffff0", blur: 2.5f);
                canvas.Stroke(Shape.Path("M0-22L-17-50M0-22L17-50M0-30L-7-62M0-30L7-62"), color.Darker(0.25f), 1.4f);
                canvas.Fill(Shape.Path("M0-2C-10-18-7-32 0-44C7-32 10-18 0-2Z"), Ink.Down("#ffe23e", "#ffa81c"));
            }, angle);
        }
    }
}
