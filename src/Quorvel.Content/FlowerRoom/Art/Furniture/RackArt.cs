/*
 * Paints the hanging rack, a thumbnail of it and its rope. Rack puts down posts, then the top
 * beam, then the shelves, so that the boards cross in front of the posts. Shelf and the beam share
 * Board, while the style supplies colours, grain and trim. Thumbnail paints the complete rack
 * again, scaled and clipped, so it follows any change to the full picture.
 */
namespace Quorvel.Content;

/// <summary>Paints the rack of four shelves, which hangs from the roof on two ropes.</summary>
static class RackArt
{
    public const float Width = 1000, Height = 1520;

    /// <summary>From the picture's top to the surface of the first shelf, and from one shelf to the next.</summary>
    public const float FirstShelf = 385, ShelfStep = 340;

    /// <summary>From the middle to each post.</summary>
    public const float PostX = 450;

    const float Beam = 56, PostWidth = 28, BoardDepth = 34;

    public static Sprite Rack(RackStyle style) => new(Width, Height, canvas => canvas.At(Width / 2, 0, () =>
    {
        foreach (var side in new[] { -1, 1 }) canvas.At(side * PostX, 0, () => Post(canvas, style));
        canvas.At(0, Beam, () => Board(canvas, style, style.Post, PostX + 28, 24));
        // Surfaces lie at 385, 725, 1065 and 1405 for four shelves. The post's length and the
        // picture's height are fixed for that number, so another count needs them changed too.
        for (var shelf = 0; shelf < FlowerRoomManager.ShelfCount; shelf++)
            canvas.At(0, FirstShelf + shelf * ShelfStep, () => Shelf(canvas, style));
    }));

    /// <summary>A close look at one end of two shelves, for the list of styles.</summary>
    public static Sprite Thumbnail(RackStyle style) => new(220, 270, canvas =>
    {
        var card = Shape.Rect(2, 2, 216, 266, 22);
        canvas.Fill(card, Ink.Down("#8fd4f5", "#e4f7e0"));
        // Inside this block lengths are rack units at 0.47 scale. The two shelf surfaces land at
        // about 65 and 225 on the card, and only the rack's left part fits its width.
        canvas.Inside(card, () => canvas.At(6, -116, () =>
        {
            canvas.At(210, FirstShelf, () => PotArt.Paint(canvas, PotStyle.All[0]), scale: 0.6f);
            canvas.At(310, FirstShelf + ShelfStep, () => PotArt.Paint(canvas, PotStyle.All[1]), scale: 0.7f);
            Rack(style).Paint(canvas);
        }, scale: 0.47f));
        canvas.Stroke(card, "#6aa6bd", 3);
    });

    /// <summary>Reaches the top of the tallest view from the lowered rack.</summary>
    const int RopeLength = 1200;

    public static Sprite Rope() => new(20, RopeLength, canvas =>
    {
        // Tilted strands 22 units long follow each other every 15, so they overlap into an
        // unbroken twist.
        for (var y = 0; y <= RopeLength; y += 15)
            canvas.Draw(Shape.Oval(0, 0, 6, 11).Moved(10, y, 32), Ink.Across("#f3d9a4", "#c99a58"), "#96692f", 1.8f);
    });

    static void Post(SKCanvas canvas, RackStyle style)
    {
        // This comes to 1467, which is 62 below the last shelf's surface and clear of its board.
        const float foot = FirstShelf + 3 * ShelfStep + 62;
        var (paint, edge) = (style.Post, style.Post.Darker(0.42f));
        canvas.Stroke(Shape.Circle(0, 24, 16), "#8a6a2c", 11);
        canvas.Stroke(Shape.Circle(0, 24, 16), Ink.Down("#fff09a", "#e0a63a"), 6);
        var post = Shape.Rect(-PostWidth / 2, 36, PostWidth, foot - 36, 10);
        canvas.Shadow(post.Moved(5, 0), alpha: 0.22f);
        canvas.Fill(post, Ink.Across(paint.Lighter(0.35f), paint, paint.Darker(0.18f)));
        // Grains are painted along a horizontal board, so the canvas is turned a quarter about the
        // middle of the post's length. The clip removes what falls outside the post.
        canvas.Inside(post, () => canvas.At(0, foot / 2, () => style.Grain(canvas, foot / 2, paint), degrees: 90));
        canvas.Stroke(post, edge, 3);
        canvas.Draw(Shape.Circle(0, foot + 6, 19), Ink.Ball(paint.Lighter(0.5f), paint, paint.Darker(0.2f)), edge);
    }

    static void Shelf(SKCanvas canvas, RackStyle style)
    {
        const float half = PostX + 38;
        // The trim goes first because the front board, from 6 to 40, must cover its upper edge at
        // 34.
        foreach (var mirrored in new[] { false, true }) canvas.At(0, BoardDepth, () => style.Trim(canvas), mirrored: mirrored);
        // The back edge is 20 units shorter at each end than the front one, which makes the
        // surface look seen from above.
        var top = Shape.Through([new(16 - half + 8, -12), new(half - 24, -12), new(half - 4, 8), new(4 - half, 8)]);
        canvas.Draw(top, Ink.Down(style.Board.Darker(0.05f), style.Board.Lighter(0.45f)), style.Board.Darker(0.36f));
        canvas.At(0, 6 + BoardDepth / 2, () => Board(canvas, style, style.Board, half, BoardDepth));
    }

    static void Board(SKCanvas canvas, RackStyle style, Color paint, float half, float depth)
    {
        // The board is centred on the origin, as the grain painters expect. Outline and highlight
        // follow the clipped grain so that it can't run over them.
        var board = Shape.Rect(-half, -depth / 2, half * 2, depth, 11);
        canvas.Shadow(board, drop: 9, blur: 5, alpha: 0.28f);
        canvas.Fill(board, Ink.Down(paint.Lighter(0.25f), paint, paint.Darker(0.18f)));
        canvas.Inside(board, () => style.Grain(canvas, half, paint));
        canvas.Stroke(Shape.Line(14 - half, 5 - depth / 2, half - 14, 5 - depth / 2), "#ffffff70", 3);
        canvas.Stroke(board, paint.Darker(0.42f), 3);
    }
}
