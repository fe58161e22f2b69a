/*
 * Paints the wall in code as four sprites: a repeating tile, a slab, a frame and a round plaque.
 * Each sprite is drawn by a lambda that works from back to front, so the order of its calls
 * decides what covers what. Frame leaves its brass to PaintCorner, and its opening is filled with
 * the same grout colour that shows between the tiles.
 */
using SkiaSharp;
using static Quorvel.Engine.Shape;

namespace Quorvel.Content;

/// <summary>The wall behind the plumbing: glazed tiles in a wooden frame with brass corners.</summary>
static class WallArt
{
    const float FrameSide = 600, Reach = PipeModeWall.FrameReach * 100, Timber = 52;

    static readonly Color Grout = "#153642";

    public static Sprite Tile() => new(TubeArt.Cell, TubeArt.Cell, canvas =>
    {
        // Grout covers the whole cell first, so that it shows as the joint wherever the glaze
        // stops short of the edge.
        canvas.Clear(Grout);
        canvas.Fill(Rect(4, 6, 202, 201, 22), "#1e4e5c");
        // The dark body ends at 6 + 201 = 207 and this glaze at 4 + 196 = 200, which leaves a lip
        // of 7 along the bottom.
        canvas.Fill(Rect(4, 4, 202, 196, 22), Ink.Down("#347c8a", "#276473"));
        canvas.Stroke(Path("M12 52V30Q12 12 30 12H92"), Palette.Shine(0.22f), 4);
        canvas.At(TubeArt.Half, TubeArt.Half - 3, () =>
        {
            canvas.Around(4, () => canvas.Fill(Path("M0-14C-20-34-14-62 0-80C14-62 20-34 0-14Z"), Palette.Shine(0.045f)), firstAngle: 45);
            canvas.Fill(Circle(0, 0, 8), Palette.Shine(0.045f));
        });
    })
    { Seamless = true };

    /// <summary>The stone slab under a piece that does not turn.</summary>
    public static Sprite Slab() => Sprite.Centered(TubeArt.Cell, TubeArt.Cell, canvas =>
    {
        canvas.Fill(Rect(-101, -99, 202, 201, 22), "#8f8672");
        canvas.Fill(Rect(-101, -101, 202, 195, 22), Ink.Down("#ece4d0", "#c9bea5"));
        canvas.Stroke(Path("M-93-53V-75Q-93-93-75-93H-13"), Palette.Shine(0.7f), 4);
        foreach (var (x, y) in new[] { (-80, -80), (80, -80), (-80, 74), (80, 74) }) canvas.Rivet(x, y, 6.5f);
    });

    public static Sprite Frame() => new(FrameSide, FrameSide, canvas => canvas.At(FrameSide / 2, FrameSide / 2, () =>
    {
        // If Reach were 80, Inner would be 220 and Outer 272, leaving 28 of the sprite on each
        // side for the shadow.
        const float Inner = FrameSide / 2 - Reach, Outer = Inner + Timber;
        static SKPath Square(float half, float corner) => Rect(-half, -half, 2 * half, 2 * half, corner);

        canvas.Shadow(Square(Outer, 46), drop: 24, blur: 9, alpha: 0.45f);
        canvas.Fill(Square(Outer, 46).Moved(0, 18), Palette.WoodDark);
        canvas.Draw(Square(Outer, 46), Ink.Down(Palette.WoodLight, Palette.Wood), Palette.WoodDark);
        canvas.Stroke(Square(Outer - 8, 39), Palette.Shine(0.35f), 3);
        canvas.Stroke(Square(Outer - 26, 26), Palette.WoodDark.WithAlpha(0.2f), 2);
        // The opening is 8 larger than Inner on each side, so 52 - 8 = 44 of the timber stays in
        // view.
        canvas.Draw(Square(Inner + 8, 16), Grout, Palette.WoodDark, 5);
        canvas.Around(4, () => canvas.At(-Outer, -Outer, () => PaintCorner(canvas)));
    }))
    { Border = new(190) };

    /// <summary>A round piece of the wall with water running through a bend: the picture of the offer to play on.</summary>
    public static Sprite Plaque() => Sprite.Centered(380, 380, canvas =>
    {
        const float Radius = 140;
        canvas.Shadow(Circle(0, 0, Radius + 22), drop: 10);
        canvas.Inside(Circle(0, 0, Radius + 1), () =>
        {
            canvas.Fill(Circle(0, 0, Radius + 1), Ink.Down("#418d98", "#245866"));
            foreach (var (x, degrees) in new[] { (-100, 0), (100, 180) })
            {
                // Water goes down before its tube, so the glass lies over it. The second bend is
                // the first turned half round about the centre.
                canvas.Stamp(TubeArt.Water(WaterTint.All[0], curved: true), x, 0, 0.95f, degrees);
                canvas.Stamp(TubeArt.Tube(curved: true), x, 0, 0.95f, degrees);
            }
        });
        canvas.Bezel(Radius, 24, rivets: 8);
    });

    static void PaintCorner(SKCanvas canvas)
    {
        // The frame's outer corner is at 0, 0 and the plate overhangs it by 2. The gradient turns
        // with the canvas, so the glint stays at the outer corner of all four plates.
        canvas.Draw(Path("M-2 44Q-2-2 44-2H104Q118 20 104 42H58Q42 42 42 58V104Q20 118-2 104Z"),
            Ink.Linear(0, 0, 70, 70, Brasswork.Glint, Brasswork.Light, Brasswork.Main), Brasswork.Line, 2.6f);
        foreach (var (x, y) in new[] { (28, 28), (88, 20), (20, 88) }) canvas.Rivet(x, y, 7);
    }
}
