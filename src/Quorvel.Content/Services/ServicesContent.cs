namespace Quorvel.Content;

/// <summary>Lists the content of the services: the rate dialog and the cross-promotion panel.</summary>
static class ServicesContent
{
    const float TileSide = 220, PictureSide = 184;

    // A tile is drawn smaller than its cell, so the cells may overlap a little: that lets five fit in a row.
    static readonly PanelSettingData promotionSizes =
        new(DesignSize: new(TileSide), SizeMode.Custom, PanelSize: new(1080, TileSide), CellSize: new(190), CellSpacing: new(-6, 0));

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Prefabs/Dialog/RateDialog", RateDialogTemplate.Build);
        catalog.AddShared(PushManager.resourceURL, () => """{ "PushList": [] }""");
    }

    /// <summary>The services that run from the first scene to the end of a launch.</summary>
    public static SceneObject Resident() => new SceneObject("Services").With(
        new AnalyticsTransport(),
        new AnalyticsNetwork(),
        // The panel goes up with the level's end dialog, so it lives beside the dialogs rather than in whichever canvas comes first.
        new PushManager(new(PromotionPanel), promotionSizes) { canvasTag = SceneParts.DialogsCanvas });

    static SceneObject PromotionPanel() => new SceneObject("PushPanel").Anchored(Anchor.Bottom).Pivoted(Anchor.Bottom)
        .Holding(
            // The game's dimmed buttons lie under the panel, and would show between the tiles.
            new SceneObject("Shelf").Stretched(new(-16)).With(new Image(KitArt.RoundedBox) { Color = "#1c140af4" }),
            new SceneObject("ContentList").Stretched().With(new GridLayout(1, new(TileSide)), out var grid))
        .With(new Canvas(ScreenOrder.Promotion), new PushPanelCtrl(grid, Tile));

    static SceneObject Tile(Sprite picture) => Kit.Card(TileSide, TileSide).Holding(
        Kit.Picture(null, PictureSide, out var image).At(0, 4)
            .With(new LoadBytesImageToUI { decoded = picture, textureSize = new(PictureSide) })
            .With(image.Mask = new SpriteMask(KitArt.RoundedBox) { Size = new(PictureSide) }),
        Kit.Picture(KitArt.RoundButton(Tone.Green), 88).Anchored(Anchor.BottomRight).At(-32, 32)
            .Holding(Kit.Glyph(Icon.Download, 40).At(0, 3)));
}
