/*
 * Paints a bluebell plant as layers of strap leaves and four arched stems, each hung with bells.
 * Paint fixes the layering through its call order: long shaded leaves, the two tall stems, short
 * leaves, then the two low stems in front. Spray places the bells along a stem and lets
 * PlantBrush.Blossom choose between a bud and Bell.
 */
namespace Quorvel.Content;

/// <summary>Bluebells nodding from arched stems.</summary>
static class BluebellPlant
{
    const int Bells = 5;

    static readonly Foliage Blade = Foliage.Strap with { Breadth = 0.085f };

    public static void Paint(PlantBrush plant)
    {
        plant.Clump(Blade.Shaded, 40, (-14, 290, 0.15f), (12, 300, 0.1f), (-34, 220, 0.3f), (34, 215, 0.3f));
        // An arch above 1 puts the curve's middle point higher than the tip, here 1.3 * 335 = 435
        // against 335, so the stem bends over.
        Spray(plant, plant.Stem(-150, 335, 0.16f, width: 6, arch: 1.3f), "#7f8cff");
        Spray(plant, plant.Stem(140, 385, 0, width: 6, arch: 1.28f), "#4f8cff");
        plant.Clump(Blade, 60, (-8, 190, 0), (12, 180, 0), (-50, 150, 0.35f), (52, 150, 0.4f));
        Spray(plant, plant.Stem(-165, 175, 0.42f, width: 5, arch: 1.55f), "#5aa4ff");
        Spray(plant, plant.Stem(168, 205, 0.34f, width: 5, arch: 1.5f), "#9484ff");
    }

    static void Spray(PlantBrush plant, Stalk stalk, Color color)
    {
        if (stalk.Size <= 0) return;
        var side = MathF.Sign(stalk.Tip.X);
        var count = stalk.Sprouts > 0.3f ? Bells - 2 : Bells;
        // Counting down paints the bell at the tip last, over its neighbours.
        for (var i = count - 1; i >= 0; i--)
        {
            // Three bells sit at 1, 0.75 and 0.5 of the stem. With five, the spacing widens
            // downwards: i = 1 gives 0.884 and i = 4 gives 0.344.
            var t = 1 - i * (count < Bells ? 0.25f : 0.1f + i * 0.016f);
            // Bells further from the tip start and finish ripening earlier. On the stem that
            // sprouts at 0.16, the tip bell starts at 0.41 and the lowest at 0.29.
            var ripeness = plant.Phase(stalk.Sprouts + 0.25f - i * 0.03f, Math.Min(1, stalk.Sprouts + 0.85f - i * 0.05f));
            var swing = -side * (i % 2 == 0 || count < Bells ? 22 : -26);
            plant.Blossom(stalk.At(t), 180 + swing, ripeness, color, Bell, 0.8f + i * 0.04f);
        }
    }

    // Painted mouth up, like every flower; the spray hangs it upside down.
    static void Bell(SKCanvas canvas, Color color)
    {
        // The dark mouth and the yellow dot go first, so that the bell's front edge covers part of
        // them.
        canvas.Fill(Shape.Oval(0, -66, 30, 11), color.Darker(0.45f));
        canvas.Draw(Shape.Circle(0, -79, 6), "#fff09a", "#d9a012", 1.6f);
        var bell =
            Shape.Path("M0-4C-26-4-24-34-26-48Q-28-62-41-68Q-26-78-16-64Q-8-70 0-76Q8-70 16-64Q26-78 41-68Q28-62 26-48C24-34 26-4 0-4Z");
        canvas.Petal(bell, color);
        canvas.BothSides(() => canvas.Stroke(Shape.Path("M16-64Q12-40 8-16"), color.Darker(0.25f), 1.8f));
        canvas.Gleam("M17-22Q20-34 20-46", 3.5f);
        canvas.Petal(Shape.Path("M0 2L-13-13L-4-11L0-19L4-11L13-13Z"), "#5cb843");
    }
}
