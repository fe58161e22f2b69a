/*
 * Paints the lagoon from the horizon to the near shore. The sea goes down first; Falls, the sandy
 * islet with its palms and the lily pads are set on it, and Bank closes the foreground with sand
 * and grass. Falls, LilyPad and Hibiscus paint about the origin, while Bank uses view coordinates.
 */
namespace Quorvel.Content;

/// <summary>A jungle island, where a waterfall drops into a green lagoon.</summary>
static class NaturalIslandPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(450, "#2fb0dc", "#7cdce6", "#d4f8e6", "#fbffd8");
        art.CloudBank(400, "#ffffffe0");
        art.Rainbow(560, 560, 260, 0.42f);
        art.PutAll(() => art.Mountain("#6cc0a0"), (250, 455, 0.66f), (60, 455, 0.8f), (1150, 455, 0.9f));
        art.Sea(450, 1700, "#7ce6dc", "#2cc4bc", "#1aa4a8", "#3cc8b4");
        art.Dapple(18, 620, 1550, "#c8ffe640");
        art.Strew(26, 620, 1540, () => art.Ripple("#e0fff660"), 0.5f, 1);
        art.Put(820, 540, 1, () => Falls(art));
        art.Canvas.Fill(Shape.Oval(40, 560, 370, 52), Ink.Down("#fff0c0", "#f0d08c"));
        art.PutAll(() => art.Bush("#3fae52", "#ffd23c"), (-110, 560, 1.2f), (90, 556, 1), (270, 556, 0.6f));
        art.Put(190, 570, 0.7f, () => art.Palm("#5cc24c"));
        art.Put(10, 590, 1.1f, () => art.Palm("#38a852"));
        art.PutAll(() => LilyPad(art), (-80, 900, 1), (30, 1180, 0.8f), (1150, 860, 0.9f), (1070, 1250, 1), (-100, 1400, 1.1f));
        Bank(art);
        art.Vignette("#08402c60");
    }

    public static void Hibiscus(Landscaper art, Color color)
    {
        // The petal's base is at the origin, so the five copies turn about the heart of the
        // flower.
        var petal = Shape.Path("M0 0C-44-20-40-64-12-62Q0-70 12-62C40-64 44-20 0 0Z");
        art.Canvas.Shadow(Shape.Circle(0, 0, 58), 6, 6, 0.25f);
        art.Canvas.Around(5, () =>
            art.Canvas.Draw(petal, Ink.Down(color.Lighter(0.35f), color, color.Darker(0.35f)), color.Darker(0.25f), 2));
        art.Line("M0 0Q8-16 24-26", "#fff0b0", 5);
        art.PutAll(() => art.Dot(0, 0, 4.5f, "#ffd23c"), (24, -32, 1), (31, -24, 1), (19, -25, 1));
    }

    static void Falls(Landscaper art)
    {
        // The straight right side is at 470, which Paint's offset of 820 moves to 1290, beyond the
        // landscape's edge at 1260, so the cut never shows.
        var cliff = Shape.Path("M-240 0L-206-92L-160-110L-140-216Q-60-250 60-240L200-262L300-220L470-250V0Z");
        art.Body(cliff, "#8f9a86", 16);
        art.Line("M-150-120L-96-112M-186-50L-110-44M70-150L170-160M90-70L220-76M120-156V-76M260-190V-90", "#5f705f70", 6);
        var water = Shape.Path("M-56-240H30Q46-200 50 0H-74Q-70-200-56-240Z");
        art.Canvas.Fill(water, Ink.Down("#6fd8ee", "#b4f2fa", "#ffffff"));
        art.Line("M-42-220V-130M-14-236V-180M-16-150V-50M14-210V-110M-52-100V-30M30-90V-24", "#ffffffc0", 6);
        art.PutAll(() => art.Bush("#4fba50"),
            (-118, -206, 0.6f), (110, -222, 0.76f), (270, -212, 0.9f), (420, -216, 0.8f), (-190, -84, 0.42f));
        art.PutAll(() => art.Bush("#38a454", "#ff7f9c"), (-170, 8, 0.62f), (170, 14, 0.85f), (350, 20, 1.1f));
        art.Put(-12, 4, 1, () => art.Foam(110));
        // The water ends in a flat edge from -74 to 50. This spray is centred on the same -12 and
        // reaches 76 to each side, so it covers that edge.
        art.Body(art.Bumpy(-12, -10, 76, 20, 12), "#f2fdff", 6);
    }

    static void LilyPad(Landscaper art)
    {
        art.Solid("M0 0L52-18C20-38-70-32-70 0S50 40 70 0Z", "#62c454", 5);
        art.Put(-18, -8, 1.1f, () => art.Blossom("#ffc2dc"));
    }

    static void Bank(Landscaper art)
    {
        // The surf line and the sand share these heights and must keep doing so. The sand is
        // painted over the lower half of the 22 wide stroke, which leaves about 11 of white along
        // the shore.
        float[] edge = [1480, 1520, 1570, 1590, 1575, 1530, 1490];
        art.Canvas.Stroke(Landscaper.Below(edge), "#ffffffb0", 22);
        art.Hills("#fbe8b0", "#ecc880", 160, edge);
        // The grass starts 50 to 60 below the sand's edge, and that difference is the beach.
        art.Hills("#6cc44a", "#1f7a40", 640, 1530, 1575, 1630, 1650, 1630, 1585, 1545);
        art.Dapple(8, 1700, 2150, "#d4ff8040");
        art.Strew(46, 1660, 2200, () => art.Tuft(art.OneOf<Color>("#86d454", "#24803c")), 0.9f, 1.4f);
        art.PutAll(() => art.Bush("#2f9c4c"), (30, 1690, 1.3f), (1060, 1700, 1.3f));
        // The flowers at the sides sit on the two bushes above, so move them together.
        art.PutAll(() => Hibiscus(art, "#ff4f6c"), (95, 1615, 0.75f), (560, 2080, 0.7f));
        art.PutAll(() => Hibiscus(art, "#ffa52e"), (985, 1630, 0.72f), (1060, 1580, 0.5f));
    }
}
