/*
 * Holds the pictures used by the decoration layers and add-ons, each described by a painting
 * callback that draws with a Landscaper. Most are cutouts painted about their middle. Things that
 * float or grow from a corner get a canvas with a shifted origin and a pivot at that same point,
 * so that Decor's rocking turns them about their waterline or root. Later strokes cover earlier
 * ones, so the order within a painting matters.
 */
namespace Quorvel.Content;

/// <summary>The small pictures that move in front of the landscapes.</summary>
static class DecorArt
{
    /// <summary>
    /// Kept near white because Decor.Clouds sets the image's colour for each place.
    /// </summary>
    public static readonly Sprite Cloud = Landscaper.Cutout(310, 180, art => art.Cloud("#ffffff", "#d6e9fb"));
    public static readonly Sprite Gull = Landscaper.Cutout(60, 40, art => art.FarBird("#5c7ca4"));
    public static readonly Sprite Mote = Landscaper.Cutout(64, 64, art => art.Glow(0, 0, 31, Color.White));

    /// <summary>
    /// White throughout, so that the colours given to Decor.Specks decide how it looks.
    /// </summary>
    public static readonly Sprite Firefly = Landscaper.Cutout(64, 64, art =>
    {
        art.Glow(0, 0, 31, "#ffffffb0");
        art.Dot(0, 0, 7, Color.White);
    });

    public static readonly Sprite Snowflake = Landscaper.Cutout(40, 40, art =>
    {
        art.Glow(0, 0, 19, "#8fb4e660");
        // One arm with its two barbs, repeated six times round the middle. It reaches 16 units
        // out, within the 20 that the picture allows.
        art.Canvas.Around(6, () => art.Line("M0 0V-16M-4-13L0-9L4-13", Color.White, 2.6f));
    });

    public static readonly Sprite Bubble = Landscaper.Cutout(64, 64, art =>
    {
        // The fill is faintest in the middle and strongest at the rim, which makes the disc look
        // hollow. With its outline it reaches 30.25 units, inside the 32 available.
        art.Canvas.Draw(Shape.Circle(0, 0, 29), Ink.Outward("#ffffff08", "#ffffff10", "#ffffff60"), Ink.Across("#ffd0f4d0", "#c8fff4d0"),
            2.5f);
        art.Canvas.Stroke(Shape.Arc(0, 0, 20, 200, 50), "#ffffffe0", 4);
    });

    public static readonly Sprite Tumbleweed = Landscaper.Cutout(120, 120, art =>
    {
        // An arc's centre lies at most 12 off the middle along either axis and its radius is at
        // most 44. With half the stroke that makes 57.5, so no twig is cut off at the edge, 60
        // units out.
        for (var i = 0; i < 26; i++)
        {
            var twig = Shape.Arc(art.Between(-12, 12), art.Between(-12, 12), art.Between(14, 44), art.Between(0, 360),
                art.Between(110, 220));
            art.Canvas.Stroke(twig, art.OneOf<Color>("#9c6830", "#b98544", "#7f5226"), 3);
        }
    });

    public static readonly Sprite Balloon = Landscaper.Cutout(130, 190, art =>
    {
        // The ropes come first: the basket then hides their lower ends and the envelope their
        // upper ends.
        art.Line("M-16 40L-10 68M16 40L10 68", "#8a5a30", 2.5f);
        art.Solid(Shape.Rect(-13, 64, 26, 20, 5), "#c98a4c", 4);
        art.Striped(Shape.Path("M-17 44C-84-10-60-86 0-86S84-10 17 44Z"), "#fffaf0", "#ff6b7d", 22, 90);
    });

    public static readonly Sprite Kite = Landscaper.Cutout(120, 260, art =>
    {
        art.Line("M0 10C30 40-30 70 6 120", "#fffaf0", 3);
        art.PutAll(() => art.Fill("M-12-7L12 7V-7L-12 7Z", "#ff6464"), (7, 38, 1), (-3, 72, 1), (-2, 104, 1));
        art.Solid("M0-120L46-70L0 12L-46-70Z", "#ffcf3f", 5);
        // Recolours two opposite quarters of the finished kite, the upper right and the lower
        // left.
        art.Fill("M0-120L46-70H0ZM0-70V12L-46-70Z", "#ff6464");
    });

    public static readonly Sprite Boat = Standing(190, 190, art => art.SailBoat("#ff6b5e"));
    public static readonly Sprite Buoy = Standing(180, 200, OceanPlace.Buoy);
    public static readonly Sprite Reef = Standing(380, 160, OceanPlace.Reef);

    /// <summary>One length of a wave; it runs on into the next.</summary>
    public static readonly Sprite Wave = new(240, 84, canvas => OceanPlace.Wave(new(canvas))) { Seamless = true };

    /// <summary>Foliage for the bottom left corner of the view, which sways about its root.</summary>
    public static Sprite Corner(Action<Landscaper> paint)
    {
        // The painter's origin lies 80 units in from the left and bottom edges, leaving room for
        // what hangs below or behind the root. The pivot is the same point as a fraction, 80 / 470
        // or about 0.17 both ways, so swaying leaves the root in place.
        const float side = 470, root = 80;
        return new(side, side, canvas => canvas.At(root, side - root, () => paint(new(canvas)))) { Pivot = new(root / side) };
    }

    public static Sprite Butterfly(Color color) => Landscaper.Cutout(130, 120, art =>
    {
        // Wing paints only the right-hand pair; the second pass mirrors it. The wings start 2
        // units off the middle line, and the body painted afterwards covers that gap.
        foreach (var mirrored in (bool[])[false, true]) art.Put(0, 0, 1, () => Wing(art, color), mirrored: mirrored);
        art.Line("M-2-20Q-4-38-13-44M2-20Q4-38 13-44", "#5a3a2c", 2.5f);
        art.Canvas.Fill(Shape.Oval(0, 4, 5.5f, 23), Ink.Ball("#a87850", "#5a3a2c"));
        art.Dot(0, -20, 6.5f, "#5a3a2c");
    });

    static void Wing(Landscaper art, Color color)
    {
        // A single gradient centred on the body serves both wings, so their shading runs on from
        // one to the other.
        var wings = Ink.Radial(0, 0, 60, color.Lighter(0.75f), color, color.Darker(0.12f));
        art.Canvas.Draw(Shape.Path("M2 2C30-4 52 12 44 34S8 48 2 10Z"), wings, color.Darker(0.42f), 3.5f);
        art.Canvas.Draw(Shape.Path("M2-4C10-36 44-56 56-42S52 8 2 4Z"), wings, color.Darker(0.42f), 3.5f);
        art.PutAll(() => art.Dot(0, 0, 6, "#fffaf0"), (43, -32, 1), (45, -17, 0.6f), (30, -30, 0.5f), (31, 27, 0.85f));
    }

    /// <summary>Something that floats, with its waterline as its pivot.</summary>
    static Sprite Standing(float width, float height, Action<Landscaper> paint)
    {
        // Room under the waterline for foam and whatever hangs below it. The boat, 190 high, gets
        // a picture 230 high with its pivot 40 / 230, about 0.17, up from the bottom.
        const float below = 40;
        return new(width, height + below, canvas => canvas.At(width / 2, height, () => paint(new(canvas))))
        {
            Pivot = new(0.5f, below / (height + below)),
        };
    }
}
