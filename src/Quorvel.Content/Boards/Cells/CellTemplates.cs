/*
 * Builds the scene objects of board cells and files each builder in the catalog under the block
 * factory's folder. Sources, pipes and ends share one tree made by Channel, which hands its
 * renderers and masks back as ChannelParts. Pipe and End hang their own layers on that tree and
 * run it through Cover, which adds a mask and a shade. The block component comes after the layers,
 * because its constructor takes them.
 */
namespace Quorvel.Content;

/// <summary>The templates of the cells, and of the arrows of one-way pipes.</summary>
static class CellTemplates
{
    /// <summary>The window that lights a shaded cell: its side at scale 1, and where it is parked.</summary>
    const float WindowSide = 2.05f, WindowRest = 3.9f;

    /// <summary>The most that a pipe has.</summary>
    const int Mouths = 3;

    public static void Register(Catalog catalog)
    {
        Add("Start", Start);
        Add("Pipe", Pipe);
        Add("End", End);
        Add("MultiPipe", () => Tappable("MultiPipe").With(new MultiBlock()));
        Add("Wall", () => new SceneObject("Wall").With(new WallBlock()));
        Add("None", () => new SceneObject("None").With(new NoneBlock()));
        Add("Blank", () => Tappable("Blank").With(new BlankBlock(), new SpriteRenderer(CellSprites.Common("Hollow"), BoardLayers.Hollow)));
        Add("Empty", () => Tappable("Empty").With(new SpriteRenderer(), out var tile).With(new EmptyBlock(tile)));
        // A letter's place in the string is cast to BlockPositon, so R at index 1 makes ExPipeR
        // with value 1. The letters must keep the enum's order, or an outlet would show one side's
        // picture at another side's place.
        foreach (var (turns, side) in "URDL".Index()) Add($"ExPipe{side}", () => Outlet(side, (BlockPositon)turns));
        foreach (var arrow in new[] { "1-1", "2-1", "2-2" }) Add($"Arrow/{arrow}", () => Arrow(arrow));

        void Add(string name, Func<SceneObject> build) => catalog.AddTemplate(QuorvelBlockFactory.Folder + name, build);
    }

    /// <summary>An object that shows one of the pictures common to all themes, or waits for a theme to give it one.</summary>
    public static SceneObject Layer(string name, out SpriteRenderer renderer, string? picture = null, SpriteMask? mask = null) =>
        new SceneObject(name).With(renderer = new(picture is null ? null : CellSprites.Common(picture)) { Mask = mask });

    /// <summary>The shade over a picture, to be placed right after that picture.</summary>
    public static SceneObject Shade(SpriteRenderer shaded, Vector3 openScale, float restHeight, out DarkenMask darken) =>
        new SceneObject("Darken")
            .Holding(new SceneObject("Mask").With(new SpriteMask(CellSprites.Common("Front")) { Size = new(WindowSide) }, out var window))
            .Holding(Layer("Lit", out var lit, mask: window))
            .With(darken = new(shaded, lit, window.Object, openScale, restHeight));

    static SceneObject Arrow(string name) =>
        new SceneObject("Arrow").With(new SpriteRenderer(CellSprites.Common($"Arrow{name}"), BoardLayers.Arrow));

    static SceneObject Tappable(string name) =>
        new SceneObject(name) { Layer = QuorvelBlock.BlockLayer }.With(new BoxCollider(QuorvelBlock.Length, QuorvelBlock.Length));

    static SceneObject Start() => Channel("Start", out var parts)
        .Holding(Ripples(), Layer("Well", out var well), Layer("Emblem", out var emblem).With(Bobbing(emblem.Object)))
        .With(new StartBlock(parts, well, emblem));

    static SceneObject Pipe()
    {
        var cell = Channel("Pipe", out var parts).Holding(Layer("Glint", out var first, "Glint"), Layer("Glint", out var second, "Glint"));
        var tongues = new SpriteRenderer[Mouths];
        // The tongues hang under the water but are clipped by the mask on Back, as the foam is,
        // and not by the Front mask that clips water and gloss.
        for (var i = 0; i < Mouths; i++) parts.ColorBG.Object.Holding(Layer("Tongue", out tongues[i], "Tongue", parts.CourseMask));
        // Cover adds to the cell while the block's arguments are being built. The block is
        // attached in a With of its own because the glints and blends take it as an argument.
        return cell.With(new PipeBlock(parts, Cover(cell, parts)), out var pipe)
            .With(new WaterGlints(pipe, [first, second]), new WaterBlends(pipe, tongues));
    }

