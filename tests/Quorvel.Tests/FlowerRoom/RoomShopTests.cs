/*
 * Buys levels, backgrounds, racks and pots through the rows of the bottom panel and checks the
 * price, the picture and the saved data. Open sets up the flowers and the balance first, and the
 * tests then tap tabs and rows as a player would. Where income could blur a price, NextYield comes
 * before Gain. RowButton picks a button by the item's number, because the order of the rows can
 * change.
 */
using static Quorvel.Playtest.RoomVisit;

namespace Quorvel.Tests;

/// <summary>Buying levels and decorations in the bottom panel.</summary>
public class RoomShopTests : RoomTests
{
    [Fact]
    public void ALevelCanBeBoughtAsSoonAsItHasBeenEarned()
    {
        using var game = Open(level: 17, progress: () =>
        {
            Plant(0, 1, place: 12);
            // The level costs 35.698 and the flower yields 1 a second, so 36 is the first balance
            // that is enough.
            Data.TryAddOxygen(33);
        });
        game.WaitUntil(() => game.Sees("ShopBtn/Badge"));
        game.TapAndSettle("ShopBtn");
        Assert.False(game.Sees("ShopBtn/Badge"));
        // The flower that can still be placed comes first, then the planted one, then the kind
        // that is not owned yet.
        Assert.Equal([1, 0, 2], Listed.Take(3));
        var levelUp = game.Find("LevelUpBtn");
        Assert.False(levelUp.Get<Button>().Interactable);

        // This yield must unlock the button without the panel being opened again.
        NextYield(game);
        Assert.Equal(-35.698f, Gain(() => game.Tap(levelUp)), tolerance: 0.001f);
        Assert.Equal(2, NextYield(game), tolerance: 0.001f);
        // Place 12 is on the lowest shelf, which the open panel would cover.
        Assert.True(Playing.CanTap(game.Find("Flower")), "the rack has lifted the flower above the panel");
    }

    [Fact]
    public void TheBigStepFollowsASingleLevelAndStopsAtTheTop()
    {
        using var game = Open(() =>
        {
            Plant(0, 39, place: 0);
            Data.TryAddOxygen(1e6f);
        });
        var plant = game.Find("Plant").Get<Image>();
        game.TapAndSettle("ShopBtn");
        Assert.False(game.Sees("BigStepBtn"));
        // 39 becomes 41, which shows sprite 4. The big step appears only after a single level was
        // bought, and ten more would pass the top of 50, so it offers 9.
        game.TapAndSettle("LevelUpBtn", "LevelUpBtn");
        Assert.Same(FlowerRoomManager.GetFlowerData(0)!.sprites[4], plant.Sprite);
        Assert.Contains("x9", game.Texts);
        game.TapAndSettle("BigStepBtn");
        Assert.Contains("LEVEL 50/50", game.Texts);
        Assert.Contains("MAX", game.Texts);
        Assert.False(game.Sees("BigStepBtn") || game.Find("LevelUpBtn").Get<Button>().Interactable);
    }

    [Theory]
    [InlineData(1, "Not enough oxygen.")]
    [InlineData(2, "Not enough coins.")]
    public void WhatCannotBePaidStaysLocked(int background, string toast)
    {
        // One coin short of the 300 that background 2 costs. Background 1 is priced in oxygen, of
        // which there is none.
        using var game = Open(coins: 299);
        game.TapAndSettle("DecorateBtn", "RoomScenesTab");
        game.Tap(game.RowButton(background, "BuyBtn"));
        // Tapping the picture must not be a way around the locked button.
        game.Tap(game.RowButton(background, "Decoration"));
        Assert.Contains(toast, game.Texts);
        Assert.Equal((false, 0, 299), (Data.HaveFlowerBG(background), Data.GetCurUseFlowerBG(), game.Coins));
    }

