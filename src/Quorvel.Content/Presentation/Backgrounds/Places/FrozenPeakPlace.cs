/*
 * Paints the winter scene from back to front: sky and northern glow, two ranges of peaks, haze,
 * snowfields with a lit cottage, then the ice and the nearer bank. Tarn is drawn in view
 * coordinates straight onto the snow, while Snowman stands on the origin and is placed with Put.
 */
namespace Quorvel.Content;

/// <summary>Snowfields and a frozen tarn below high peaks.</summary>
static class FrozenPeakPlace
{
    public static void Paint(Landscaper art)
    {
        art.Sky(470, "#3572c8", "#6fa9e8", "#b9d8f6", "#fde6ea");
        art.Line("M-200 170C60-40 300 260 560 90S1000 140 1280-30", Ink.Across("#8dffd060", "#b6f6ff50", "#e2b4ff60"), 90, 34);
        art.PutAll(() => art.Mountain("#a5bfe6", "#f6faff"), (520, 490, 0.6f), (-120, 490, 0.9f), (1180, 490, 0.9f));
        art.PutAll(() => art.Mountain("#7598d0", "#ffffff"), (215, 510, 1.02f), (830, 510, 1.1f));
        art.Haze(490, 70, "#f2f6ffd0");
        art.Row(500, 42, 0.24f, () => art.Pine("#7fa9c4"));
        art.Hills("#ffffff", "#cfe2f7", 150, 480, 490, 505, 500, 488, 496, 480);
        // The light goes down before the cottage, so it shines out from behind the walls.
        art.Glow(690, 505, 130, "#ffd98a70", 0.5f);
        art.Put(690, 528, 0.62f, () => art.Cottage("#b9774a", "#f2f8ff", "#ffd25e"));
        art.Hills("#f8fcff", "#b4d0f0", 900, 540, 530, 545, 560, 555, 535, 540);
        Tarn(art);
        art.Hills("#eaf4ff", "#86aee0", 680, 1560, 1590, 1640, 1660, 1620, 1570, 1580);
        art.Strew(26, 1660, 2200, () => art.Line("M-60 0Q-10-22 60 0", "#ffffff70", 6));
        art.Strew(26, 600, 2200, () => art.Sparkle("#ffffff"), 0.4f, 0.8f);
        // The places run from the farthest foot at 552 to the nearest at 1740, so nearer firs
        // cover farther ones.
        art.PutAll(() => art.Pine("#2f8a80", snowy: true), (340, 552, 0.42f), (185, 580, 0.72f), (905, 580, 0.72f), (-130, 600, 1.1f),
            (1220, 610, 1.1f), (40, 630, 1.3f), (1050, 630, 1.24f), (-90, 1150, 1.3f), (1170, 1330, 1.4f), (20, 1740, 1.25f));
        art.Put(965, 1750, 0.95f, () => Snowman(art));
        art.PutAll(() => art.Rock("#a9c4e6"), (150, 1760, 0.6f), (620, 2110, 0.8f));
        art.Vignette("#30569c48");
    }

    static void Tarn(Landscaper art)
    {
        var ice = Shape.Path("M90 1060C120 860 420 850 600 870S1020 900 1010 1120S760 1380 520 1370S60 1280 90 1060Z");
        art.Canvas.Draw(ice, Ink.Down("#9ed2f2", "#c4ecfa", "#a0d4f4"), "#f2f9ff", 14);
        art.Canvas.Inside(ice, () =>
        {
            art.Line("M420 860L180 1380M760 860L520 1380", "#ffffff38", 60);
            art.Line("M640 1120L730 1090L800 1130L900 1110M730 1090L750 1020M250 1180L340 1200L400 1270", "#ffffff90", 3);
        });
    }

    static void Snowman(Landscaper art)
    {
        art.FootShadow(80);
        art.Bar("M-44-92L-104-134M-84-120L-88-146M44-92L100-124", "#96623a", 7);
        art.Body(Shape.Circle(0, -56, 64), "#f4faff", 15);
        art.Body(Shape.Circle(0, -146, 46), "#f4faff", 11);
        // The scarf comes after both balls and hides where the head, reaching down to -100,
        // overlaps the body, reaching up to -120.
        art.Bar("M-38-114Q0-94 38-114M20-104L30-66", "#f0524a", 19);
        art.Body(Shape.Path("M-42-170C-40-222 40-222 42-170Q0-184-42-170Z"), "#3f8ee0", 7);
        art.Dot(0, -212, 12, "#ffffff");
        // The same dot serves as eyes and, at 1.2, as buttons. The eyes centre on -5, so the face
        // looks left, as the nose does.
        art.PutAll(() => art.Dot(0, 0, 5, "#38466a"), (-20, -155, 1), (10, -155, 1), (-6, -70, 1.2f), (-6, -42, 1.2f));
        art.Body(Shape.Path("M-4-149L-44-136L-4-135Q2-142-4-149Z"), "#ff8f2e", 3);
    }
}
