/*
 * Builds the 2 x 2 pieces from the cell lists of LevelPiece, in which each entry says whether that
 * cell's port is an inlet, the outlet or closed. Basin makes what both kinds share: slab, water,
 * streams, signposts, wall shadows and the table of depths. Pool adds bubbles, lily pads and a
 * gate, and BigFlower adds a flower bed and edge shadows. Positions are in picture units, which
 * Unit turns into world units, and an item's index sets its quarter turn about the centre.
 */
using static Quorvel.Content.CellTemplates;

namespace Quorvel.Content;

/// <summary>The templates of the 2 x 2 pieces: pools and big flowers.</summary>
static class PieceTemplates
{
    const float Unit = CellSprites.Unit;

    /// <summary>Half the width of a basin's water.</summary>
    const float BasinHalf = 119 * Unit;

    /// <summary>
    /// Bubbles keep to 76% of the water's half width, 119 x 0.76 or about 90 picture units each way
    /// from the centre.
    /// </summary>
    const float WindowRest = 9.6f, BigFlowerScale = 1.9f, BubbleRange = BasinHalf * 0.76f;

    public static void Register(Catalog catalog)
    {
        foreach (var (name, cells) in LevelPiece.Templates)
        {
            // An outlet is what makes a piece a pool; one without it becomes a big flower.
            var isPool = cells.Contains(PipeFileNameFilter.PieceOutlet);
            catalog.AddTemplate(QuorvelBlockFactory.Folder + name, () => isPool ? Pool(name, cells) : BigFlower(name, cells));
        }
    }

    static SceneObject Pool(string name, string[] cells)
    {
        var piece = Basin(name, cells, "PoolWater", out var parts);
        // Register sends only pieces with an outlet here, so the index is found and the gate lands
        // on that port.
        var outlet = Array.IndexOf(cells, PipeFileNameFilter.PieceOutlet);
        parts.ColorBG.Object.Holding(Bubbles());
        parts.ShowObject.Holding(AtPort(outlet, -140, Layer("OutPutMask", out var gate, "Gate")));
        SceneObject[] pads = [Pad(-0.85f, 0.45f, 1.1f), Pad(0.9f, -0.1f, 0.8f), Pad(-0.1f, -1.25f, 0.95f)];
        return piece.Holding(pads).With(new MultiPoolShow(parts, [.. pads.Select(pad => pad.Get<WaterPoolItem>())], gate));
    }

    /// <summary>Bubbles that drift over the water and gather at its edge.</summary>
    static SceneObject Bubbles() => new SceneObject("Bubbles").With(
        new ParticleSystem
        {
            Sprites = [CellSprites.Common("Ring")],
            PlayOnEnable = true,
            Loop = true,
            Rate = 4,
            Lifetime = (1.5f, 2.5f),
            ShapeSize = new(BubbleRange * 2),
            Speed = (0.1f, 0.3f),
            Size = (0.2f, 0.42f),
            SizeOverLife = new((0, 0.2f), (1, 1, Ease.OutQuad)),
            AlphaOverLife = new((0, 0), (0.2f, 0.8f), (0.85f, 0.8f), (1, 0)),
        },
        new EffectParMoveRange { minPos = new(-BubbleRange), maxPos = new(BubbleRange), enableScale = false });

    /// <summary>
    /// The phase comes from the scale, so pads of different sizes get different phases: 1.1 gives
    /// 12.1 and 0.8 gives 8.8. Two pads of one scale would share a phase.
    /// </summary>
    static SceneObject Pad(float x, float y, float scale) => new SceneObject("Float").At(x, y)
        .Holding(Layer("LilyPad", out var pad, "LilyPad").Scaled(scale)).With(new WaterPoolItem(pad.Object, phase: scale * 11));

    /// <summary>
    /// The shadows are placed for fixed ports. The two closed ones are a pair: (-95, 73) at 52
    /// degrees, turned a quarter clockwise about the centre, is (73, 95) at -38, so they should be
    /// moved together. The open ones lie 28 or 29 units above the middle of the left and right
    /// ports, at heights 100 and -100.
    /// </summary>
    static SceneObject BigFlower(string name, string[] cells) => Basin(name, cells, "EndWater", out var parts)
        .Holding(
            EdgeShadow(-170, 128, 0, length: 60).As(out var leftOpen),
            EdgeShadow(-95, 73, 52, length: 56).As(out var leftClosed),
            EdgeShadow(73, 95, -38, length: 56).As(out var upClosed),
            EdgeShadow(170, -71, 0, length: 60).As(out var rightOpen),
            FlowerTemplates.Bed(out var bed).Scaled(BigFlowerScale))
        .With(new MultiEndShow(parts, bed, new(leftOpen, leftClosed, upClosed, rightOpen)));

