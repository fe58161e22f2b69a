/*
 * Builds the profile dialog and the smaller card that opens it. Build makes one UserMsgCtrl and
 * gives it to the editable card and to both picker pages, so the pages work with the card the
 * player sees. Page joins a tab, a scrolling grid and two buttons to its picker, and Cell makes
 * the grid's items on demand. The controllers find their widgets through fields filled by out
 * parameters, so a widget left out here leaves its field unset.
 */
namespace Quorvel.Content;

/// <summary>The profile dialog, and the card on the home screen that opens it.</summary>
static class ProfileTemplate
{
    const float Width = 960, Height = 1520, ListWidth = 840, ListHeight = 690, ListY = -150;

    static readonly Vector2 CellSize = new(188, 236);

    /// <summary>
    /// The type parameter lets the rank dialog build the same layout around its own subclass.
    /// </summary>
    public static SceneObject Build<T>() where T : UserMsgDialog, new() => MenuKit.Counter<T>(Width, Height, dialog =>
    {
        var card = new UserMsgCtrl();
        // Both tabs join this one list as their toggle group, which is what ties them together as
        // alternatives.
        List<Toggle> tabs = [];
        return
        [
            Kit.Ribbon("Profile", Tone.Blue, Width),
            EditableCard(card).At(0, 500),
            Page(new AvatarWindow { msgCtrl = card }, dialog, "Avatars", tabs, tabX: -208),
            Page(new AvatarFrameWindow { msgCtrl = card }, dialog, "Frames", tabs, tabX: 208),
        ];
    });

    /// <summary>
    /// Shows the name as a plain label in onlyReadUserName, where the dialog's card fills userName
    /// with an input field. A tap anywhere on the card runs the given action.
    /// </summary>
    public static SceneObject HomeCard(Action clicked)
    {
        var card = new UserMsgCtrl { onUpdate = true };
        return Kit.Card(560, 144).Named("ProfileCard").With(card, new Button(clicked) { PressedScale = 0.96f }).Clicking().Holding(
            MenuKit.Portrait(200, out card.avatar, out card.avatarFrame).At(-235, 4),
            MenuKit.Name(TextStyle.Body.Strong.Left, 320, out card.onlyReadUserName).At(35, 28),
            Kit.Label("", TextStyle.Note.Left, out card.levelText, 320).At(35, -22),
            Kit.Glyph(Icon.Pencil, 54, Palette.Wood).At(228, 4));
    }

    static SceneObject EditableCard(UserMsgCtrl card) => new SceneObject("Profile").With(card).Holding(
        MenuKit.Portrait(310, out card.avatar, out card.avatarFrame).At(-275, 0),
        Kit.Field(500, out card.userName).Named("NameField").At(145, 44).Do(field => field.InChildren<Label>(true)!.MinFontSize = 26)
            .Holding(Kit.Picture(KitArt.RoundButton(Tone.Blue), 96).At(232, -50).Holding(Kit.Glyph(Icon.Pencil, 42).At(0, 4))),
        Kit.Label("", TextStyle.Body, out card.levelText, 400).At(145, -60));

    static SceneObject Page(ProfilePicker page, UserMsgDialog dialog, string key, List<Toggle> tabs, float tabX)
    {
        // Four cells of 188 with three gaps of 10 need 782 of the 800 available. The list is
        // narrower than its well and shifted left, which leaves the right edge to the scroll bar.
        var list = Kit.ScrollGrid(ListWidth - 40, ListHeight - 12, 4, CellSize, out _, spacing: 10).At(-8, ListY);
        // The scroll view goes both to the page that fills it and to the dialog's list of scrolls.
        dialog.scrolls.Add(page.scroll = list.Get<ScrollView>());
        // This passes the method and not a finished cell, so the picker can make as many as it has
        // pictures.
        page.itemRoot = new(Cell);
        return new SceneObject(key).With(page).Holding(
            Tab(page, key, tabs).At(tabX, 270),
            new SceneObject("Page").As(out page.obj).Holding(
                Kit.Well(ListWidth, ListHeight).At(0, ListY),
                list,
                MenuKit.ScrollBar(ListHeight - 70, out page.slider).At(ListWidth / 2 - 20, ListY),
                Kit.Button(Tone.Amber, "Buy", page.OnClaimBtn, Icon.Bag, 480, 146).Clicking().At(0, -600).As(out page.claimBtn),
                Kit.Button(Tone.Green, "Profile4", dialog.Hide, Icon.Tick, 480, 146).Named("ConfirmBtn").Clicking().At(0, -600)
                    .As(out page.confirmBtn)));
    }

    /// <summary>
    /// Both looks are stacked in the same place, and the toggle is given them as its on and off
    /// states. The tab keeps its words above both, and hands them to the page.
    /// </summary>
    static SceneObject Tab(ProfilePicker page, string key, List<Toggle> tabs)
    {
        const float TabWidth = 404, TabHeight = 116;
        var (on, off) = (Kit.Card(TabWidth, TabHeight, KitArt.CardGold), Kit.Well(TabWidth, TabHeight - 12));
        var words = Kit.Text(key, TextStyle.Body.Strong.Sized(52), TabWidth - 50).At(0, 3);
        page.ctrlToggleText = words.Get<Label>();
        return new SceneObject("Tab").Sized(TabWidth, TabHeight).Holding(on, off, words)
            .With(new Toggle { OnLook = on, OffLook = off, Group = tabs, PressedScale = 0.97f }, out page.ctrlToggle);
    }

    /// <summary>
    /// The column is 176 - 16 + 54 = 214 tall around y 8, so the price stands near -72. Its Reach
    /// is lifted by 76 and so ends up about the middle of the cell, which is what lets it match the
    /// cell's size.
    /// </summary>
    static SceneObject Cell()
    {
        var cell = new AvatarItem();
        // The price takes taps on the whole cell, so a picture is tried on wherever it is touched.
        var price = Kit.Pill(168, 54, Palette.Wood).Named("PriceBtn").With(new Button(cell.OnBuyBtn), out cell.btn).Clicking().Holding(
            new SceneObject("Reach").Sized(CellSize.X, CellSize.Y).At(0, 76).With(new HitArea()),
            Kit.CoinPrice(new(34, Color.White, Palette.WoodDark), 44, out cell.butBtnText, 104));
        var inFrame = new SceneObject("Portrait").Sized(176, 176)
            .Holding(Kit.Glyph(Icon.Person, 92, Palette.Sand), Kit.Picture(null, 176, out cell.picture));
        // The selecting button sits on the card and the buying button on the price inside it, so
        // the cell answers a tap differently while the price is there.
        return Kit.Card(CellSize.X, CellSize.Y).With(cell).With(new Button(cell.Select), out cell.selectBtn).Clicking().Holding(
            Kit.Column(-16, inFrame, price).At(0, 8),
            MenuKit.Tick(68).As(out cell.checkMark))
            .Do(card => (cell.card, cell.plainLook, cell.chosenLook) = (card.Get<Image>(), KitArt.Card, KitArt.CardChosen));
    }
}
