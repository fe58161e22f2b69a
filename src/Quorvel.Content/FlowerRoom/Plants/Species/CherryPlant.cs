/*
 * Draws the wood first and the crown over it, all inside one transform that scales the whole tree
 * from its foot. Boughs and Clouds hold fixed shapes with the growth at which each appears. Cloud
 * then adds leaves and, later in the growth, blossoms that rise in number, spread and size.
 */
namespace Quorvel.Content;

/// <summary>A little cherry tree whose green crown turns to clouds of blossom.</summary>
static class CherryPlant
{
    static readonly Color Bark = "#8f5a3a";
    static readonly SKPath Petal = Shape.Path("M0 0C-13-7-13-20-5-24L0-20L5-24C13-20 13-7 0 0Z");

    static readonly (string Curve, float Width, float Sprouts)[] Boughs =
    [
        ("M-14-110Q-60-170-128-182", 13, 0.15f), ("M6-170Q60-160 126-208", 13, 0.25f), ("M14-230Q-20-280-70-300", 10, 0.3f),
        ("M14-220Q50-280 84-308", 10, 0.35f), ("M-8-90C-34-150 50-190 2-340", 19, 0), ("M4-6C24-50-16-70-10-112", 31, 0),
    ];

    static readonly (Vector2 Middle, float Radius, float Sprouts)[] Clouds =
    [
        (new(2, -362), 72, 0), (new(-92, -306), 64, 0.3f), (new(98, -314), 62, 0.35f), (new(-136, -196), 60, 0.15f),
        (new(134, -212), 62, 0.25f),
    ];

    public static void Paint(PlantBrush plant)
    {
        var canvas = plant.Canvas;
        canvas.At(0, 0, () =>
        {
            // Boughs that have not sprouted are dropped here. ToList parses each path once,
            // although three loops use the result.
            var boughs = Boughs.Where(bough => plant.Size(bough.Sprouts) > 0)
                .Select(bough => (Curve: Shape.Path(bough.Curve), bough.Width)).ToList();
            // All outlines come before any bark, so that no dark edge cuts across a fork. An
            // outline shows 2.5 on each side; the highlight for width 31 is 7.75 wide and shifted
            // 6.82 to the left.
            foreach (var (curve, width) in boughs) canvas.Stroke(curve, Bark.Darker(0.5f), width + 5);
            foreach (var (curve, width) in boughs) canvas.Stroke(curve, Bark, width);
            foreach (var (curve, width) in boughs) canvas.Stroke(curve.Moved(-width * 0.22f, -2), Bark.Lighter(0.28f), width * 0.25f);
            foreach (var (middle, radius, sprouts) in Clouds) Cloud(plant, middle, radius, sprouts);
        }, scale: plant.Size(0, 1));
    }

    static void Cloud(PlantBrush plant, Vector2 middle, float radius, float sprouts)
    {
        // Blossom starts well after the leaves: sprouts 0 asks for the phase from 0.42 to 0.8,
        // sprouts 0.3 for 0.57 to 1, where Math.Min stops the end from passing full growth.
        var (canvas, bloom) = (plant.Canvas, plant.Phase(0.42f + sprouts * 0.5f, Math.Min(1, 0.8f + sprouts)));
        if (plant.Size(sprouts) <= 0) return;
        for (var angle = -125; angle <= 125; angle += 50)
            canvas.At(middle.X, middle.Y + 14, () => Foliage.Oval.Paint(canvas, radius * 1.2f, 0), angle);
        if (bloom <= 0) return;
        var spread = radius * (0.55f + 0.45f * bloom);
        if (bloom > 0.6f) canvas.Fill(Shape.Oval(middle.X, middle.Y, spread * 1.06f, spread * 0.8f), "#e2689c");
        // The cast drops the fraction: bloom 0.5 gives 11 blossoms, and full bloom gives 20.
        foreach (var (index, at) in Petalwork.Spiral((int)(3 + 17 * bloom), spread).Index())
        {
            // Height sets the tint: before the small index step, the weight is 0.95 at the top
            // edge (palest) and 0.05 at the bottom.
            var pink = Color.Lerp("#ff94bd", "#ffe4ef", 0.5f - at.Y / spread * 0.45f + index % 3 * 0.08f);
            canvas.At(middle.X + at.X * 1.08f, middle.Y + at.Y * 0.8f, () =>
            {
                canvas.Around(5, () => canvas.Draw(Petal, Ink.Down(pink.Lighter(0.35f), pink), "#d9588f", 1.5f));
                canvas.Draw(Shape.Star(0, 0, 5, 7, 3.5f), "#ffe27a", "#e0437f", 1.4f);
            }, index * 31, 0.6f + 0.36f * bloom);
        }
    }
}
