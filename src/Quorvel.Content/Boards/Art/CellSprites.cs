/*
 * Registers sprites that are drawn by code, and a lookup by name for each theme. Register lists
 * the common pictures once, then each theme's own, and adds a shared object that joins the two
 * lists, so a theme's lookup holds the common pictures too. The two picture methods yield names
 * with factories; Strip and Port go through Cut, which wraps a paint callback in a Sprite.
 * Paintings keep the centre of their cell or piece at the origin, and Cut makes that origin the
 * pivot, so layers cut to different boxes still line up.
 */
namespace Quorvel.Content;

/// <summary>Lists the pictures of cells and 2 x 2 pieces, and each theme's catalogue of them by name.</summary>
static class CellSprites
{
    public const string Folder = "Sprite/Cell/";

    /// <summary>World units to one of the painters' units.</summary>
    public const float Unit = QuorvelBlock.Length / 200;

    /// <summary>The radius of the disc that uncovers a cell's water; it just reaches the corners of every mouth.</summary>
    const float FrontRadius = 108;

    /// <summary>Design units to one of the painters' units: enough for a board of size 4.</summary>
    const float Zoom = 1.2f;

    static readonly SKRect CellBox = Square(100), PieceBox = Square(200);

    /// <summary>
    /// Both picture methods build their names from these, so Pipe2_1 and Pipe2Water show the same
    /// course, and a name changed here changes in both sets.
    /// </summary>
    static IEnumerable<(string Name, Course Course)> Courses =>
    [
        .. Enumerable.Range(1, 3).Select(kind => ($"Pipe{kind}", Course.Pipe(kind))),
        .. Enumerable.Range(1, 4).Select(shape => ($"Floor{shape}", Course.Floor(shape))),
    ];

    /// <summary>A picture that is the same in every theme.</summary>
    public static Sprite Common(string name) => Assets.Sprite($"{Folder}Common/{name}");

    public static void Register(Catalog catalog)
    {
        var common = List(catalog, "Common", CommonPictures());
        foreach (var theme in CellTheme.All)
        {
            var pictures = List(catalog, theme.Name, ThemePictures(theme)).Concat(common);
            // The factory looks up only paths that List has registered before this call. Theme and
            // common names end up in one list, so a name must not occur in both sets, even though
            // the paths would differ.
            catalog.AddShared($"ScriptableObjects/QuorvelBlock/{theme.Name}", () => new SpritesByNameDicData(
                [.. pictures.Select(picture => new SpritesByNameDicData.Data((Sprite)catalog.FindShared(picture.Path)!, picture.Name))]));
        }
    }

    /// <summary>
    /// The spread runs the query at once, which matters because AddSprite is called inside it: a
    /// lazy query would register nothing until it was read, and would register again at each
    /// reading.
    /// </summary>
    static List<(string Name, string Path)> List(Catalog catalog, string set, IEnumerable<(string Name, Func<Sprite> Make)> pictures) =>
        [.. pictures.Select(picture =>
        {
            var path = $"{Folder}{set}/{picture.Name}";
            catalog.AddSprite(path, picture.Make);
            return (picture.Name, path);
        })];

    static IEnumerable<(string, Func<Sprite>)> ThemePictures(CellTheme theme)
    {
        // The range has to match CellTheme.Material, which gives 0 and 1 the loose material and 2
        // the fixed one. Each pass yields one bare tile and seven channels.
        foreach (var variant in Enumerable.Range(0, 3))
        {
            yield return ($"Empty{variant}", Cut(CellBox, canvas => TileArt.Tile(canvas, theme, variant)));
            // The width is that of the paint plus a margin: half the bank is 40, its dark outer
            // stroke adds 2, and 94 / 2 = 47 leaves 5 for the blur.
            foreach (var (name, course) in Courses)
                yield return ($"{name}_{variant}", Strip(course, 94, canvas => ChannelArt.Channel(canvas, course, theme, variant)));
        }

        yield return ("Well", Cut(Square(84), canvas => TileArt.Well(canvas, theme)));
        yield return ("Center", Cut(Square(48), canvas => TileArt.Mound(canvas, theme)));
        yield return ("Slab", Cut(PieceBox, canvas => TileArt.Tile(canvas, theme, CellTheme.FixedVariant, cells: 2)));
        foreach (var (template, cells) in LevelPiece.Templates)
        {
            // Any mark but the closed one opens a port. The index is also the turn, since
            // Course.Piece rotates the port line by 90 degrees for item 1 and 180 for item 2.
            var ports = Enumerable.Range(0, 4).Where(item => cells[item] != PipeFileNameFilter.PieceClosed);
            // A single outlet among the cells makes the whole piece a pool with a rounded square
            // basin; without one the basin is round.
            var course = Course.Piece(ports, cells.Contains(PipeFileNameFilter.PieceOutlet) ? Course.PoolBasin : Course.FlowerBasin);
            yield return (template.Replace(LevelPiece.Prefix, "Multi"),
                Cut(PieceBox, canvas => ChannelArt.Channel(canvas, course, theme, CellTheme.FixedVariant), seamless: true));
        }
    }

