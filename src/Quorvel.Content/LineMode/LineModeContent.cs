/*
 * Registers the mode's sprites and templates in the catalogue, which GameContent passes in while
 * gathering all areas. Pipe pieces get one entry for each pairing of colour and block type; the
 * board's sprites are shared by all colours.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the line-drawing mode.</summary>
static class LineModeContent
{
    public const string Sprites = "Sprite/LineMode/";

    public static void Register(Catalog catalog)
    {
        // The order must match the numeric values of BlockType_5, which index this array. A value
        // outside 0 to 4 would throw only when the catalogue calls that sprite's factory, not
        // during registration.
        Func<LineLook, Sprite>[] pieces = [LinePipeArt.Hole, LinePipeArt.Half, LinePipeArt.Straight, LinePipeArt.Corner, LinePipeArt.Ring];
        foreach (var look in LineLook.All)
        {
            foreach (var type in Enum.GetValues<BlockType_5>())
            {
                var path = SpriteManager.PipeLine.GetBlockSpritePath(new(PipeLineTheme.Default, type, look.Name));
                catalog.AddSprite(path, () => pieces[(int)type](look));
            }
        }
        catalog.AddSprite(Sprites + "Board", LineBoardArt.Board);
        catalog.AddSprite(Sprites + "Plot", LineBoardArt.Plot);
        catalog.AddSprite(Sprites + "PlotLight", LineBoardArt.PlotLight);
        catalog.AddSprite(Sprites + "TipMark", LineBoardArt.TipMark);
        catalog.AddSprite(Sprites + "Halo", LineBoardArt.Halo);
        catalog.AddSprite(Sprites + "GuideDot", LineBoardArt.GuideDot);
        catalog.AddSprite(Sprites + "GuideArrow", LineBoardArt.GuideArrow);

        catalog.AddTemplate(ShareKey.PipePath, LineTemplates.Pipe);
        catalog.AddTemplate(ShareKey.HolePath, LineTemplates.Hole);
        catalog.AddTemplate(BlockLine.DottedLinePath, LineTemplates.DottedLine);
    }
}