    static SceneObject EdgeShadow(float x, float y, float degrees, float length) =>
        Layer("EdgeShadow", out var shadow, "WallShadow").At(x * Unit, y * Unit).Turned(degrees)
            .Do(_ => (shadow.Size, shadow.Color) = (new Vector2(length, 16) * Unit, Color.Black.WithAlpha(0.25f)));

    static SceneObject Basin(string name, string[] cells, string waterPicture, out PieceParts parts)
    {
        // Made into an array so that the same stream objects go under ShowObject and into the
        // items; a lazy sequence would build a second set.
        var streams = Enumerable.Range(0, cells.Length).Select(Stream).ToArray();
        var surface = new SpriteMask(CellSprites.Common(waterPicture));
        var inlets = cells.Count(cell => cell == PipeFileNameFilter.PieceInlet);
        var piece = new SceneObject(name).Holding(
            Layer("Slab", out var slab),
            new SceneObject("ShowObject").As(out var showObject).Holding(
                Layer("MainSprite", out var main).Holding(Shade(main, ShareClass.multiBlockShadowScale, WindowRest, out var darken)),
                Layer("ColorBG", out var water, waterPicture).With(surface).Holding(Layer("Ripples", out _, "Ripples"))));
        showObject.Holding(streams).Holding(cells.Select(Signpost));
        WaterPoolShadow[] shadows = [WallShadow(piece, surface, 0, 0.75f), WallShadow(piece, surface, 90, 0.45f)];
        var items = Array.ConvertAll(streams, stream => new MultiShowItem(stream.Get<SpriteRenderer>()));
        // The share of the water's depth for each number of filled inlets, from 0 to 1: two inlets
        // give 0, 0.5 and 1. The cast keeps the division from rounding down, and a piece must have
        // at least one inlet, as the count is the divisor.
        float[] depths = [.. Enumerable.Range(0, inlets + 1).Select(input => (float)input / inlets)];
        parts = new(items, inlets, showObject, slab, main, water, darken, shadows, depths);
        return piece;
    }

    static SceneObject Stream(int item) =>
        Layer("Stream", out _, "Stream").Turned(-90 * item).Holding(Layer("Gloss", out _, "StreamGloss")).Inactive();

    /// <summary>The shadow of the top wall, or turned a quarter of the left one. It hangs from the wall, so it grows inwards.</summary>
    static WaterPoolShadow WallShadow(SceneObject piece, SpriteMask surface, float degrees, float reach)
    {
        var strip = Layer("Shadow", out var shadow, "WallShadow", surface).At(0, BasinHalf);
        piece.Holding(new SceneObject("Wall").Turned(degrees).Holding(strip));
        // The strip has the full width of the water but no height yet; the limits 0 and reach go
        // to WaterPoolShadow.
        shadow.Size = new(BasinHalf * 2, 0);
        return new(shadow, 0, reach);
    }

    /// <summary>The arrowhead in an open port, which tells an inlet from the outlet.</summary>
    static SceneObject? Signpost(string cell, int item) => cell == PipeFileNameFilter.PieceClosed
        ? null
        : AtPort(item, -178, Layer("Chevron", out _, "Chevron").Turned(cell == PipeFileNameFilter.PieceInlet ? 0 : 180));

    /// <summary>
    /// Places a thing as if for item 0, on the upper half of the left side, then turns it clockwise
    /// about the piece's centre by a quarter for each item. With x at -178, item 0 is at (-178,
    /// 100), item 1 at (100, 178) on top, item 2 at (178, -100) and item 3 at (-100, -178).
    /// </summary>
    static SceneObject AtPort(int item, float x, SceneObject thing) =>
        new SceneObject("Port").Turned(-90 * item).Holding(thing.At(x * Unit, 100 * Unit));
}
