/*
 * Supplies the pieces from which list rows are put together, on a card whose x positions count
 * from its centre. Card attaches the row component and returns its picture, Line adds left-aligned
 * text, and LevelUpButton extends PricedButton with an offer object that holds the parts to be
 * updated.
 */
namespace Quorvel.Content;

/// <summary>What the rows of flowers and of props have in common: a picture on the left, lines of text, a button on the right.</summary>
static class RoomRowParts
{
    /// <summary>
    /// The button's right edge is at 352 + 118 = 470, which leaves 22 to the card's edge at 492.
    /// </summary>
    public const float Width = 984, ButtonX = 352, ButtonWidth = 236, ButtonHeight = 124;

    const float TextLeft = -312;

    public static SceneObject Card(RoomListRow row, float height, float pictureSize, out Image picture) =>
        Kit.Card(Width, height).Named("Row").With(row).Holding(
            Kit.Picture(KitArt.Disc, height - 50, out var disc).At(-400, 4).Do(_ => disc.Color = "#d6f0f7"),
            Kit.Picture(null, pictureSize, out picture).At(-400, 6));

    /// <summary>
    /// Labels are placed by their centre, so half the width is added to keep the left edge fixed: a
    /// width of 340 gives -312 + 170 = -142.
    /// </summary>
    public static SceneObject Line(TextStyle style, out Label label, float width, float y) =>
        Kit.Label("", style.Left, out label, width).At(TextLeft + width / 2, y);

    /// <summary>A button with a caption above a price in oxygen.</summary>
    public static SceneObject PricedButton(Tone tone, float width, Action clicked, out Label price, params SceneObject[] captions) =>
        Kit.Button(tone, width, ButtonHeight, clicked).Clicking().Holding(
            new SceneObject("Caption").At(0, 29).Holding(captions),
            Kit.Row(4, Kit.Picture(RoomParts.Oxygen, 44), Kit.InlineLabel("", TextStyle.White.Sized(36), out price, width - 76))
                .At(0, -15));

    public static SceneObject LevelUpButton(Action clicked, out LevelUpOffer offer)
    {
        // Both captions occupy the same place on the button, and the offer receives the two so
        // that it can swap them.
        var (levelUp, top) = (Caption("RoomLevelUp"), Caption("RoomMax"));
        var button = PricedButton(Tone.Green, ButtonWidth, clicked, out var price, levelUp, top);
        offer = new(button.Get<Button>(), price, levelUp, top);
        return button.Named("LevelUpBtn").At(ButtonX, 2).Greying(KitArt.WideButton(Tone.Grey));
    }

    static SceneObject Caption(string key) => Kit.Text(key, TextStyle.White.Sized(34), ButtonWidth - 50);
}
