/*
 * Poppy, Daisy and Dahlia each choose a leaf, a colour and a face, and Trio does the rest. It lays
 * out both small stems and their leaves, then the main stem with its own leaves, and finally the
 * heads with the large one last. The chosen face is passed on to Head, so a new flower needs only
 * a painter with the same signature.
 */
namespace Quorvel.Content;

/// <summary>The three flowers that grow in turn outside the classic mode: one big bloom with two small companions.</summary>
static class PlainPlants
{
    static readonly SKPath Fan = Shape.Path("M0 0C-50-14-70-66-36-84Q-18-96 0-90Q18-96 36-84C70-66 50-14 0 0Z");
    static readonly SKPath Ray = Shape.Path("M0 0C-17-36-20-96 0-96S17-36 0 0Z");
    static readonly SKPath Quill = Shape.Path("M0 0C-26-36-26-76 0-98C26-76 26-36 0 0Z");

    public static void Poppy(PlantBrush plant) =>
        Trio(plant, Foliage.Toothed with { Green = "#5fb85a", Breadth = 0.22f }, "#f8382f", PoppyFace);

    public static void Daisy(PlantBrush plant) => Trio(plant, Foliage.Oval, "#fbf8ff", DaisyFace);

    public static void Dahlia(PlantBrush plant) => Trio(plant, Foliage.Toothed, "#ff7a2e", DahliaFace);

    static void Trio(PlantBrush plant, Foliage foliage, Color color, Action<SKCanvas, Color> face)
    {
        var (left, right) = (plant.Stem(-128, 200, 0.32f, width: 8), plant.Stem(130, 178, 0.45f, width: 8));
        plant.Leaves(left, foliage.Shaded, 110, -0.35f);
        plant.Leaves(right, foliage.Shaded, 110, 0.3f);
        // Asking for the main stem only now puts it and its leaves in front of the side plants.
        var main = plant.Stem(-6, 340, 0, width: 12);
        plant.Leaves(main, foliage.Shaded, 150, 0.64f, -0.55f);
        plant.Leaves(main, foliage, 125, 0.28f, -0.16f);
        plant.Head(left, color, face, 0.66f);
        plant.Head(right, color, face, 0.6f);
        plant.Head(main, color, face, 1.1f);
    }

    static void PoppyFace(SKCanvas canvas, Color color)
    {
        canvas.Whorl(3, Fan, color.Darker(0.08f), turn: 60);
        canvas.Whorl(3, Fan, color, 0.9f);
        // The dark blurred centre goes over the petals but under the 16 dots, which circle at
        // radius 27, outside the seed disc of 15.
        canvas.Fill(Shape.Circle(0, 0, 30), "#45122a", blur: 5);
        canvas.Around(16, () => canvas.Fill(Shape.Circle(0, -27, 2.8f), "#ffe9a0"));
        canvas.SeedDisc(15, "#9fd45c", "#4f8a2c", 6);
    }

    static void DaisyFace(SKCanvas canvas, Color color)
    {
        // Twelve rays stand 30 degrees apart, so a turn of 15 centres the rear ring in the gaps of
        // the front one.
        canvas.Whorl(12, Ray, "#e6e0f5", turn: 15);
        canvas.Whorl(12, Ray, color, 0.92f);
        canvas.SeedDisc(29, "#ffc425", "#d98c12", 26);
    }

    static void DahliaFace(SKCanvas canvas, Color color)
    {
        // Rings go from the outside in, each over the last: ring 0 has 12 petals at full size,
        // ring 3 has 9 at 0.4, turned 45 degrees and 66% of the way to yellow.
        for (var ring = 0; ring < 4; ring++)
            canvas.Whorl(12 - ring, Quill, Color.Lerp(color, "#ffc83e", ring * 0.22f), 1 - ring * 0.2f, ring * 15);
        canvas.SeedDisc(13, "#ffd83e", "#d98c12", 5);
    }
}