    static IEnumerable<(string, Func<Sprite>)> CommonPictures()
    {
        foreach (var (name, course) in Courses)
        {
            // Water and gloss are separate layers so that only the water is tinted. Water is 53
            // wide, so a strip of 58 leaves 2.5 on each side for smooth edges.
            yield return ($"{name}Water", Strip(course, 58, canvas => ChannelArt.Water(canvas, course, Color.White)));
            yield return ($"{name}Gloss", Strip(course, 50, canvas => ChannelArt.Gloss(canvas, course)));
        }

        foreach (var color in BloomKind.Colors) yield return ($"Emblem{color}", Cut(Square(40), canvas => TileArt.Emblem(canvas, color)));
        // The index gives the turn: U 0, R 90, D 180, L 270. Four paintings are needed because the
        // hood is lit from above, and turning one sprite would turn its light as well.
        foreach (var (index, side) in "URDL".Index())
            yield return ($"Culvert{side}", Cut(Square(76), canvas => TileArt.Culvert(canvas, index * 90)));
        // Fits the opening of the culvert's porthole: radius 19 less half of its 4 wide rim is 17.
        yield return ("Porthole", Cut(Square(20), canvas => canvas.Fill(Shape.Circle(0, 0, 17), Ink.Ball(Color.White, "#eee", "#aaa"))));
        yield return ("Hollow", Cut(CellBox, TileArt.Hollow));
        yield return ("LiftShadow", Cut(Square(140), TileArt.LiftShadow));
        // A bank 80 wide meets the cell's edge at (100, 40), which is 107.7 from the centre, so
        // 108 covers it. The box adds 2 for the smooth edge.
        yield return ("Front", Cut(Square(FrontRadius + 2), canvas => canvas.Fill(Shape.Circle(0, 0, FrontRadius), Color.White)));
        yield return ("Foam", Cut(Square(FrontRadius + 2), canvas => ChannelArt.Foam(canvas, FrontRadius)));
        // The fade is complete at y = -34, so nothing is lost by ending the box at -32.
        yield return ("Tongue", Cut(new(-29, -100, 29, -32), ChannelArt.Tongue, seamless: true));
        yield return ("Glint", Cut(new(-22, -14, 22, 14), ChannelArt.Glint));
        yield return ("Ring", Cut(Square(50), canvas => canvas.Stroke(Shape.Circle(0, 0, 45), Color.White, 4, blur: 1)));
        yield return ("Spark", Cut(Square(22), BloomArt.Spark));
        yield return ("Petal", Cut(Square(18), BloomArt.LoosePetal));
        yield return ("Chevron", Cut(Square(24), ChannelArt.Chevron));
        yield return ("Arrow1-1", Cut(new(-34, -24, 34, 24), canvas => ChannelArt.Arrow(canvas, 1, backwards: false)));
        // The box lies round the middle of the bend, near (22, -22), not round the cell's centre.
        // Both corner arrows use it and differ only in the direction of their heads.
        yield return ("Arrow2-1", Cut(new(-20, -66, 66, 20), canvas => ChannelArt.Arrow(canvas, 2, backwards: false)));
        yield return ("Arrow2-2", Cut(new(-20, -66, 66, 20), canvas => ChannelArt.Arrow(canvas, 2, backwards: true)));
        // A lone move has no line to stroke, so only the basin is painted. It reaches 92 + 53 / 2
        // = 118.5, within the box of 122.
        yield return ("PoolWater", Cut(Square(122), canvas => ChannelArt.Water(canvas, new("M0 0", Course.PoolBasin), Color.White)));
        yield return ("EndWater", Cut(Square(122), canvas => ChannelArt.Water(canvas, new("M0 0", Course.FlowerBasin), Color.White)));
        yield return ("Stream", Port((canvas, course) => ChannelArt.Water(canvas, course, Color.White)));
        yield return ("StreamGloss", Port(ChannelArt.Gloss));
        yield return ("Ripples", Cut(Square(110), PieceArt.Ripples));
        yield return ("Gate", Cut(new(-20, -52, 20, 52), PieceArt.Gate));
        yield return ("LilyPad", Cut(Square(32), PieceArt.LilyPad));
        yield return ("WallShadow", Cut(new(-50, 0, 50, 100), PieceArt.WallShadow));
    }

    /// <summary>
    /// The box covers the top-left port only, from the piece's left edge to beyond the point where
    /// Stream has faded out at (-48, -41).
    /// </summary>
    static Func<Sprite> Port(Action<SKCanvas, Course> paint) =>
        Cut(new(-200, -130, -20, -10), canvas => PieceArt.Stream(canvas, course => paint(canvas, course)), seamless: true);

    static SKRect Square(float half) => new(-half, -half, half, half);

    /// <summary>Only the part of the cell that a course of some width covers, which spares the renderer the empty rest.</summary>
    static Func<Sprite> Strip(Course course, float width, Action<SKCanvas> paint) =>
        () => Cut(SKRect.Intersect(course.Outline(width).TightBounds, CellBox), paint, seamless: true)();

    /// <summary>A rectangle of a painting, which keeps the painting's origin as its pivot.</summary>
    static Func<Sprite> Cut(SKRect box, Action<SKCanvas> paint, bool seamless = false) => () =>
        new(box.Width * Zoom, box.Height * Zoom, canvas => canvas.At(-box.Left * Zoom, -box.Top * Zoom, () => paint(canvas), scale: Zoom))
        {
            // The origin as a fraction of the box, with y counted up from the bottom. It may lie
            // outside: the tongue's box from -100 to -32 gives y = -32 / 68, about -0.47, which is
            // below the picture.
            Pivot = new(-box.Left / box.Width, box.Bottom / box.Height),
            PixelsPerUnit = Zoom / Unit,
            Seamless = seamless,
        };
}
