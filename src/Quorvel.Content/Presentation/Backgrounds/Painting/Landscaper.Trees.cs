/*
 * Paints plants with the foot at the origin, so a caller sets place and size with Put.
 * Broad-leaved crowns and bushes are heaps of Clump, the fir repeats one tier at shrinking scales,
 * and the palm turns one Frond about the top of its trunk. Later shapes cover earlier ones. Bumpy
 * and Clump draw from the seeded dice, so one draw more or less changes the scenery painted
 * afterwards.
 */
namespace Quorvel.Content;

/// <summary>Trees and bushes.</summary>
sealed partial class Landscaper
{
    static readonly Color bark = "#96623a";

    /// <summary>A broad-leaved tree about 300 high, with fruit or blossom when given a colour for it.</summary>
    public void Tree(Color leaves, Color? fruit = null)
    {
        FootShadow(95);
        Body(Shape.Path("M-28 2Q-12-20-14-90L-50-140L-36-148L-2-108L30-150L44-140L15-86Q12-20 30 2Q0 10-28 2Z"), bark, 8);
        // The dark rear clump goes first and bears no fruit; the four over it bear three each.
        Clump(0, -190, 112, leaves.Darker(0.16f));
        Clump(66, -160, 58, leaves.Darker(0.05f), fruit);
        Clump(6, -246, 72, Sunlit(leaves, 0.14f), fruit);
        Clump(-64, -172, 62, Sunlit(leaves, 0.06f), fruit);
        Clump(8, -168, 50, leaves, fruit);
    }

    public void FarTree(Color leaves)
    {
        Line("M0 0V-40", leaves.Darker(0.25f), 9);
        Body(Bumpy(0, -66, 40, 44, 8), leaves, 12);
    }

    public void Bush(Color leaves, Color? blossom = null)
    {
        FootShadow(115);
        Clump(0, -62, 62, leaves.Darker(0.06f), blossom);
        Clump(62, -36, 44, leaves, blossom);
        Clump(-58, -38, 47, Sunlit(leaves, 0.1f), blossom);
    }

    /// <summary>A fir about 250 high.</summary>
    public void Pine(Color needles, bool snowy = false)
    {
        FootShadow(66);
        Body(Shape.Rect(-10, -44, 20, 46, 4), bark, 5);
        var tier = Shape.Path("M0-116Q30-54 80-8Q60 6 42-4Q22 12 0 0Q-22 12-42-4Q-60 6-80-8Q-30-54 0-116Z");
        // Painted from the bottom up, so each tier overlaps the one below. The last stands at -188
        // with scale 0.49, which puts its tip at -188 - 116 * 0.49, about -245.
        for (var i = 0; i < 4; i++)
        {
            Put(0, -32 - i * 52, 1 - i * 0.17f, () =>
            {
                Body(tier, needles.Lighter(i * 0.04f), 13);
                if (snowy)
                {
                    Body(Shape.Path("M0-119Q24-66 58-30Q42-18 30-34Q14-12-4-32Q-22-10-36-30Q-50-18-62-26Q-24-66 0-119Z"), "#eef7ff", 6);
                }
            });
        }
    }

    /// <summary>A palm about 380 high that leans to the right.</summary>
    public void Palm(Color leaves)
    {
        FootShadow(70);
        var trunk = Shape.Path("M-20 2Q-18-170 52-296L72-286Q16-160 22 2Q0 10-20 2Z");
        Body(trunk, "#b9824a", 9);
        canvas.Inside(trunk, () =>
        {
            for (var y = -20; y > -290; y -= 27) canvas.Stroke(Shape.Line(-30, y - 10, 90, y + 16), "#8a5a3088", 4);
        });
        Put(62, -292, 1, () =>
        {
            // The darkest pair comes first, so the lightest ends on top. The mirrored partner
            // turns by 10 - degrees: 42, -48 and 0 become -32, 58 and 10, which keeps the two
            // sides from matching exactly.
            foreach (var (degrees, scale, shade) in (ReadOnlySpan<(float, float, float)>)[(42, 0.8f, 0.2f), (-48, 0.8f, 0.08f), (0, 1, 0)])
            {
                Put(0, 0, scale, () => Frond(leaves.Darker(shade + 0.05f)), degrees);
                Put(0, 0, scale, () => Frond(leaves.Darker(shade)), 10 - degrees, mirrored: true);
            }

            PutAll(() => Body(Shape.Circle(0, 0, 14), "#7c4e2c", 5), (-13, 12, 1), (13, 14, 1), (0, 26, 1));
        });
    }

    void Frond(Color color)
    {
        Body(Shape.Path("M0 0C40-76 140-70 186 30L156 6L150-12L138 0L116-8L112-26L98-10L74-10L70-28L56-8Q26-4 0 8Z"), color, 7);
        Line("M4 0C50-54 130-52 176 16", color.Lighter(0.3f), 3);
    }

    void Clump(float x, float y, float radius, Color color, Color? fruit = null)
    {
        Body(Bumpy(x, y, radius, radius * 0.84f, 11), color, radius * 0.24f);
        for (var i = 0; i < 7; i++)
        {
            var at = Shape.Polar(Between(170, 330), radius * Between(0.2f, 0.68f));
            canvas.Fill(Shape.Oval(0, 0, 8, 4.5f).Moved(x + at.X, y + at.Y, Between(-50, -10)), Sunlit(color, 0.36f).WithAlpha(0.8f));
        }

        // Without a colour the six draws below are skipped too, so giving a plant fruit shifts
        // later random values.
        if (fruit is not { } dot) return;
        for (var i = 0; i < 3; i++)
        {
            // The angles fall in 0 to 70, 120 to 190 and 240 to 310, so the fruits stay at least
            // 50 degrees apart.
            var at = Shape.Polar(i * 120 + Between(0, 70), radius * Between(0.35f, 0.62f));
            Dot(x + at.X, y + at.Y, 8, Ink.Ball(dot.Lighter(0.55f), dot, dot.Darker(0.2f)));
        }
    }
}
