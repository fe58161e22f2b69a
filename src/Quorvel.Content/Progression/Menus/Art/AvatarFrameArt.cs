/*
 * Paints ring-shaped frames on a transparent square of the avatar's size, with the ring's centre
 * at the origin. All turns each painter into a sprite. A painter usually lays a Band first and
 * then sets ornaments on it, either with Around, which repeats a drawing made at the top of the
 * ring, or at chosen angles through Polar. Later strokes cover earlier ones, so the order of calls
 * decides what lies in front. Ornaments have to stay within 160 of the centre, half the picture's
 * side.
 */
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The rings that go round an avatar, from the plainest to the grandest.</summary>
static class AvatarFrameArt
{
    /// <summary>
    /// The ring's centre line, at 126. A band 20 wide covers 116 to 136 and so hides the disc's
    /// edge at 122.
    /// </summary>
    const float Middle = AvatarArt.Radius + 4;

    public static IReadOnlyList<Sprite> All { get; } =
        [.. new Action<SKCanvas>[] { Wood, Pebbles, Ivy, Daisies, Bubbles, Berries, Sunflower, Rainbow, Blossom, Royal }
            .Select(paint => Sprite.Centered(AvatarArt.Side, AvatarArt.Side, paint))];

    static void Wood(SKCanvas canvas)
    {
        Band(canvas, "#d9964e");
        canvas.Around(4, () => canvas.Draw(Circle(0, -Middle, 5), Ink.Ball("#fff3c4", "#d9982e"), Palette.WoodDark, 2), 45);
    }

    static void Pebbles(SKCanvas canvas)
    {
        Band(canvas, "#8f8a80");
        canvas.Around(9, () => canvas.Fur(Rect(-24, -Middle - 15, 48, 30, 14), "#d9d4c8"));
        // Nine stones stand 40 degrees apart, so a turn of 20 puts this second set in the gaps of
        // the first.
        canvas.Around(9, () => canvas.Fur(Rect(-19, -Middle - 13, 38, 26, 12), "#b9bcc4"), 20);
    }

    static void Ivy(SKCanvas canvas)
    {
        Band(canvas, "#58a83e");
        OnRing(canvas, 16, () =>
        {
            Foliage.Oval.Shaded.Paint(canvas, 36, 50);
            canvas.At(0, 0, () => Foliage.Shoot.Paint(canvas, 42, 10), 62);
        }, lean: 35);
    }

    static void Daisies(SKCanvas canvas)
    {
        Band(canvas, "#7ad14c");
        OnRing(canvas, 10, () => Foliage.Oval.Paint(canvas, 52, 10), lean: 88);
        canvas.Around(10, () => canvas.Posy(0, -Middle - 2, Color.White));
    }

    static void Bubbles(SKCanvas canvas)
    {
        // Angle and radius of each bubble. The largest reaches 130 + 23 = 153 from the centre,
        // still inside the picture.
        Band(canvas, "#3fb0f5");
        (int, int)[] bubbles = [(120, 23), (138, 15), (104, 12), (152, 9), (-48, 21), (-32, 13), (-63, 10), (40, 12), (215, 11)];
        foreach (var (angle, radius) in bubbles)
        {
            var at = Polar(angle, Middle + 4);
            canvas.Draw(Circle(at.X, at.Y, radius), Ink.Ball(Color.White, "#a4e4ff", "#4ab8f5"), Tone.Blue.Edge, 2.5f);
        }
    }

    static void Berries(SKCanvas canvas)
    {
        Band(canvas, "#fff0d9");
        canvas.Around(7, () => canvas.At(0, -Middle, () =>
        {
            canvas.BothSides(() => canvas.At(6, 0, () => Foliage.Toothed.Paint(canvas, 42, 14), 92));
            canvas.Fur(Path("M0-24C14-18 24 0 18 12Q0 22-18 12C-24 0-14-18 0-24Z"), "#f5384a");
            foreach (var at in Petalwork.Spiral(7, 13)) canvas.Fill(Oval(at.X, at.Y - 2, 1.4f, 2.2f), "#ffe9a0");
            canvas.Fill(Star(0, 15, 5, 12, 5), Palette.Leaf);
        }));
    }

