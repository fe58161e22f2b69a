/*
 * Paints a seaside promenade at evening, from sky and sea through the pier to the paving and the
 * things standing on it. Paint calls Pier before Paving, so the pier stays behind the promenade,
 * and puts fence, palms, lamps and flower beds on top. Pier and Paving work in scene coordinates,
 * while BigWheel, Lamp and FlowerBed draw around a foot at y = 0 and are placed by Put or PutAll.
 * Things further down the picture count as nearer and are mostly given larger scales.
 */
namespace Quorvel.Content;

/// <summary>A promenade in the evening sun, with a big wheel out on the pier.</summary>
static class SeasideParkPlace
{
    /// <summary>
    /// The height at which the ground begins. The hills, the fence and the first row of stones are
    /// measured from it, but the palms, lamps and flower beds have fixed heights and must be moved
    /// by hand.
    /// </summary>
    const float Promenade = 560;

    public static void Paint(Landscaper art)
    {
        art.Sky(440, "#5f9fe6", "#b4c2ee", "#ffd0b4", "#ffe7a0");
        art.CloudBank(400, "#fff4e0b0");
        art.Sun(330, 385, 52, "#fff0a8");
        art.Sea(430, 580, "#9adcdc", "#38acd4");
        // Shares x = 330 with the sun, so that its reflection lies straight below it.
        art.Glow(330, 465, 150, "#fff2b0d0", 0.3f);
        art.Put(470, 470, 0.36f, () => art.SailBoat("#ff6b7d"));
        Pier(art);
        Paving(art);
        art.Fence(Promenade + 8, Landscaper.Left, Landscaper.Right, "#fffaf0");
        art.Put(30, 620, 1.05f, () => art.Palm("#4db255"));
        art.Put(1210, 620, 1, () => art.Palm("#4db255"), mirrored: true);
        art.PutAll(() => Lamp(art), (215, 590, 0.8f), (-90, 1420, 1.3f), (1170, 1420, 1.3f));
        art.PutAll(() => FlowerBed(art), (-100, 900, 0.8f), (1180, 900, 0.8f), (50, 1730, 1.1f), (1040, 1730, 1.1f), (540, 2150, 1.1f));
        art.Vignette("#8a4a2850");
    }

    static void Pier(Landscaper art)
    {
        for (var x = 600f; x < Landscaper.Right; x += 44) art.Put(x, 468, 1, () => art.Bar("M0 0V30", "#a9744a", 8));
        art.Put(850, 466, 1, () => BigWheel(art));
        art.Striped(Shape.Rect(622, 424, 84, 42), "#fffaf0", "#ff6b7d", 12);
        art.Striped(Shape.Path("M610 426Q650 408 664 380Q678 408 718 426Z"), "#fffaf0", "#ff6b7d", 12);
        // The deck is painted last, to cover the tops of the posts and the feet of the wheel and
        // the booth at 466. Its right end is a fixed 1280, while the posts follow
        // Landscaper.Right.
        art.Bar("M584 468H1280", "#d9a066", 13);
    }

    static void BigWheel(Landscaper art)
    {
        const float radius = 112, hub = -150;
        Color[] cabins = ["#ff6b7d", "#ffc93c", "#4cbcf0", "#7ed957", "#c58cff"];
        art.Canvas.Stroke(Shape.Circle(0, hub, radius), "#f0628a", 8);
        art.Canvas.Stroke(Shape.Circle(0, hub, radius * 0.62f), "#fffaf0", 4);
        // Ten cabins 36 degrees apart share five colours, so cabins i and i + 5, which face each
        // other across the hub, match.
        for (var i = 0; i < 10; i++)
        {
            var rim = Shape.Polar(i * 36, radius) + new Vector2(0, hub);
            art.Canvas.Stroke(Shape.Line(0, hub, rim.X, rim.Y), "#fffaf0", 3.5f);
            // The cabin isn't turned with its spoke, so it hangs upright, from 4 above the rim
            // point to 26 below. Even at the wheel's lowest point, -38, it would end at -12, clear
            // of the deck.
            art.Body(Shape.Rect(rim.X - 15, rim.Y - 4, 30, 30, 11), cabins[i % cabins.Length], 4);
            art.Canvas.Fill(Shape.Rect(rim.X - 9, rim.Y + 2, 18, 9, 3), "#fffaf0d0");
        }

        // The supports stand in front of the cabins. Their peak repeats the hub's height as a
        // plain -150 and must change with it.
        art.Bar("M-58 0L0-150L58 0", "#fff4e6", 11);
        art.Body(Shape.Circle(0, hub, 15), "#ffc93c", 4);
    }

    static void Paving(Landscaper art)
    {
        art.Hills("#e8c08c", "#bf8552", 1600, Promenade, Promenade);
        var row = 0;
        // y moves on by the depth of the row just laid before depth grows, so rows meet without
        // gaps: 570 with depth 26, then 596 with 27.69. Swapping the two steps would open a gap
        // between rows.
        for (var (y, depth) = (Promenade + 10, 26f); y < Landscaper.Bottom; y += depth, depth *= 1.065f, row++)
        {
            var width = 50 + depth * 1.5f;
            var stone = Color.Lerp("#fbe2b4", "#dca76e", y / Landscaper.Bottom);
            // Starts nine stones left of the middle, or nine and a half in odd rows, which
            // staggers the joints like brickwork. The first row is 89 wide and starts at -261.
            for (var x = 540 - width * (9 + row % 2 / 2f); x < Landscaper.Right; x += width)
            {
                // Two of the four entries are 0 and leave the stone plain; the others tint it
                // slightly towards pink.
                var tone = Color.Lerp(stone, "#f0a88a", art.OneOf(0, 0, 0.12f, 0.35f));
                // The stone is inset by 2 on its four sides, so the ground shows through as joints
                // 4 wide.
                art.Canvas.Fill(Shape.Rect(x + 2, y + 2, width - 4, depth - 4, depth * 0.16f), Ink.Down(tone.Lighter(0.14f), tone));
            }
        }
    }

    static void Lamp(Landscaper art)
    {
        art.FootShadow(34);
        art.Bar("M0-10V-220", "#3f7f8c", 11);
        art.Body(Shape.Path("M-20 2L-10-44H10L20 2Z"), "#3f7f8c", 5);
        // Painted before the glass, so the light spreads behind the lantern and not over it.
        art.Glow(0, -246, 90, "#fff0a8c0");
        art.Canvas.Draw(Shape.Path("M-14-220L-23-266H23L14-220Z"), Ink.Down("#fffbe0", "#ffd86a"), "#33697a", 5);
        art.Body(Shape.Path("M-31-265L0-292L31-265Z"), "#3f7f8c", 4);
    }

    static void FlowerBed(Landscaper art)
    {
        art.FootShadow(160);
        art.Solid("M-140-50V-16C-140 22 140 22 140-16V-50Z", "#d97a55");
        art.Solid(Shape.Oval(0, -50, 146, 34), "#fff0dc", 5);
        art.Put(0, -42, 1.1f, () => art.Bush("#4db24a"));
        art.PutAll(() => art.Blossom(art.OneOf<Color>("#ff6b8d", "#ffffff", "#ffb0cc"), 5),
            (-84, -84, 1), (-40, -66, 0.9f), (-26, -128, 1), (24, -104, 1.1f), (78, -84, 1), (40, -58, 0.8f));
    }
}
