namespace Quorvel.Content;

/// <summary>Lists the square board and the pieces of the shaped frame, for every theme in both sprite sets.</summary>
static class BoardFrameContent
{
    public static void Register(Catalog catalog)
    {
        foreach (var piece in Enum.GetValues<FramePiece>())
        {
            catalog.AddTemplate(BoardFrameManager.PathOf(piece), () => new SceneObject($"{piece}")
                .With(new SpriteRenderer(sortingOrder: OrderOf(piece)), out var picture).With(new BoardFrame(piece, picture)));
        }
        RegisterSet(catalog, 1, [.. FrameStyle.All.Select(style => style.Plain)]);
        RegisterSet(catalog, 2, FrameStyle.All);
    }

    static void RegisterSet(Catalog catalog, int set, IReadOnlyList<FrameStyle> styles)
    {
        string SquareOf(FrameStyle style) => $"Sprite/BlockBoard/{set}/{style.Theme}";

        catalog.AddShared($"ScriptableObjects/BlockBoard/{set}", () => new SpritesByNameDicData(
            [.. styles.Select(style => new SpritesByNameDicData.Data((Sprite)catalog.FindShared(SquareOf(style))!, style.Theme))]));
        foreach (var style in styles)
        {
            catalog.AddSprite(SquareOf(style), () => FrameArt.Square(style));
            catalog.AddShared(BoardFrameSprites.PathOf(style.Theme, set == 2), () => new BoardFrameSprites(
                Enum.GetValues<FramePiece>().ToDictionary(piece => piece, piece => Paint(piece, style)), style.Floor));
        }
    }

    static Sprite Paint(FramePiece piece, FrameStyle style)
    {
        // Strips and both kinds of corner are listed clockwise, from the top and the top right; painters count y downward.
        Vector2 Outward(int turns) => Compass.Clockwise[((int)piece + turns) % 4].Direction() * new Vector2(1, -1);
        return piece switch
        {
            FramePiece.BoardBlockBG => Sprite.Solid,
            >= FramePiece.InRTCorner => FrameArt.InnerCorner(style, Outward(0) + Outward(1)),
            >= FramePiece.OutRTCorner => FrameArt.OuterCorner(style, Outward(0) + Outward(1)),
            _ => FrameArt.Strip(style, Outward(0)),
        };
    }

    // The lip of a bottom strip hangs down behind the side strips that meet it in a hole.
    static int OrderOf(FramePiece piece) => BoardLayers.Ground + piece switch
    {
        FramePiece.BoardBlockBG => 0,
        FramePiece.BottomFrame => 1,
        <= FramePiece.LeftFrame => 2,
        _ => 3,
    };
}
