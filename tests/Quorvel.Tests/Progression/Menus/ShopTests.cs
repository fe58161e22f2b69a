/*
 * Checks the shop: paying for themes and backgrounds, choosing owned ones, the badges, the video
 * for coins and the debugging field. Each test sets the balance and the owned items first, opens
 * the dialog over a running level, taps, and compares DataManager with what is shown. Buying and
 * using are separate steps, joined by an overlay whose button puts the new item to use.
 */
namespace Quorvel.Tests;

public class ShopTests
{
    static DataManager Data => DataManager.Instance;

    [Theory]
    [InlineData(ItemType.Theme, "ThemeTab", 800)]
    [InlineData(ItemType.BG, "BGTab", 300)]
    public void APurchaseIsPaidOnceAndPutToUseByTheOverlaysButton(ItemType type, string tab, int price)
    {
        // Twice the price would pay for a second purchase, so the balance left shows that the
        // double tap was charged once.
        var game = Playing.Classic(8, coins: 2 * price);
        game.Open<ShopDialog>("Shop");
        game.Tap(tab);

        game.DoubleTap("BuyBtn");
        // Back must not close the shop while the overlay is up. The item is already owned, making
        // two, but index 0 stays in use until the overlay's button is tapped.
        game.Back();
        var bought = Data.GetCurItemsDatas(type)[1];
        Assert.Equal((price, 2, 0), (game.Coins, Data.GetItemCount(type), Data.GetCurItemIdx(type)));
        Assert.IsType<ShopDialog>(game.Dialog);

        // The overlay needs time before its button can be used.
        game.Wait(2);
        game.Tap("UseBtn");
        game.Back();
        Assert.Null(game.Dialog);
        Assert.Same(SpriteManager.Common.GetCurBGSprite(), GlobalGameObjManager.GetComponent<Image>(ShareKey.GameBG)!.Sprite);

        using var later = game.Restart();
        Assert.Equal((price, bought), (later.Coins, Data.GetCurItemIdx(type)));
    }

    [Fact]
    public void TheLastThemeCostsTheLastCoinAndThenTheShelfIsEmpty()
    {
        // Together with the theme owned from the start, these leave Ice as the only one to buy.
        // One coin short of its price of 800 is refused, and the added coin makes it exact.
        using var game = Playing.Classic(8, coins: 799, () => Array.ForEach([1, 2, 4, 5], idx => Data.AddItemCount(ItemType.Theme, idx)));
        game.Open<ShopDialog>("Shop");
        game.Tap("BuyBtn");
        Assert.Contains(GameText.NoEnoughCoinTip, game.Texts);

        Data.AddCoin(1);
        game.Wait(Pressable.DoubleClickSeconds);
        game.Tap("BuyBtn");
        game.Wait(2);
        game.Tap("UseBtn");
        Assert.Equal((0, Theme.Ice), (game.Coins, Data.GetCurTheme()));

        // 900 is more than a theme costs, so the refusal can only come from the empty shelf.
        Data.AddCoin(900);
        game.Tap("BuyBtn");
        Assert.Equal(900, game.Coins);
        Assert.Contains(GameText.ShopClearTip, game.Texts);
    }

    [Fact]
    public void OnlyAnOwnedCellCanBeChosen()
    {
        using var game = Playing.Classic(8, progress: () => Data.AddItemCount(ItemType.Theme, (int)Theme.Sand));
        game.Open<ShopDialog>("Shop");

        // Ice is not owned, so the tap leaves Grass in use. Sand is owned and takes over, moving
        // the single check mark.
        game.Tap("Themes/Ice");
        Assert.Equal(Theme.Grass, Data.GetCurTheme());
        game.Tap("Themes/Sand");
        Assert.Equal(Theme.Sand, Data.GetCurTheme());
        Assert.Equal("Sand", Assert.Single(game.FindAll("Themes/CheckMark")).Parent!.Name);
    }

    [Fact]
    public void TheShopsBadgeStaysUntilTheSceneryHasBeenSeen()
    {
        // 300 coins pay for a background but not for a theme, and the badge leads to the
        // backgrounds tab.
        using var game = Playing.Classic(8, coins: 300);
        game.Open<ShopDialog>("Shop");
        Assert.True(game.Sees("Shop/Badge") && game.Sees("BGTab/Badge"));

        game.Tap("BGTab");
        Assert.False(game.Sees("Shop/Badge") || game.Sees("BGTab/Badge"));

        game.Tap("ShopDialog/CloseBtn");
        // The shop reopens on the themes, with their price of 800, although it was closed on the
        // backgrounds.
        game.Open<ShopDialog>("Shop");
        Assert.Equal((800, true, false), (ShopDialog.curPrice, game.Sees("Themes"), game.Sees("BackGrounds")));
    }

    [Fact]
    public void APoorPlayerIsPointedToTheVideoWhichPaysTwoHundred()
    {
        using var game = Playing.Classic(8, coins: 50);
        var shop = game.Open<ShopDialog>("Shop");
        // The only light must share its parent with the video button.
        Assert.NotNull(Assert.Single(game.FindAll("ShopDialog/Light")).Parent!.Find("VideoBtn"));

        game.WatchVideo("ShopDialog/VideoBtn");
        game.Tap("ShopDialog/CloseBtn");

        Assert.Equal((250, "250"), (game.Coins, shop.coins.Text));
    }

    /// <summary>
    /// Text that is not a number leaves the balance at 70, and a negative one is raised to 0.
    /// </summary>
    [Theory]
    [InlineData("4321", 4321)]
    [InlineData("many", 70)]
    [InlineData("-1", 0)]
    public void TheDebuggingFieldSetsTheBalance(string typed, int balance)
    {
        using var game = Playing.Classic(8, coins: 70, setup: new() { Debug = true });
        var shop = game.Open<ShopDialog>("Shop");

        game.Tap("ShopDialog/Debugging/Field");
        game.Type(typed);
        game.Tap("CoinTest");

        Assert.Equal((balance, $"{balance}"), (game.Coins, shop.coins.Text));
    }
}
