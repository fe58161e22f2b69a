/*
 * Paints the side stems and leaves before the main ones, then the three heads with the largest
 * last, so the middle plant stands in front. Face paints each bloom as two rings of rays under a
 * seed disc.
 */
namespace Quorvel.Content;

/// <summary>A tall sunflower with two smaller ones at its sides.</summary>
static class SunflowerPlant
{
    static readonly Foliage Heart = new("#56b23c", 0.36f, 0.62f, Teeth: 12);
    static readonly SKPath Ray = Shape.Path("M0-20C-20-48-17-80 0-104C17-80 20-48 0-20Z");

    public static void Paint(PlantBrush plant)
    {
        var (left, right) = (plant.Stem(-132, 205, 0.28f), plant.Stem(134, 180, 0.4f));
        plant.Leaves(left, Heart.Shaded, 120, -0.3f);
        plant.Leaves(right, Heart.Shaded, 120, 0.25f);
        var main = plant.Stem(8, 340, 0, width: 15);
        plant.Leaves(main, Heart.Shaded, 150, 0.66f, -0.56f);
        plant.Leaves(main, Heart, 130, 0.3f, -0.2f);
        plant.Head(left, "#ffb81f", Face, 0.66f);
        plant.Head(right, "#ffc421", Face, 0.6f);
        plant.Head(main, "#ffcf24", Face, 1.06f);
    }

    static void Face(SKCanvas canvas, Color color)
    {
        // Fifteen rays are 24 degrees apart; turning the darker ring by 12 shows it between the
        // front rays, which are shortened to 92%. Each ray starts 20 from the centre, where the
        // disc of 46 hides its base.
        canvas.Whorl(15, Ray, Color.Lerp(color, "#ff8c12", 0.45f), turn: 12);
        canvas.Whorl(15, Ray, color, 0.92f, throat: "#f58a12");
        canvas.SeedDisc(46, "#7a421b", "#e0a24c", 70);
        canvas.Fill(Shape.Circle(0, 0, 19), "#3a1c0a90", blur: 6);
    }
}
