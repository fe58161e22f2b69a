/*
 * Paints furry animal portraits about the origin, with y growing downwards, from shapes here and
 * the shared features in Portrait. Painting runs from back to front: usually shoulders, ears, the
 * face with its markings, then cheeks, eyes and muzzle through Features. Moving a call therefore
 * changes what hides what. Shapes may run past the avatar's disc, since AvatarArt clips to it.
 */
using static Quorvel.Content.Portrait;
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The four-legged visitors of the garden.</summary>
static class FurryAvatars
{
    /// <summary>
    /// Spans 80 to either side and from -56 to 80 in height; the default places in Features fall
    /// within it.
    /// </summary>
    static SKPath RoundHead => Path("M0-56C52-56 80-14 80 24C80 64 42 80 0 80S-80 64-80 24C-80-14-52-56 0-56Z");

    static SKPath TuftedHead =>
        Path("M0-54C44-54 68-28 76 2L96 24L82 30L88 44C62 62 30 80 0 80S-62 62-88 44L-82 30L-96 24L-76 2C-68-28-44-54 0-54Z");

    /// <summary>
    /// Drawn about its own middle, so Ears can turn and shrink it in place; the foot at y 22 is
    /// meant to end up behind the head.
    /// </summary>
    static SKPath PointedEar => Path("M-27 22Q-26-22 0-48Q26-22 27 22Z");

    public static void Rabbit(SKCanvas canvas)
    {
        Color fur = "#faf3ee";
        canvas.Shoulders(fur, Color.White);
        canvas.Ears(Oval(0, 0, 21, 50), fur, Pink, 33, -64, 12);
        // The head is shrunk and lowered by 12 under the long ears; nose, teeth and eyes move with
        // it because Snout paints them all.
        canvas.At(0, 12, () => Snout(canvas, fur, "#f5708c"), scale: 0.92f);
        canvas.Posy(50, -26, "#ff7fb2", 0.9f);
    }

    public static void Fox(SKCanvas canvas)
    {
        Color fur = "#ff8a30";
        canvas.Shoulders(fur, Ivory);
        canvas.Ears(PointedEar.Moved(0, 0, scale: 1.15f), fur, "#6b3520", 48, -50, 20);
        // The marking starts at x -1, so the two mirrored halves overlap and leave no seam. It
        // runs out to 100, and Face trims it to the head.
        canvas.Face(TuftedHead, fur, () => canvas.BothSides(() => canvas.Fill(Path("M-1 46Q18 44 26 30Q56 14 100 22V90H-1Z"), Ivory)));
        Features(canvas, Dark);
    }

    public static void Hedgehog(SKCanvas canvas)
    {
        canvas.Fur(Star(0, 22, 17, 118, 92), "#7c4e30");
        // Seventeen spines stand about 21 degrees apart, so a turn of 10 sets the lighter ones
        // between the darker.
        canvas.Fur(Star(0, 22, 17, 100, 76).Moved(4, 0, 10), "#a06a40");
        canvas.Ears(Circle(0, 0, 16), "#f7d9b0", Pink, 56, -22, 0);
        canvas.Face(Path("M0-20C24-56 74-24 72 28C70 66 36 82 0 82S-70 66-72 28C-74-24-24-56 0-20Z"), "#fbe3bd");
        Features(canvas, Dark);
        canvas.At(30, -66, () => Foliage.Oval.Paint(canvas, 50, 20), 50);
    }

    public static void Cat(SKCanvas canvas)
    {
        Color fur = "#a9b3c6";
        canvas.Shoulders(fur, Color.White);
        canvas.Ears(PointedEar, fur, Pink, 50, -44, 24);
        canvas.Face(RoundHead, fur, () =>
        {
            // The side stripes start at 82, beyond the head's edge at 80, so that the clip ends
            // them flush with the outline.
            canvas.Stroke(Path("M0-56V-26M-20-54L-16-32M20-54L16-32M-82 8H-64M82 8H64"), "#76829c", 8);
            canvas.Fill(Oval(0, 58, 40, 32), Color.White);
        });
        Features(canvas, "#f5708c");
        canvas.Whiskers(42);
    }

    public static void Puppy(SKCanvas canvas)
    {
        Color fur = "#f7dcae";
        canvas.Shoulders(fur, Ivory);
        canvas.Face(RoundHead, fur, () =>
        {
            canvas.Fill(Oval(38, 4, 26, 30), "#d99a58");
            canvas.Fill(Oval(0, 54, 36, 28), Ivory);
        });
        // These ears hang over the face, so they are painted after it instead of through Ears,
        // which suits ears behind the head.
        canvas.BothSides(() => canvas.Fur(Path("M36-52C84-62 112 0 98 34C84 56 62 30 62 0Q58-32 36-52Z"), "#a8643a"));
        // The tongue goes before Features, so the line of the smile crosses its upper end.
        canvas.Fur(Rect(-9, 52, 18, 22, 9), "#ff8494");
        Features(canvas, Dark, 1.3f);
    }

