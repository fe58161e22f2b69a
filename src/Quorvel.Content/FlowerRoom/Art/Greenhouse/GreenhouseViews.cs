using static Quorvel.Content.GreenhouseScenery;

namespace Quorvel.Content;

/// <summary>The six landscapes seen through the greenhouse's glass.</summary>
static class GreenhouseViews
{
    public static void Meadow(SKCanvas canvas)
    {
        Daylight(canvas, "#4db3f0", "#a6e4f7", "#f6fbd4");
        Hills(canvas, 1060, 110, "#9fd8c0", seed: 1);
        Grove(canvas, 1150, 0.62f, "#93d3a2", seed: 2);
        Hills(canvas, 1190, 36, "#b4e26c", seed: 5);
        FramingTrees(canvas, "#5cb850");
        Specks(canvas, 70, 1240, 1390, 5, "#ffffff");
    }

    public static void Orchard(SKCanvas canvas)
    {
        Daylight(canvas, "#8fc8f7", "#e6defa", "#ffe9ea");
        Hills(canvas, 1040, 130, "#cdbfea", seed: 4);
        Grove(canvas, 1160, 0.75f, "#fbc4da", seed: 6);
        Hills(canvas, 1200, 30, "#c0e896", seed: 9);
        FramingTrees(canvas, "#f998bd");
        Specks(canvas, 130, 0, 1390, 7, "#ffc2da");
    }

    public static void Seaside(SKCanvas canvas)
    {
        Daylight(canvas, "#35b2f2", "#9fe6fa", "#effdf2");
        canvas.Fill(Shape.Path("M-720 1000V900Q-560 850-440 930T-180 1000ZM330 1000Q440 925 540 960T720 950V1000Z"), "#7fcdb8");
        canvas.Fill(Shape.Rect(GreenhouseArt.Left, 995, GreenhouseArt.Width, 400), Ink.Down("#2fb1de", "#63dbdc", "#b8f5e2"));
        var random = new Random(4);
        for (var i = 0; i < 46; i++)
            canvas.Fill(Shape.Rect(random.Next(-720, 720), random.Next(1010, 1260), random.Next(30, 90), 5, 3), "#ffffff70");
        canvas.At(110, 1060, () => Sailboat(canvas));
        Hills(canvas, 1296, 20, "#ffffff", seed: 3);
        Hills(canvas, 1310, 20, "#fbe4a6", seed: 3);
        canvas.At(-560, 1400, () => Palm(canvas));
        canvas.At(590, 1400, () => Palm(canvas), scale: 0.85f, mirrored: true);
    }

    public static void Autumn(SKCanvas canvas)
    {
        Sky(canvas, "#8f86d8", "#f9a99a", "#ffd58a", "#fff0b0");
        Sun(canvas, -110, 930, 120, "#fff6cf");
        Clouds(canvas, "#ffdcc8");
        Hills(canvas, 1070, 100, "#e9a088", seed: 7);
        Grove(canvas, 1170, 0.66f, "#f0a55a", seed: 8);
        Hills(canvas, 1210, 34, "#e6c25c", seed: 2);
        FramingTrees(canvas, "#ea7434");
        Specks(canvas, 50, 600, 1390, 7, "#e8682c");
    }

    public static void Winter(SKCanvas canvas)
    {
        Daylight(canvas, "#7fb4ea", "#c6e2f8", "#f7f0fa");
        foreach (var (x, height) in new[] { (-470, 1.1f), (420, 1.25f), (-20, 0.85f) }) canvas.At(x, 1200, () => Peak(canvas), scale: height);
        Hills(canvas, 1190, 40, "#f3f9ff", seed: 6);
        foreach (var (x, y, size) in new[] { (-260, 1240, 0.5f), (120, 1230, 0.42f), (300, 1270, 0.6f), (-560, 1400, 1.4f), (580, 1400, 1.25f) })
            canvas.At(x, y, () => Fir(canvas), scale: size);
        Specks(canvas, 220, GreenhouseArt.Top, 1390, 7, "#ffffff");
    }

    public static void Night(SKCanvas canvas)
    {
        Sky(canvas, "#1d2064", "#3b3c96", "#7463bd", "#d69ac8");
        Specks(canvas, 260, GreenhouseArt.Top, 1000, 3.5f, "#fff7d8");
        Sun(canvas, 110, 640, 84, "#fff8dc");
        Hills(canvas, 1070, 110, "#6560ad", seed: 11);
        Grove(canvas, 1170, 0.62f, "#515c9f", seed: 12);
        Hills(canvas, 1205, 34, "#48729a", seed: 13);
        FramingTrees(canvas, "#2f6485");
        Specks(canvas, 46, 1020, 1390, 6, "#f2ff9a");
    }

    static void Daylight(SKCanvas canvas, params Color[] sky)
    {
        Sky(canvas, sky);
        Sun(canvas, -350, 330, 70, "#fffde6");
        Clouds(canvas, Color.White);
    }

    static void Sailboat(SKCanvas canvas)
    {
        canvas.Fill(Shape.Path("M2-14V-128Q52-76 60-14Z"), "#ffffff");
        canvas.Fill(Shape.Path("M-6-14V-104Q-40-60-50-14Z"), "#ff8f8a");
        canvas.Fill(Shape.Path("M-60-8H68Q54 18 34 18H-36Q-52 16-60-8Z"), Ink.Down("#c9794a", "#9a5230"));
    }

    static void Palm(SKCanvas canvas)
    {
        canvas.Fill(Shape.Path("M-30 0Q-30-340 52-600H76Q16-340 30 0Z"), Ink.Across("#d8a56c", "#b07a48"));
        foreach (var turn in new[] { -58, -20, 22 })
        {
            foreach (var side in new[] { -1, 1 })
            {
                var frond = Shape.Path("M0 0Q130-110 270 10Q140-20 0 12Z");
                canvas.At(64, -600, () => canvas.Fill(frond, Ink.Down("#74d060", "#2f9e58")), turn * side, mirrored: side < 0);
            }
        }
    }

    static void Peak(SKCanvas canvas)
    {
        var peak = Shape.Path("M-420 0L-30-400Q0-426 30-400L420 0Z");
        canvas.Fill(peak, Ink.Down("#9db7e2", "#d2e2f6"));
        canvas.Inside(peak, () => canvas.Fill(Shape.Path("M-200-440V-220L-90-280-50-220 10-290 70-230 110-280 200-230V-440Z"), "#ffffff"));
        canvas.Inside(peak, () => canvas.Fill(Shape.Path("M0-420L40-250-10-140 70 0H420V-420Z"), "#6f8fd024"));
    }

    static void Fir(SKCanvas canvas)
    {
        canvas.Fill(Shape.Rect(-14, -70, 28, 70, 6), "#8a6248");
        var bough = Shape.Path("M0-190Q50-80 130-10Q0 30-130-10Q-50-80 0-190Z");
        var snow = Shape.Path("M-130-200V-70Q-70-30-44-62Q0-20 40-62Q70-30 130-70V-200Z");
        for (var tier = 0; tier < 3; tier++)
        {
            canvas.At(0, -56 - tier * 108, () =>
            {
                canvas.Fill(bough, Ink.Down("#62b295", "#3c8c7c"));
                canvas.Inside(bough, () => canvas.Fill(snow, Ink.Across("#ffffff", "#dbe9fa")));
            }, scale: 1 - tier * 0.2f);
        }
    }
}
