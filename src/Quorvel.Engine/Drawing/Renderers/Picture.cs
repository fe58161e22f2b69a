/*
 * Turns a sprite and an area into pieces on a draw list: one quad, nine slices, a grid of tiles or
 * a fan of wedges. Draw chooses by mode and fill. Slices and tiles both pass through DrawPiece,
 * which cuts them to the part that the fill shows. A partial sweep is chosen before the mode is
 * looked at, so it spreads over the whole area whatever the mode.
 */
namespace Quorvel.Engine;

/// <summary>What images and sprite renderers share: one sprite over an area, whole or partly filled.</summary>
public abstract class Picture : Graphic
{
    const float CornerEvery = 45;

    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value) Screen.Prepare(field = value);
        }
    }

    /// <summary>Unless set: sliced when the sprite has a border, otherwise simple.</summary>
    public DrawMode? Mode { get; set; }

    /// <summary>How a <see cref="FillAmount"/> below 1 cuts the picture.</summary>
    public Fill Fill { get; set; } = Fill.FromLeft;

    /// <summary>
    /// The clamp lets Draw compare with exactly 0 and 1; NaN also ends up as 0.
    /// </summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Shifts a tiled picture, in tiles; moving it makes the pattern run.</summary>
    public Vector2 TileOffset { get; set; }

    /// <param name="unitSize">The local length of one design unit in borders and tiles.</param>
    private protected void Draw(DrawList list, Sprite sprite, Rect area, float unitSize)
    {
        if (FillAmount == 0 || area.Size.X <= 0 || area.Size.Y <= 0) return;
        var mode = Mode ?? (sprite.Border == default ? DrawMode.Simple : DrawMode.Sliced);
        var stretch = area.Size / sprite.Size;
        // A simple picture may stretch unevenly, so its one scale is the geometric mean: 4 times
        // across and 1 time up gives 2.
        list.Use(sprite, mode == DrawMode.Simple ? MathF.Sqrt(stretch.X * stretch.Y) : unitSize);

        if (FillAmount < 1 && Fill.Sweep != 0) DrawSweep(list, area);
        else if (mode == DrawMode.Simple && FillAmount == 1) list.Add(area, Rect.Unit, Color);
        else
        {
            var covered = Fill.Covered(FillAmount);
            var shown = new Rect(area.At(covered.Min), area.Size * covered.Size);
            if (mode == DrawMode.Sliced) DrawSlices(list, sprite, area, unitSize, shown);
            else if (mode == DrawMode.Tiled) DrawTiles(list, area, sprite.Size * unitSize, shown);
            else list.Add(shown, covered, Color);
        }
    }

    void DrawSlices(DrawList list, Sprite sprite, Rect area, float unitSize, Rect shown)
    {
        // Borders that do not fit shrink alike, so round corners stay round.
        var room = area.Size / sprite.Border.Total;
        // A side without borders divides by zero to infinity, so it sets no limit. Borders
        // totalling 40 across an area 20 wide give 0.5, which then holds for both axes.
        unitSize = Math.Min(unitSize, Math.Min(room.X, room.Y));
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom), high = new(sprite.Border.Right, sprite.Border.Top);
        ReadOnlySpan<Vector2> lines = [area.Min, area.Min + low * unitSize, area.Max - high * unitSize, area.Max];
        ReadOnlySpan<Vector2> uvs = [default, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        static Rect Slice(ReadOnlySpan<Vector2> at, int x, int y) => Rect.Between(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
        // Counts columns from the left, then rows from the bottom: 5 is column 2, row 1. Slices
        // without width or height are dropped in DrawPiece.
        for (var i = 0; i < 9; i++) DrawPiece(list, Slice(lines, i % 3, i / 3), Slice(uvs, i % 3, i / 3), shown);
    }

    void DrawTiles(DrawList list, Rect area, Vector2 tile, Rect shown)
    {
        // Starts at or before the area's corner, so no gap opens there: an offset of 0.25 starts
        // 0.75 of a tile early, which moves the pattern right by 0.25.
        var first = area.Min - tile * new Vector2(Maths.Repeat(-TileOffset.X, 1), Maths.Repeat(-TileOffset.Y, 1));
        for (var y = first.Y; y < area.Max.Y; y += tile.Y)
        {
            for (var x = first.X; x < area.Max.X; x += tile.X) DrawPiece(list, new(new(x, y), tile), Rect.Unit, shown);
        }
    }

    void DrawPiece(DrawList list, Rect piece, Rect uv, Rect shown)
    {
        var (min, max) = (Vector2.Max(piece.Min, shown.Min), Vector2.Min(piece.Max, shown.Max));
        // Also keeps pieces of no size from reaching the division below.
        if (min.X >= max.X || min.Y >= max.Y) return;
        // The texture is trimmed by the same share as the piece: one from 0 to 10 that is shown up
        // to 4 ends 0.4 of the way through its uv.
        list.Add(Rect.Between(min, max), Rect.Between(uv.At((min - piece.Min) / piece.Size), uv.At((max - piece.Min) / piece.Size)), Color);
    }

    void DrawSweep(DrawList list, Rect area)
    {
        var end = Fill.StartAngle + Fill.Sweep * FillAmount;
        var (angle, last) = (Math.Min(Fill.StartAngle, end), Math.Max(Fill.StartAngle, end));
        while (angle < last)
        {
            // Stops at each multiple of 45 degrees, so no wedge spans one: 30 to 100 becomes
            // 30–45, 45–90 and 90–100. Adding 1 after the floor moves on even from an exact
            // multiple.
            var next = Math.Min((MathF.Floor(angle / CornerEvery) + 1) * CornerEvery, last);
            list.Add(area, Fill.Origin, Fill.Rim(angle), Fill.Rim(next), Color);
            angle = next;
        }
    }
}