    public static void Mouse(SKCanvas canvas)
    {
        Color fur = "#c9bcc0";
        canvas.Shoulders(fur, Ivory);
        canvas.Ears(Circle(0, 0, 42), fur, Pink, 58, -42, 0);
        canvas.At(0, 10, () => Snout(canvas, fur, "#f5708c"), scale: 0.9f);
        canvas.Whiskers(44);
    }

    public static void Squirrel(SKCanvas canvas)
    {
        Color fur = "#d9743a";
        // The tail is on one side only and comes first, so body and head cover its root.
        canvas.Fur(Path("M40 130C130 110 140-20 100-56C60-80 40-30 70-10C80 30 40 60 40 130Z"), "#b9562a");
        canvas.Shoulders(fur, Ivory);
        canvas.Ears(Path("M-18 22Q-24-16-4-34L-6-52L4-42L12-50L10-30Q24-8 18 22Z"), fur, "#ffc9a0", 42, -54, 12);
        Snout(canvas, fur, Dark);
    }

    public static void Raccoon(SKCanvas canvas)
    {
        Color fur = "#9c9aa6";
        canvas.Shoulders(fur, "#e6e2e8");
        canvas.Ears(Path("M-26 20Q-28-20 0-34Q28-20 26 20Z"), fur, "#54505e", 52, -46, 26);
        canvas.Face(TuftedHead, fur, () =>
        {
            canvas.BothSides(() => canvas.Draw(Oval(0, 0, 36, 23).Moved(44, 14, 20), "#5c5668", Color.White, 8));
            canvas.Fill(Oval(0, 58, 32, 30), Color.White);
        });
        // Shares its centre, 35 and 12, with the eyes in Features. An eye is 11 by about 13 in
        // radius, which leaves a white rim some 3 wide.
        canvas.BothSides(() => canvas.Fill(Oval(35, 12, 14, 15.5f), Color.White));
        Features(canvas, Dark);
    }

    public static void Fawn(SKCanvas canvas)
    {
        Color fur = "#dc9a5a";
        canvas.Shoulders(fur, Ivory);
        // Antlers go first, so that the head hides their roots.
        canvas.BothSides(() => canvas.Stroke(Path("M24-46Q30-76 42-98M31-72L16-90M36-84L56-86"), "#8a5630", 9));
        canvas.Ears(Path("M0 30Q-36-6 0-42Q36-6 0 30Z"), fur, "#ffd9c0", 74, -32, 62);
        canvas.Face(Path("M0-56C48-56 70-20 68 16C66 54 34 82 0 82S-66 54-68 16C-70-20-48-56 0-56Z"), fur, () =>
        {
            canvas.Fill(Oval(0, 62, 38, 36), Ivory);
            foreach (var (x, y) in new[] { (0, -36), (-18, -26), (18, -26), (0, -16) }) canvas.Fill(Circle(x, y, 5), Ivory);
        });
        Features(canvas, Dark);
    }

    public static void Mole(SKCanvas canvas)
    {
        Color fur = "#75687c";
        // Head and body are one shape down to y 130, so there are no shoulders. The features are
        // placed by hand, higher than Features would put them.
        canvas.Face(Path("M0-70C56-70 82-10 84 130H-84C-82-10-56-70 0-70Z"), fur, () => canvas.Fill(Oval(0, 40, 40, 32), "#b9a9b8"));
        canvas.BothSides(() => canvas.Draw(Circle(30, -8, 23), "#eaf7ffd0", Palette.Gold, 5));
        canvas.Stroke(Path("M-8-10Q0-16 8-10"), Palette.Gold, 5);
        // The eyes come after the glasses, or the lenses would cover them.
        canvas.Eyes(28, -7, 8);
        canvas.Teeth(44);
        canvas.Muzzle(28, "#ff8494", 1.7f);
        // The soil covers the lower body, and the paws follow so that they rest on it.
        canvas.Fur(Path("M-130 130V104Q-90 76-50 94Q0 76 50 94Q90 76 130 104V130Z"), "#96603a");
        canvas.BothSides(() => canvas.Fur(Path("M34 80Q52 62 72 80Q78 100 68 96Q62 108 54 98Q44 108 41 96Q30 98 34 80Z"), "#ffb9c0"));
    }

    static void Snout(SKCanvas canvas, Color fur, Color nose)
    {
        canvas.Face(RoundHead, fur, () => canvas.Fill(Oval(0, 60, 48, 34), Ivory));
        canvas.Teeth(52);
        Features(canvas, nose);
    }

    /// <summary>
    /// Only the nose takes noseSize; the smile keeps its size. Call it after Face, which would
    /// paint over it.
    /// </summary>
    static void Features(SKCanvas canvas, Color nose, float noseSize = 1)
    {
        canvas.Cheeks(52, 40);
        canvas.Eyes(35, 12);
        canvas.Muzzle(37, nose, noseSize);
    }
}
