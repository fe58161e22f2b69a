/*
 * Builds the panel's list windows and wires each to its data object. Window is the common path: it
 * stores a factory for the row template, creates the content node with its layout, and wraps both
 * in a scroll list. Grid works out a cell size and then calls Window, while the Build methods add
 * what one list needs, such as guides, a note for an empty list or a header.
 */
namespace Quorvel.Content;

// The six windows. Each is a scrolling list over the whole sheet.
sealed partial class RoomPanel
{
    const float Gap = 10, FirstRowY = -126;

    /// <summary>
    /// The guides are held by the window and not by the scrolled content, so they keep their place
    /// while the rows move.
    /// </summary>
    SceneObject BuildShop() => Window(Shop, Rows(), () => RoomFlowerRows.Shop(manager)).Holding(
        RoomGuides.PointingUp("RoomGuidePlace", RoomRowParts.ButtonX, FirstRowY - 30).As(out manager.PlaceGuideObj),
        RoomGuides.PointingUp("RoomGuideLevelUp", RoomFlowerRows.BigStepX, FirstRowY - 50).As(out manager.LevelupGuideObj));

    SceneObject BuildWarehouse() => Window(warehouse, Rows(), () => RoomFlowerRows.Warehouse(manager))
        .Holding(Note("Icons/Crate", "RoomNoneStored").As(out warehouse.noRowsNote));

    SceneObject BuildPots() => Grid(Pots, columns: 3, height: 252).Holding(Note("Pots/0", "RoomNoFlower").As(out Pots.noRowsNote));

    SceneObject BuildProps()
    {
        Props.templateProp = new(() => RoomPropRows.UseButton(Props));
        // This must be set before the call to Window below, which takes it as the header.
        Props.propRoot = Kit.Row(Gap).Sized(0, RoomPropRows.UseHeight);
        return Window(Props, Rows(), () => RoomPropRows.Upgrade(Props), header: Props.propRoot).Holding(
            new SceneObject("Jar").Anchored(Anchor.Top).At(0, Strip + 130)
                .Holding(RoomEffects.BubbleBurst(out Props.getOxygenEffect), RoomEffects.GlintBurst(out Props.getOxygenEffect2)));
    }

    static SceneObject BuildGallery(DecorationWindow window) => Grid(window, columns: 3, height: 384);

    static SceneObject Grid(DecorationWindow window, int columns, float height)
    {
        // Adding one gap before dividing makes the columns fill the row width exactly: (984 + 10)
        // / 3 - 10 = 321.33, and three cells with two gaps give 984 again.
        var cell = new Vector2((RoomRowParts.Width + Gap) / columns - Gap, height);
        var layout = new GridLayout(columns, cell) { Spacing = new(Gap), FitsContent = true };
        return Window(window, layout, () => RoomDecorationCard.Build(window, cell));
    }

    static StackLayout Rows() => new(horizontal: false, Gap) { FitsContent = true };

    static SceneObject Window<TRow>(RoomListWindow<TRow> window, LayoutGroup layout, Func<SceneObject> row, SceneObject? header = null)
        where TRow : RoomListRow
    {
        window.templateItem = new(row);
        window.content = new SceneObject("Rows").Sized(RoomRowParts.Width, 0).With(layout);
        var list = Kit.ScrollList(0, 0, out var scrolled, Gap).Stretched(new(30, 0, 30, 0));
        scrolled.Holding(header, window.content, new SceneObject("Spacer").As(out window.empty));
        // The runtime type gives the name, so the two galleries from BuildGallery are named
        // differently. Windows start inactive.
        return new SceneObject(window.GetType().Name).Stretched().With(window).Inactive().Holding(list);
    }

    static SceneObject Note(string picture, string key) => new SceneObject("Note").Holding(
        Kit.Picture(RoomSprites.Get(picture), 240).At(0, 130), Kit.Text(key, TextStyle.Body, 800, 130).At(0, -70));
}