    [Fact]
    public void PurchasesForCoinsAndVideosShowAtOnceAndSurviveACrash()
    {
        var game = Open(coins: 310);
        game.TapAndSettle("DecorateBtn", "RoomScenesTab");
        var buy = game.RowButton(2, "BuyBtn");
        game.Tap(buy);
        Assert.False(buy.ActiveSelf);
        // The background and the coin counter change at once, without the panel being closed: 310
        // - 300 = 10.
        Assert.Equal(("2", "10"), (game.Find(RoomNames.Background).Get<Image>().Sprite!.Name, Room.coinText.Text));
        game.TapAndSettle("RoomRacksTab", "VideoBtn");
        WatchVideo(game);
        Assert.False(game.Sees("VideoBtn"));

        // Nothing gets a chance to save at the end, so what is found now was written at the moment
        // of purchase.
        using var again = Crash(game);
        Assert.Equal((10, 2, 3), (again.Coins, Data.GetCurUseFlowerBG(), Data.GetCurUseFlowerRacks()));
        Assert.True(Data.HaveFlowerBG(2) && Data.HaveFlowerRacks(3));
    }

    [Fact]
    public void APotGoesOnTheMarkedFlowerAndIsThenFreeForTheOthers()
    {
        using var game = Open(level: 17, progress: () =>
        {
            Plant(0, 1, place: 2);
            Plant(1, 1, place: 1);
            Data.TryAddOxygen(300);
        });
        // The flower nearest the start of the rack is marked at first. That is kind 1 on place 1,
        // so it gets the new pot.
        game.TapAndSettle("DecorateBtn", "RoomPotsTab", "BuyBtn");
        Assert.Equal(["0", "1"], Pots());
        game.Tap(game.RackPlace(2));
        Assert.Same(game.RowButton(0, "Chosen"), Assert.Single(game.FindAll("Chosen")));
        game.Tap(game.RowButton(1, "Decoration"));
        // The second tap must not take the pot off again.
        game.Tap(game.RowButton(1, "Decoration"));
        Assert.Same(game.RowButton(1, "Chosen"), Assert.Single(game.FindAll("Chosen")));
        Assert.Equal(["1", "1"], Pots());
        // The single purchase used up nearly all of the 300. Putting the same pot on the other
        // flower cost nothing, and the small rest is income.
        Assert.InRange(Oxygen, 0, 20);

        static string[] Pots() => [.. Enumerable.Range(0, 2).Select(kind => Room.GetFlowerByIdx(kind)!.potImage.Sprite!.Name)];
    }

    [Fact]
    public void AFlowerGrowsEvenWhenTheNextLevelCutsItsShowShort()
    {
        using var game = Open(() =>
        {
            Plant(0, 9, place: 0);
            Data.TryAddOxygen(1000);
        });
        game.TapAndSettle("ShopBtn");
        // Not settled on purpose: the second level is bought while the first one's show still
        // runs. The picture must still end on the sprite for level 11.
        game.Tap("LevelUpBtn");
        game.TapAndSettle("LevelUpBtn");
        Assert.Same(FlowerRoomManager.GetFlowerData(0)!.sprites[1], game.Find("Plant").Get<Image>().Sprite);
    }

    [Fact]
    public void RowsThatWereMadeAheadIgnoreTheBalance()
    {
        using var game = Open();
        game.TapAndSettle("DecorateBtn", "RoomPotsTab");
        // No flower stands on the rack, so there is nothing to put a pot on. A changed balance
        // must not bring up the rows or the mark.
        Room.TestSetOxygen(5000);
        game.Frames(2);
        Assert.Empty(Listed);
        Assert.False(game.Sees("PotMark"));
    }

    [Theory]
    [InlineData("250", 250)]
    [InlineData("-5", 0)]
    [InlineData("12a", 0)]
    public void TheDebuggingFieldTakesOnlyAmounts(string typed, float balance)
    {
        using var game = Open(setup: new() { Debug = true });
        // No flower is planted, so the balance stays at 0 unless the typed amount is accepted.
        game.Tap("OxygenTest/Field");
        game.Type(typed);
        game.Tap("OxygenTest/TickBtn");
        Assert.Equal(balance, Oxygen);
    }
}