    static SceneObject End()
    {
        var cell = Channel("End", out var parts).Holding(FlowerTemplates.Bed(out var bed));
        return cell.With(new EndBlock(parts, Cover(cell, parts), bed));
    }

    /// <summary>
    /// The tree that sources, pipes and ends start from. Two masks cross over in it: the Front mask
    /// sits on ColorBG yet clips Water and Gloss under Back, while the course mask sits on Back and
    /// clips Foam under ColorBG. Back has to be listed before ColorBG, since the course mask is
    /// assigned there and Foam uses it. The course mask gets no picture here.
    /// </summary>
    static SceneObject Channel(string name, out ChannelParts parts)
    {
        var front = new SpriteMask(CellSprites.Common("Front"));
        var cell = Tappable(name).Holding(
            Layer("Tile", out var tile),
            Layer("NextTile", out var nextTile),
            new SceneObject("Back").As(out var back).With(new SpriteMask(), out var course).Holding(
                Layer("Channel", out var channel),
                Layer("Water", out var water, mask: front),
                Layer("Gloss", out var gloss, mask: front)),
            new SceneObject("ColorBG").With(front).Holding(Layer("Foam", out var foam, "Foam", course)));
        // The mask's object can be read only now, after With has attached the mask to ColorBG.
        parts = new(front.Object, tile, nextTile, back, channel, water, gloss, foam, course);
        return cell;
    }

    /// <summary>
    /// Gives the back picture a mask one block square and a shade, and returns the handles that
    /// work them. The mask lies on EmptyMask, a child of the cell and not of ColorBG, so the
    /// follower is there to tie it to ColorBG's transform. EmptyMask and the shade both start
    /// inactive, and the block has to switch them on. It replaces any mask that the back picture
    /// had.
    /// </summary>
    static CoverParts Cover(SceneObject cell, ChannelParts parts)
    {
        var follower = new TransformSync(parts.ColorBGObj);
        parts.BackSprite.Mask = new SpriteMask { Size = new(QuorvelBlock.Length) };
        cell.Holding(new SceneObject("EmptyMask").With(parts.BackSprite.Mask, follower).Inactive());
        parts.BackSprite.Object.Holding(Shade(parts.BackSprite, ShareClass.blockShadowScale, WindowRest, out var darken).Inactive());
        return new(parts.BackSprite.Mask, follower, darken);
    }

    /// <summary>Rings that well up in a source.</summary>
    static SceneObject Ripples() => new SceneObject("WaterSpray").With(new ParticleSystem
    {
        Sprites = [CellSprites.Common("Ring")],
        PlayOnEnable = true,
        Loop = true,
        Rate = 1,
        Lifetime = 1.9f,
        Size = 1.75f,
        SizeOverLife = new((0, 0.4f), (1, 1, Ease.OutQuad)),
        AlphaOverLife = new((0, 0), (0.25f, 0.7f), (1, 0)),
    });

    /// <summary>
    /// Swings the emblem from -7 to 7 degrees and back in 4 seconds. The first and last keys are
    /// equal, so the loop has no jump.
    /// </summary>
    static ClipPlayer Bobbing(SceneObject emblem) =>
        new(new Clip("Bob", 4, loop: true).Angle(emblem, (0, -7), (2, 7), (4, -7))) { PlayOnEnable = true };

    static SceneObject Outlet(char letter, BlockPositon side)
    {
        // The bottom ring lies further in than the others, so its hoods are set out to meet the board's edge.
        var outward = QuorvelBlock.Toward(side).XY();
        // The porthole is a child of the hood and shares its shift: to the right it ends 0.04 plus
        // 29 picture units from the outlet's origin, and downwards 0.2 plus 29. The sorting group
        // keeps hood and water together at the Culvert order.
        var hood = Layer("Hood", out _, $"Culvert{letter}").At(outward * (side == BlockPositon.Down ? 0.2f : 0.04f));
        var porthole = new SceneObject("Porthole").At(outward * 29 * CellSprites.Unit).Holding(Layer("ColorBG", out var water, "Porthole"));
        return new SceneObject($"ExPipe{letter}")
            .With(new SortingGroup { SortingOrder = BoardLayers.Culvert }, new ExPipeBlock(water)).Holding(hood.Holding(porthole));
    }
}
