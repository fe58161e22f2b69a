/*
 * Layers the desert from the horizon forward: pale mesas, haze, darker mesas, then dunes that each
 * cover the foot of what lies behind. Plants and stones follow on the finished sand. Mesa, Oasis,
 * Cactus and BarrelCactus paint about the origin and leave place and size to Paint, which also
 * gives Mesa its colour to set far from near.
 */
namespace Quorvel.Content;

/// <summary>Dunes under red mesas, with cacti and a far oasis.</summary>
static class DesertPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(470, "#4fb4e6", "#9edbe8", "#ffe9b8", "#ffd08a");
        art.Sun(800, 270, 56, "#fff2b0");
        art.PutAll(() => Mesa(art, "#eeb28c"), (470, 470, 0.5f), (690, 470, 0.36f), (-120, 470, 0.7f));
        // Painted between the two groups of mesas, so it veils only the far ones.
        art.Haze(465, 60, "#ffe0a8b0");
        art.Put(170, 500, 1, () => Mesa(art, "#dc8050"));
        art.Put(1040, 500, 0.9f, () => Mesa(art, "#dc8050"), mirrored: true);
        art.Hills("#f8cc7c", "#eeae5c", 130, 500, 470, 490, 462, 480, 500, 470);
        art.Put(690, 512, 1, () => Oasis(art));
        art.Hills("#ffdc8e", "#eeb060", 330, 510, 530, 515, 545, 560, 535, 520);
        art.Hills("#fbd080", "#e9a655", 420, 900, 800, 820, 900, 940, 860, 780);
        art.Hills("#f7c672", "#e29c4c", 460, 1150, 1230, 1280, 1220, 1140, 1160, 1240);
        art.Hills("#f9cb78", "#d2843c", 640, 1620, 1560, 1590, 1650, 1640, 1580, 1560);
        // Strew orders things by depth only within one call, so the pebbles lie over these
        // ripples, and the tufts over both, whatever their distance.
        art.Strew(56, 620, 2200, () => art.Line("M-70 0Q-35-14 0 0T70 0M-36 18Q-8 8 20 18", "#c47c3438", 4), 0.6f, 1.4f);
        art.Strew(24, 900, 2200, () => art.Pebble("#cf9060"), 0.5f, 1.2f);
        art.Strew(16, 1500, 2200, () => art.Tuft("#b59a42"), 0.9f, 1.3f);
        // PutAll does not sort: where two places overlap, the nearer one must be listed later.
        art.PutAll(() => Cactus(art),
            (375, 545, 0.4f), (60, 620, 1), (985, 600, 0.78f), (-90, 1150, 1.1f), (1170, 1250, 1.2f), (1010, 1750, 1.05f));
        art.PutAll(() => art.Rock("#c97c50"), (150, 615, 0.5f), (50, 1700, 1.3f), (1150, 880, 0.9f), (560, 2090, 0.9f));
        art.PutAll(() => BarrelCactus(art), (160, 1735, 0.95f), (905, 1770, 0.66f), (420, 2060, 0.9f));
        art.Vignette("#8a401848");
    }

    static void Mesa(Landscaper art, Color rock)
    {
        var outline = Shape.Path("M-250 0Q-160-40-140-100L-132-196Q-130-210-112-210H20Q34-210 36-196L42-130H66L70-168Q72-178 84-178H104"
            + "Q114-178 116-166L124-92Q150-36 250 0Z");
        art.Body(outline, rock, 24);
        art.Canvas.Inside(outline, () =>
        {
            art.Line("M-200-176Q-40-166 200-178M-200-104Q0-92 200-106M-260-44Q0-30 260-46", rock.Lighter(0.4f).WithAlpha(0.5f), 11);
            art.Line("M-90-200L-94-130M-40-160V-108M-6-204L-2-150M-110-90L-130-50M60-90L76-50", rock.Darker(0.2f).WithAlpha(0.5f), 5);
        });
    }

    static void Oasis(Landscaper art)
    {
        art.Canvas.Fill(art.Bumpy(0, 0, 125, 17, 26), "#9cc757");
        art.Canvas.Fill(Shape.Oval(0, 2, 95, 12), Ink.Down("#4cbfe0", "#a5ecf0"));
        // A palm leans right, so this one leans away from the pool and its mirrored partner leans
        // away on the left.
        art.Put(70, -4, 0.36f, () => art.Palm("#58b04c"));
        art.Put(-70, -4, 0.28f, () => art.Palm("#58b04c"), mirrored: true);
    }

    static void Cactus(Landscaper art)
    {
        art.FootShadow(70);
        // Trunk and arms are one path, so no outline crosses the joints. The arc radii 19, 26 and
        // 18 are half the widths 38, 52 and 36; change a width and its radius together, or the tip
        // is no longer a half circle.
        art.Solid("M-26 0V-92H-46Q-84-92-84-132V-178A19 19 0 0 1-46-178V-140Q-46-128-26-128V-240A26 26 0 0 1 26-240V-160Q46-160 46-172"
            + "V-204A18 18 0 0 1 82-204V-164Q82-124 46-124H26V0Q0 8-26 0Z", "#5cb356", 11);
        art.Line("M-9-8V-244M9-8V-244M-65-180V-134Q-65-110-36-110M64-206V-166Q64-142 36-142", "#2f7f4066", 3);
        art.Put(8, -264, 0.9f, () => art.Blossom("#ff7fa8", 6));
    }

    static void BarrelCactus(Landscaper art)
    {
        art.FootShadow(58);
        art.Solid("M-36 0C-72-40-46-92 0-92C46-92 72-40 36 0Q0 8-36 0Z", "#6cba58", 11);
        art.Line("M0-90V0M-8-90Q-44-54-20 0M8-90Q44-54 20 0", "#2f7f4077", 3);
        art.PutAll(() => art.Line("M-4-4L4 4M4-4L-4 4", "#fff6cf", 2),
            (-28, -48, 1), (0, -56, 1), (28, -48, 1), (0, -24, 1), (-25, -18, 1));
        art.Put(0, -92, 1.1f, () => art.Blossom("#ffd23c", 7));
    }
}