    /// <summary>
    /// The band comes last to cover the petals' feet at 122. The darker row is turned by 9 degrees,
    /// half the 18 between petals, so that it shows through the gaps.
    /// </summary>
    static void Sunflower(SKCanvas canvas)
    {
        var petal = Path("M-17-122Q-18-144 0-157Q18-144 17-122Z");
        canvas.Around(20, () => canvas.Petal(petal, "#ffa51c"), 9);
        canvas.Around(20, () => canvas.Petal(petal, "#ffd22e"));
        Band(canvas, "#96582a", 14);
    }

    static void Rainbow(SKCanvas canvas)
    {
        Band(canvas, Color.White, 30);
        // Stripes lie at radii 137, 131.5, 126, 120.5 and 115. They are 6 wide but 5.5 apart, so
        // they overlap slightly and leave no gap, and the white band shows as a thin rim on both
        // sides.
        foreach (var (index, color) in Palette.Festive.Take(5).Index())
            canvas.Stroke(Circle(0, 0, Middle + 11 - index * 5.5f), color.Lighter(0.15f), 6);
        var cloud = Circle(-26, 6, 19).Plus(Circle(0, -6, 26)).Plus(Circle(28, 6, 19)).Plus(Rect(-26, 0, 54, 25));
        canvas.BothSides(() => canvas.Draw(cloud.Moved(88, 100), Ink.Down(Color.White, "#dcecff"), "#9cb8dc"));
    }

    static void Blossom(SKCanvas canvas)
    {
        // The large blossom of each cluster is listed after its two neighbours, so it is painted
        // over them.
        Band(canvas, "#ff9cc4");
        (int, float)[] blossoms =
            [(108, 0.8f), (152, 0.8f), (130, 1.25f), (-72, 0.75f), (-28, 0.75f), (-50, 1.15f), (40, 0.6f), (220, 0.6f)];
        foreach (var (angle, scale) in blossoms)
        {
            var at = Polar(angle, Middle + 2);
            canvas.At(at.X, at.Y, () => Foliage.Shoot.Paint(canvas, 40 * scale, 0), angle + 135);
            canvas.Posy(at.X, at.Y, scale > 1 ? "#ff6fa8" : "#ffe4ef", scale);
        }
    }

    static void Royal(SKCanvas canvas)
    {
        Band(canvas, "#ffc42e", 24);
        canvas.Around(4, () => canvas.Fur(Path("M0-16L13 0L0 16L-13 0Z").Moved(0, -Middle), "#38c4f5"), 45);
        canvas.Around(4, () => canvas.Fur(Circle(0, -Middle, 8), "#f5384a"));
        // Painted last, the crown hides the round gem at the top of the ring. Its highest ball
        // reaches about 156 from the centre, so a larger scale would soon be cut off.
        canvas.At(0, -122, () => RankArt.Crown(canvas), scale: 0.72f);
    }

    /// <summary>
    /// Layers go from the bottom up: a soft shadow, a dark stroke 6 wider that leaves an outline of
    /// 3 on either side, the coloured face, and a short shine.
    /// </summary>
    static void Band(SKCanvas canvas, Color color, float width = 20)
    {
        var ring = Circle(0, 0, Middle);
        canvas.Stroke(ring.Moved(0, 5), "#2a1a0a50", width + 2, blur: 3);
        canvas.Stroke(ring, color.Darker(0.45f), width + 6);
        canvas.Stroke(ring, Ink.Down(color.Lighter(0.35f), color, color.Darker(0.14f)), width);
        canvas.Stroke(Arc(0, 0, Middle + width * 0.15f, 195, 65), Palette.Shine(0.6f), width * 0.22f);
    }

    /// <summary>
    /// Moves the origin onto the ring, so that paint can draw about its own foot; lean then tilts
    /// it from the outward direction.
    /// </summary>
    static void OnRing(SKCanvas canvas, int count, Action paint, float lean) =>
        canvas.Around(count, () => canvas.At(0, -Middle + 2, paint, lean));
}
