/*
 * Builds the shop dialog and connects its widgets to ShopDialog. Two tabs share one toggle group,
 * and their two shelves lie in the same well. Shelf gives its ShopTab a scroll view and a factory
 * that makes cells of the right item type. Below them, Buttons pairs buying with earning coins
 * from a video, and Lit puts a glow and a pulse on both. The reveal overlay and the coin burst
 * hang from the dialog's outer object, not from the card.
 */
namespace Quorvel.Content;

/// <summary>The shop: two tabs over a well of cards, the two buttons, and the overlay for a new item.</summary>
static class ShopTemplate
{
    const float Width = 960, Height = 1560, ListWidth = 840, ListHeight = 1000, ListY = 45, Gap = 12;

    public static SceneObject Build() => RewardKit.Dialog<ShopDialog>((shop, coins, coinIcon) =>
    {
        shop.coins = coins;
        List<Toggle> tabs = [];
        // The burst is made early because Buttons needs videoCoins, but it is added last, after
        // the reveal overlay.
        var burst = RewardKit.CoinBurst(shop, coins, coinIcon, out var videoCoins).At(200, -400);
        shop.dialog.Holding(Kit.Panel(Width, Height).Named("Card").At(0, -90).With(new UIHeightControl { defaultHeight = Height }).Holding(
            Kit.Ribbon(out shop.title, Tone.Red, Width),
            Tab(shop.theme, "Theme1", Icon.Brush, tabs, shop.ShowTheme).Named("ThemeTab").At(-198, ListY + ListHeight / 2 + 53),
            Tab(shop.backGround, "Scene1", Icon.Picture, tabs, shop.ShowBackGround).Named("BGTab").At(198, ListY + ListHeight / 2 + 53),
            Kit.Well(ListWidth, ListHeight).At(0, ListY),
            Shelf<ThemeItem>(shop.theme, columns: 2).Named("Themes"),
            Shelf<BackGroundItem>(shop.backGround, columns: 3).Named("BackGrounds"),
            Kit.Text("ShopHow", TextStyle.Note.Sized(38), 800).At(0, -497),
            Buttons(shop, videoCoins).At(0, -615),
            Kit.CloseButton(shop.Hide)));
        shop.Object.Holding(DebuggingRow(shop), ShopRevealTemplate.Build(shop), burst);
    });

    /// <summary>
    /// Kit.Tab fills tab.toggle, so the handler can be attached only after that call, which Do
    /// ensures.
    /// </summary>
    static SceneObject Tab(ShopTab tab, string key, Icon icon, List<Toggle> group, Action<bool> changed) =>
        Kit.Tab(key, icon, group, out tab.toggle, 380).Holding(Kit.Badge().With(new RegisterMsgPoint(tab.Badge)))
            .Do(_ => tab.toggle.Changed = changed);

    static SceneObject Shelf<T>(ShopTab tab, int columns) where T : ShopItem, new()
    {
        // With two columns a cell is (810 - 12) / 2 = 399 wide and 429 high. With three it is (810
        // - 24) / 3 = 262 wide and 300 high, the extra 8 coming from the third column.
        var width = (ListWidth - 30 - Gap * (columns - 1)) / columns;
        var size = new Vector2(width, width + 30 + (columns - 2) * 8);
        var list = Kit.ScrollGrid(ListWidth, ListHeight - 12, columns, size, out _, Gap).At(0, ListY);
        // The group is made once for the shelf and captured by the factory, so its cells exclude
        // one another without touching the choice on the other shelf.
        List<Toggle> group = [];
        (tab.list, tab.cell) = (list.Get<ScrollView>(), new(() => Cell(new T(), size, group)));
        return list;
    }

