/*
 * Paints stems, their needles and the flower spikes in turn, then two clumps of leaves that cover
 * the lower stems. The order of the spikes table is also the painting order, so later entries
 * overlap earlier ones. Spike builds each flower head from tiers of three florets at the tip of
 * its stalk.
 */
namespace Quorvel.Content;

/// <summary>A fan of lavender spikes over grey-green needles.</summary>
static class LavenderPlant
{
    const int Tiers = 8;

    static readonly Foliage Needle = new("#79b98a", 0.075f, 1.1f, Veins: 0);
    static readonly SKPath Floret = Shape.Path("M0 0C-11-6-11-22 0-27C11-22 11-6 0 0Z");

    public static void Paint(PlantBrush plant)
    {
        (float X, float Height, float Sprouts)[] spikes =
        [
            (-52, 300, 0.1f), (56, 305, 0.15f), (-102, 255, 0.2f), (106, 260, 0.25f), (0, 320, 0), (-126, 180, 0.38f), (128, 185, 0.35f),
            (-62, 190, 0.4f), (66, 195, 0.42f), (2, 205, 0.3f),
        ];
        // ToArray makes Stem run once per spike and before any leaf; a lazy query would call it
        // again in each loop below.
        var stalks = spikes.Select(spike => plant.Stem(spike.X, spike.Height, spike.Sprouts, width: 4)).ToArray();
        foreach (var stalk in stalks) plant.Leaves(stalk, Needle.Shaded, 70, 0.55f, -0.45f);
        // The first four spikes are the darker ones and lie behind the rest.
        foreach (var (index, stalk) in stalks.Index()) Spike(plant, stalk, index < 4 ? "#8558e0" : "#a274f5");
        plant.Clump(Needle.Shaded, 25, (-62, 125, 0.4f), (62, 125, 0.4f), (-36, 150, 0.2f), (36, 150, 0.2f),
            (-10, 160, 0.1f), (12, 160, 0.1f));
        plant.Clump(Needle, 25, (-72, 95, 0.5f), (72, 95, 0.5f), (-46, 110, 0.3f), (46, 110, 0.3f), (-22, 120, 0),
            (22, 120, 0), (1, 115, 0));
    }

    static void Spike(PlantBrush plant, Stalk stalk, Color purple)
    {
        if (stalk.Size <= 0) return;
        var ripeness = plant.Phase(stalk.Sprouts + 0.1f, Math.Min(1, stalk.Sprouts + 0.75f));
        // Doubling the ripeness finishes the change from green to purple halfway. At ripeness 0 a
        // sprouted stalk still carries a green head at quarter size.
        var (canvas, color) = (plant.Canvas, Color.Lerp("#9fd08a", purple, ripeness * 2));
        canvas.At(stalk.Tip.X, stalk.Tip.Y, () =>
        {
            // Tiers run from the top down, so each lower one overlaps the one above: tier 7 sits
            // at y = -97 with size 0.625, tier 0 at y = 8 with size 1.08.
            for (var tier = Tiers - 1; tier >= 0; tier--)
            {
                var (y, size) = (8 - tier * 15f, 1.08f - tier * 0.065f);
                canvas.BothSides(() => canvas.Petal(Floret.Moved(2, y, 52, size), color));
                canvas.Petal(Floret.Moved(0, y + 4, 0, size * 0.9f), color.Lighter(0.22f));
            }
        }, stalk.Lean(1), 0.25f + 0.75f * ripeness);
    }
}
