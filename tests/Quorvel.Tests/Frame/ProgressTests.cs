/*
 * Checks the player's saved progress: level counters, coins, the shop badge, owned items, flowers
 * and oxygen, with their caps and defaults. Each test runs on its own new game and goes through
 * DataManager. Several first write straight into the save file or the preferences, to set up a
 * state that normal play would reach slowly or not at all.
 */
namespace Quorvel.Tests;

public class ProgressTests
{
    readonly Playing game = new();

    static DataManager Data => DataManager.Instance;

    [Theory]
    [InlineData(GameMode.Quorvel, 193, 125, 81)]
    [InlineData(GameMode.PipeLine, 1880, 1402, 1087)]
    [InlineData(GameMode.Moving, 984, 601, 350)]
    [InlineData(GameMode.Plumber, 590, 351, 194)]
    public void LevelsCountTo9999AndThenReplayTheSameLinesEverywhere(GameMode mode, int for10000, int for10001, int for19998)
    {
        var counter = LevelCounter.Of(mode);
        LevelTable.Of(mode).Load("a\nb\n");
        // The table holds two lines, yet the levels above 9999 must give these fixed line numbers,
        // so the replay order does not depend on the table's length.
        Assert.Equal([2, for10000, for10001, for19998], new[] { 2, 10000, 10001, 19998 }.Select(counter.LineOf));

        counter.TrySet(9998);
        // This is refused, which is why the next Advance counts from 9998 to 9999. The one after
        // it reports level 10000, while Stored may be anywhere in the replay range.
        counter.TrySet(10000);
        Assert.Equal((true, 9999), (counter.Advance(), counter.Stored));
        Assert.Equal((false, 10000), (counter.Advance(), GameData.GetLevel(mode)));
        Assert.InRange(counter.Stored, 10000, 19998);
    }

    [Theory]
    [InlineData(99989, 5, 99994, 5)]
    [InlineData(99989, 10, 99999, 99999)]
    [InlineData(99999, 5, 99999, 0)]
    [InlineData(10, int.MaxValue, 99999, 99999)]
    public void CoinsStopAtTheCap(int balance, int gain, int after, int everGained)
    {
        game.App.Storage.SaveFile("shopData.sav").SetInt("Coin", balance);
        Data.AddCoin(gain);
        // maxCoin grows by 5 for a gain that stays under the cap, becomes 99999 when the balance
        // reaches it (99989 + 10) and stays 0 when the balance was already there. The gain of
        // int.MaxValue would overflow a plain int sum.
        Assert.Equal((after, everGained), (Data.GetCoin(), DataManager.maxCoin));
        // The order counts: one coin too many is refused and leaves the balance alone, so the
        // exact amount can then be spent down to 0.
        Assert.Equal((false, true, 0), (Data.TryReduceCoin(after + 1), Data.TryReduceCoin(after), Data.GetCoin()));
    }

    [Fact]
    public void TheShopBadgeLightsOnceAt300Coins()
    {
        var badge = Scenes.Add(new SceneObject("Badge").With(new RegisterMsgPoint(MsgType.ShopBtn)));
        Data.AddCoin(290);
        Assert.False(badge.ActiveSelf);
        // 290 + 20 crosses 300 and lights the badge. Once it is put out, a further gain above 300
        // must not light it again.
        Data.AddCoin(20);
        Assert.True(badge.ActiveSelf);
        UIMsgManager.Instance.SetMsgState(MsgType.ShopBtn, false);
        Data.AddCoin(400);
        Assert.False(badge.ActiveSelf);
    }

    [Fact]
    public void OldPreferencesAreTakenOverOnce()
    {
        foreach (var key in new[] { "Coin", "CurLevel", "PipeModeCurLevel" }) Prefs.Store.SetInt(key, 40);
        Prefs.Store.SetInt("Rate", 1);
        Prefs.Store.SetString("ThemeStrData", "013");
        // Reading the values takes them over into the save, so the later change of the old Coin
        // entry to 7 has no effect.
        Assert.Equal((40, 40, 1, true), (Data.GetCoin(), Data.GetCurLevel(), Data.GetPipeModeCurLevel(), Data.IsRate()));
        Assert.Equal([0, 1, 3], Data.GetCurThemeDatas());
        Prefs.Store.SetInt("Coin", 7);
        Assert.Equal(40, Data.GetCoin());
    }

    [Fact]
    public void AFirstPurchaseGrantsOnlyThatItem()
    {
        Data.AddItemCount(ItemType.Theme, 4);
        Assert.Equal([0, 4], Data.GetCurThemeDatas());
        while (Data.CanAdd(ItemType.BG)) Data.AddItemCount_Random(ItemType.BG);
        // The grants come in random order, so the list is sorted; an exact match with 0 to 10 also
        // rules out doubles.
        Assert.Equal(Enumerable.Range(0, 11), Data.GetCurBGDatas().Order());
    }

    [Fact]
    public void NonsenseInTheStoresReadsAsTheDefault()
    {
        Data.SetCurItem(ItemType.BG, 11);
        Data.user.SelectAvatar(999);
        Prefs.Store.SetString("BGStrData", "0x");
        Prefs.Store.SetString("GameFirstSplashTime", "soon");
        Assert.Equal(("Forest", 0, Clock.Now), (Data.GetCurItem(ItemType.BG), Data.user.CurAvatar(), GameData.FirstSplashTime));
        Assert.Equal([0], Data.GetCurBGDatas());
    }

    [Fact]
    public void AFlowerGrantedOutsideTheRoomIsSavedAtOnce()
    {
        // Each call returns how much was really added: 45, then the 5 left up to the cap of 50,
        // then nothing.
        Assert.Equal((45, 5, 0), (Data.AddRoomFlowerLevel(3, 45), Data.AddRoomFlowerLevel(3, 10), Data.AddRoomFlowerLevel(3, 1)));
        Data.TestSetOxygen(1.5e38f);
        // Oxygen stops at 2e38, so only 5e37 of the 1e38 fits. The tolerance covers float rounding
        // at this size.
        Assert.Equal(5e37f, Data.TryAddOxygen(1e38f), 1e32f);

        // A second launch on the same setup, with no frame or explicit save in between, sees the
        // grants only if they were stored at once.
        _ = new Playing(game.Setup);
        Assert.Equal((50, 2e38f, true), (Data.GetRoomFlowerLevel(3), Data.GetOxygen(), Data.FirstJoinFlowerRoom()));
        Assert.Equal("没有下标为13的花", Assert.Throws<ArgumentException>(() => Data.GetRoomFlowerLevel(13)).Message);
    }
}
