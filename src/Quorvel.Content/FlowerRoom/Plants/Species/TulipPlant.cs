/*
 * Puts shaded blades at the back, then each stem followed at once by its head, so a later tulip
 * covers an earlier one. The bright front blades come last and hide the lower stems. Cup paints
 * one closed bloom.
 */
namespace Quorvel.Content;

/// <summary>A bunch of tulips among broad, upright leaves.</summary>
static class TulipPlant
{
    static readonly Foliage Blade = new("#55b85e", 0.14f, 0.8f, Veins: 0);

    public static void Paint(PlantBrush plant)
    {
        plant.Clump(Blade.Shaded, 30, (-30, 240, 0.25f), (28, 250, 0.35f), (4, 230, 0.15f));
        plant.Head(plant.Stem(-88, 305, 0.15f), "#ffc928", Cup, 0.95f);
        plant.Head(plant.Stem(92, 295, 0.22f), "#ff7fb2", Cup, 0.95f);
        plant.Head(plant.Stem(4, 335, 0), "#f5304a", Cup, 1.1f);
        plant.Head(plant.Stem(-128, 195, 0.36f), "#c86bf0", Cup, 0.82f);
        plant.Head(plant.Stem(130, 185, 0.42f), "#ff8a2e", Cup, 0.82f);
        plant.Clump(Blade, 48, (-46, 165, 0.3f), (48, 160, 0.45f), (-14, 200, 0), (16, 190, 0.05f));
    }

    static void Cup(SKCanvas canvas, Color color)
    {
        // The back petal is darkest, then come the right and the left, each lighter and
        // overlapping the one before. The gleam lies on the left petal, so it must follow it.
        canvas.Petal(Shape.Path("M0 4C-38-10-34-72 0-102C34-72 38-10 0 4Z"), color.Darker(0.18f));
        canvas.Petal(Shape.Path("M-4 7C48 10 56-44 40-94C6-80-18-40-4 7Z"), color.Darker(0.05f));
        canvas.Petal(Shape.Path("M6 7C-48 12-56-44-40-94C-2-80 28-36 6 7Z"), color);
        canvas.Gleam("M-33-70Q-39-44-31-22", 5);
    }
}
