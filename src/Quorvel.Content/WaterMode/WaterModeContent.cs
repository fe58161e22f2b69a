/*
 * Ties the names of the water mode's pictures to the functions that paint them, and registers
 * these with the catalog together with the piece templates, the colour data and the end dialog.
 * Other code asks for a picture by its short name through Picture, which adds the same prefix that
 * Register used. Tinted pictures have the colour's name as one more folder, and ColorItem builds
 * the same paths to gather them for each colour.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the water-flow mode.</summary>
static class WaterModeContent
{
    const string Sprites = "Sprite/WaterMode/";

    /// <summary>
    /// A key is also the last part of the sprite's path, so renaming one means changing each
    /// Picture or Layer call that uses it. Bowl and Whirl pass null for the tint to get the version
    /// without a colour.
    /// </summary>
    static readonly Dictionary<string, Func<Sprite>> pictures = new()
    {
        ["Frame"] = WallArt.Frame,
        ["Tile"] = WallArt.Tile,
        ["Slab"] = WallArt.Slab,
        ["Straight"] = () => TubeArt.Tube(curved: false),
        ["Curved"] = () => TubeArt.Tube(curved: true),
        ["StraightHint"] = () => TubeArt.Tube(curved: false, hinted: true),
        ["CurvedHint"] = () => TubeArt.Tube(curved: true, hinted: true),
        ["StraightLining"] = () => TubeArt.Lining(curved: false),
        ["CurvedLining"] = () => TubeArt.Lining(curved: true),
        ["StraightShadow"] = () => TubeArt.Shadow(curved: false),
        ["CurvedShadow"] = () => TubeArt.Shadow(curved: true),
        ["Stub"] = TubeArt.Stub,
        ["Bridge"] = TubeArt.Bridge,
        ["BridgeClamps"] = TubeArt.BridgeClamps,
        ["Bubble"] = TubeArt.Bubble,
        ["OutletArrow"] = VesselArt.OutletArrow,
        ["TankBack"] = VesselArt.TankBack,
        ["TankFront"] = VesselArt.TankFront,
        ["Bowl"] = () => VesselArt.BowlBack(null),
        ["BowlFront"] = VesselArt.BowlFront,
        ["Whirl"] = () => VesselArt.Whirl(null),
        ["WellRim1"] = () => VesselArt.WellRim(Tone.Purple, 8),
        ["WellRim2"] = () => VesselArt.WellRim(Tone.Amber, 12),
        ["WellRim3"] = () => VesselArt.WellRim(Tone.Grey, 6),
        ["Chamber"] = VesselArt.Chamber,
        ["MoreMoves"] = WallArt.Plaque,
    };

    /// <summary>
    /// A name may stand in both tables without a clash: Straight is the tube at
    /// Sprite/WaterMode/Straight, and blue water at Sprite/WaterMode/Blue/Straight.
    /// </summary>
    static readonly Dictionary<string, Func<WaterTint, Sprite>> tintedPictures = new()
    {
        ["Straight"] = tint => TubeArt.Water(tint, curved: false),
        ["Curved"] = tint => TubeArt.Water(tint, curved: true),
        ["Whirl"] = VesselArt.Whirl,
        ["TankWater"] = VesselArt.TankWater,
        ["BowlWater"] = VesselArt.BowlWater,
        ["Wheel"] = VesselArt.Wheel,
        ["Bowl"] = VesselArt.BowlBack,
        ["Flower"] = VesselArt.Flower,
        ["Window"] = VesselArt.Window,
    };

    /// <summary>
    /// The name must be a key of pictures, or a colour and a key of tintedPictures joined by a
    /// slash.
    /// </summary>
    public static Sprite Picture(string name) => Assets.Sprite(Sprites + name);

    public static void Register(Catalog catalog)
    {
        foreach (var (name, paint) in pictures) catalog.AddSprite(Sprites + name, paint);
        foreach (var (name, paint) in tintedPictures)
        {
            // Nine pictures in three tints make 27 sprites. The loop variables are new in each
            // round, so each function keeps its own paint and tint.
            foreach (var tint in WaterTint.All) catalog.AddSprite($"{Sprites}{tint.Type}/{name}", () => paint(tint));
        }

        foreach (var (type, build) in PipeTemplates.All) catalog.AddTemplate(PipeModePipeFactory.PathOf(type), build);
        // ColorData is passed as a function and not called here, since it looks up sprites that
        // this method registers.
        catalog.AddShared(PipeModeColorData.Path, ColorData);
        catalog.AddTemplate("Prefabs/Dialog/PipeModeEndDialog", WaterEndTemplate.Build);
    }

    /// <summary>
    /// The items follow the order of WaterTint.All, the same list Register loops over, so a tint
    /// added there gets both its sprites and its item.
    /// </summary>
    static PipeModeColorData ColorData() => new(Array.ConvertAll(WaterTint.All, ColorItem))
    {
        defaultStraightSprite = Picture("Straight"),
        defaultCurvedSprite = Picture("Curved"),
        hintStraightSprite = Picture("StraightHint"),
        hintCurvedSprite = Picture("CurvedHint"),
        defaultEndSprite = Picture("Bowl"),
        pairSprites = [Picture("WellRim1"), Picture("WellRim2"), Picture("WellRim3")],
    };

    static PipeModeColorDataItem ColorItem(WaterTint tint)
    {
        // The path must have the form Register gives it, with the enum's name as the folder.
        Sprite Tinted(string name) => Picture($"{tint.Type}/{name}");
        return new(tint.Type, tint.Light)
        {
            StraightSprite = Tinted("Straight"),
            CurvedSprite = Tinted("Curved"),
            DeliverySprite = Tinted("Whirl"),
            TankWaterSprite = Tinted("TankWater"),
            BowlWaterSprite = Tinted("BowlWater"),
            SwitchSprite = Tinted("Wheel"),
            EndSprite = Tinted("Bowl"),
            FlowerSprite = Tinted("Flower"),
            changeColorSprite = Tinted("Window"),
        };
    }
}