    static SceneObject Cell(ShopItem cell, Vector2 size, List<Toggle> group)
    {
        // The picture's side follows from the height: 429 gives 321 and 300 gives 192. Padlock and
        // tick scale with it, the tick coming to about 104 and 78.
        var side = size.Y - 108;
        var name = Kit.Text("", TextStyle.Body.Sized(size.X > 300 ? 46 : 34), size.X - 22).Anchored(Anchor.Bottom).At(0, 50);
        cell.languageText = name.Get<LanguageText>();
        var (plain, tick) = (Kit.Card(size.X, size.Y), MenuKit.Tick(side * 0.2f + 40));
        // The root card already has the chosen look, and the plain card covers it while the toggle
        // is off. Turned on, the toggle shows the tick in place of the plain card.
        cell.toggle = new() { Group = group, OnLook = tick, OffLook = plain, PressedScale = 0.96f };
        return Kit.Card(size.X, size.Y, KitArt.CardChosen).With(cell, cell.toggle).Holding(
            plain,
            Kit.Picture(null, side, out cell.item).At(0, 30),
            Kit.Picture(KitArt.Padlock, side * 0.42f).Named("Lock").At(0, 30).As(out cell.lc),
            name,
            tick);
    }

    static SceneObject Buttons(ShopDialog shop, CollectGoldCoins videoCoins)
    {
        var buy = Kit.Button(Tone.Green, 400, 146, shop.ShoppingItem,
            Kit.Glyph(Icon.Gift, 78), Kit.CoinPrice(TextStyle.On(Tone.Green), 80, out shop.price, 140));
        // The amount on the button is read from ShopDialog.VideoCoins, so the label follows that
        // value.
        var video = Kit.Button(Tone.Amber, 400, 146, videoCoins.PlayOnShop,
            Kit.Glyph(Icon.Video, 78), Kit.InlineLabel($"+{ShopDialog.VideoCoins}", TextStyle.On(Tone.Amber), out _, 150),
            Kit.Picture(KitArt.Coin, 80));
        // Lit wraps the finished buttons and returns a highlight for each, and
        // ShopHightLightControl receives both, buying first.
        return new SceneObject("Buttons")
            .Holding(Lit(buy.Named("BuyBtn"), out var shopping).At(-214, 0))
            .Holding(Lit(video.Named("VideoBtn").Clicking(), out var watching).At(214, 0))
            .With(new ShopHightLightControl(shopping, watching));
    }

    static SceneObject Lit(SceneObject button, out ShopHightLightControl.Highlight highlight)
    {
        // The clip's length and the pulse's loop delay share this beat. The glow peaks at 0.4 and
        // is out by 1.2, leaving half a second of dark before the beat ends.
        const float Beat = 1.7f;
        var light = new SceneObject("Light").Sized(620, 330).With(new Image(KitArt.Glow) { Color = Palette.Gold }, out var glow).Inactive();
        var flash = new ClipPlayer(new Clip("Flash", Beat).Alpha(glow, (0, 0), (0.4f, 1), (1.2f, 0)));
        var pulse = new UIScaleAnima { joinAnima = false, loopDelay = Beat, loopEase1 = Ease.InOutSine, loopEase2 = Ease.InOutSine };
        highlight = new(flash, pulse, light);
        // The light is held before the button and so lies behind it, showing around the edges
        // because 620 by 330 exceeds 400 by 146. Only the button pulses.
        return new SceneObject("Lit").With(flash).Holding(light, button.With(pulse));
    }

    /// <summary>
    /// The test components receive their input field and switches through out variables, so those
    /// have to be listed before the components that use them.
    /// </summary>
    static SceneObject DebuggingRow(ShopDialog shop) => DebugTools.DialogTools(
        Kit.Field(240, out var amount, maxLength: 6),
        DebugTools.Key("CoinTest", "Set coins", null).With(new CoinTest(amount, shop)),
        Kit.Switch(Icon.Bolt, out var overriding),
        Kit.Switch(Icon.Brush, out var replacing)).With(new ThemeReplaceTest(overriding, replacing));
}
