/*
 * Paints a town playground from the far houses to the toys in front, where the order of calls
 * decides what covers what. Paint sets the sky, a row of random houses, trees, hills and fence,
 * then Court lays the ground on which the slide, swing, ball and blocks are put. Court uses scene
 * coordinates. The other helpers draw around a foot at y = 0, with negative y upwards, so that Put
 * can scale them without lifting them off the ground. The four static colours are shared by the
 * fence, the toys and the chalk.
 */
namespace Quorvel.Content;

/// <summary>A town playground with a slide, a swing and a hopscotch court.</summary>
static class PlaygroundPlace
{
    static readonly Color red = "#ff6464", yellow = "#ffcf3f", blue = "#3fa9f5", green = "#6fd05a";

    public static void Paint(Landscaper art)
    {
        art.Sky(470, "#3a9cf0", "#78c8fa", "#e2f6ff");
        art.Sun(790, 230, 42, "#fff6c2");
        art.CloudBank(390, "#ffffffe0");
        art.Row(490, 96, 0.85f, () => TownHouse(art));
        art.Haze(480, 90, "#e6f6ffa0");
        art.Row(506, 58, 0.72f, () => art.FarTree(art.OneOf<Color>("#6cc478", "#82d07c")));
        art.Hills("#a2dc5c", "#3f9c40", 1700, 500, 496, 500);
        art.Fence(528, Landscaper.Left, Landscaper.Right, "#fffaf0", yellow, "#fffaf0", red, "#fffaf0", blue);
        art.Strew(70, 600, 2200, () => art.Tuft("#2f8a3670"), 0.6f, 1.3f);
        Court(art);
        art.PutAll(() => art.Tree("#52b84a"), (-90, 600, 1.15f), (1170, 600, 1.2f));
        art.Put(150, 580, 0.9f, () => Slide(art));
        art.Put(890, 580, 0.9f, () => Swing(art));
        art.Put(115, 1710, 1.1f, () => art.Ball(red, yellow));
        art.Put(930, 1730, 1, () => ToyBlock(art, green));
        art.Put(1022, 1722, 1, () => ToyBlock(art, red));
        // The upper block's foot at 1642 meets the tops of the two below, which are 82 tall and so
        // end at 1648 and 1640. Move the three together.
        art.Put(978, 1642, 1, () => ToyBlock(art, yellow), -5);
        art.Vignette("#0c3c6048");
    }

    static void TownHouse(Landscaper art)
    {
        var height = art.Between(130, 200);
        // The type argument turns the strings into colours, as the implicit conversion does for
        // the fields above.
        var walls = art.OneOf<Color>("#ffd9c0", "#c8dcfa", "#fff0b8", "#e6d2f6");
        art.Body(Shape.Rect(-50, -height, 100, height), walls, 8);
        // The roof is drawn around its eaves and then lifted by the wall's height, so it fits any
        // house and overlaps the wall by 2 units.
        art.Body(Shape.Path("M-58 2L0-44L58 2Z").Moved(0, -height), art.OneOf<Color>("#eb9c8c", "#8fb0dc"), 5);
        // Rows start 30 below the wall's top and stop short of the ground. A height of 130 gives
        // two rows, at -100 and -56; 200 gives four, from -170 to -38.
        for (var y = 30 - height; y < -30; y += 44) art.PutAll(() => art.Window("#9cd0f0"), (-22, y, 0.75f), (22, y, 0.75f));
    }

    static void Court(Landscaper art)
    {
        var court = Shape.Path("M200 590H880C1080 590 1130 900 1150 1400S1120 2080 540 2080S-90 1900-70 1400S0 590 200 590Z");
        art.Canvas.Shadow(court, 12, 12, 0.25f);
        art.Canvas.Draw(court, Ink.Down("#86d4f0", "#58b4e6", "#3f94d4"), "#fff2d6", 18);
        // The clip cuts off what would spill over the edge, such as the orange oval, which reaches
        // from x = -220 to 340.
        art.Canvas.Inside(court, () =>
        {
            art.Canvas.Draw(Shape.Oval(60, 1640, 280, 170), "#ffb860", "#fff6e6", 7);
            art.Canvas.Draw(Shape.Oval(1040, 1700, 260, 170), "#b99cf0", "#fff6e6", 7);
            art.Canvas.Stroke(Shape.Oval(540, 1000, 330, 190), "#ffffff60", 8);
            art.Strew(300, 600, 2080, () => art.Dot(0, 0, 2.6f, "#ffffff38"));
        });
        // Squares are 100 by 76, with gaps of 8 both ways. Single ones start at 490 and pairs at
        // 436 and 544, so both are centred on x = 540.
        Color[] chalk = [red, yellow, green, "#ffffff"];
        (float, float)[] squares = [(490, 1530), (436, 1614), (544, 1614), (490, 1698), (490, 1782), (436, 1866), (544, 1866)];
        foreach (var (i, (x, y)) in squares.Index())
        {
            // The modulo repeats the four chalks: the fifth square is red again and the seventh
            // green.
            art.Canvas.Draw(Shape.Rect(x, y, 100, 76, 12), chalk[i % chalk.Length].Lighter(0.35f).WithAlpha(0.8f), "#ffffffc0", 5);
        }
    }

    static void Slide(Landscaper art)
    {
        art.FootShadow(110);
        art.Bar("M-44-30H30M-44-62H30M-44-94H30", "#fffaf0", 8);
        art.Bar("M-46 0V-220M34 0V-220", blue, 14);
        art.Solid(Shape.Rect(-54, -168, 96, 46, 8), green, 5);
        art.Solid("M-72-216L-6-292L60-216Z", red);
        // The chute begins at x = 40, just inside the platform's edge at 42, and is painted last
        // to cover the joint.
        art.Solid("M40-148C120-148 120-30 226-24Q238-10 226 2C100 2 106-120 40-120Z", yellow, 6);
    }

    static void Swing(Landscaper art)
    {
        art.FootShadow(150);
        // The left seat hangs straight down; the right one is caught in mid-swing, 8 units to the
        // side and 10 higher. Ropes and seats below must be moved together.
        art.Line("M-66-204V-56M-18-204V-56M22-204L30-66M70-204L78-66", "#f4f8ff", 4);
        art.Bar("M-72-52H-12", yellow, 14);
        art.Bar("M24-62H84", green, 14);
        art.Bar("M-146 0L-112-206L-86 0M146 0L112-206L92 0", red, 13);
        // The beam comes last, to hide the ends of the ropes and the tops of the legs.
        art.Bar("M-122-206H122", blue, 17);
    }

    static void ToyBlock(Landscaper art, Color color)
    {
        art.FootShadow(52);
        art.Solid(Shape.Rect(-41, -82, 82, 82, 13), color);
        art.Canvas.Draw(Shape.Star(-1, -41, 5, 23, 11), "#fffaf0", "#fffaf0", 5);
    }
}
