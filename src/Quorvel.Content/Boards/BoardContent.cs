/*
 * Passes one catalog through the Register methods of the board's sprites, templates, preview,
 * frame, guide and keys, so a class of board content joins by its own call here.
 */
namespace Quorvel.Content;

/// <summary>Lists the content of the classic board.</summary>
static class BoardContent
{
    public static void Register(Catalog catalog)
    {
        BloomSprites.Register(catalog);
        CellSprites.Register(catalog);
        CellTemplates.Register(catalog);
        PieceTemplates.Register(catalog);
        FlowerTemplates.Register(catalog);
        ThemePreview.Register(catalog);
        BoardFrameContent.Register(catalog);
        GuideContent.Register(catalog);
        KeyContent.Register(catalog);
    }
}
