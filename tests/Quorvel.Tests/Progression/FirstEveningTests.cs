namespace Quorvel.Tests;

/// <summary>A new player's first evening, by pointer alone. Every dialog must come in its place, and nothing else may.</summary>
public sealed partial class FirstEveningTests : IDisposable
{
    Playing game = new();

    /// <summary>What the player should hold, counted from what the screens have promised and asked.</summary>
    Purse due;

    public void Dispose() => game.Dispose();

    [Fact]
    public void FromAFreshInstallToLevel21AndIntoEveryOtherMode()
    {
        game.WaitForScene(ShareKey.Game);
        WinAndGoOn(1);
        WinAndGoOn(2);
        WinAndGoOn(3, climbs: true);

        PutOffRating();
        WinAndGoOn(4);
        WinAndGoOn(5, climbs: true, keys: 1);
        Win(6, keys: 1);
        WatchTheVideoForMore();
        WinAndGoOn(7, climbs: true, keys: 1);
        WinAndGoOn(8, keys: 1);
        WinAndGoOn(9, climbs: true, keys: 2);

        GiveFiveStars();
        Win(10, keys: 2);
        CollectTheFlower(kind: 0);
        TakeTheCoins();
        PutOffTheFlowerRoom();
        WinAndGoOn(11, climbs: true, keys: 2);
        WinAndGoOn(12, keys: 2);

        Win(13, climbs: true);
        OpenAllNineBoxes();
        TakeTheCoins();
        Win(14);
        WatchTheVideoForMore();
        var background = BuyABackground();
        SpendAHint();
        Win(15, climbs: true);
        CollectTheFlower(kind: 1);
        TakeTheCoins();
        WinAndGoOn(16);
        WinAndGoOn(17, climbs: true, keys: 1);

        // Having rated, the player is not asked again at level 18.
        WinAndGoOn(18, keys: 1);
        WinAndGoOn(19, climbs: true, keys: 1);
        Win(20, keys: 1);
        CollectTheFlower(kind: 2);
        TakeTheCoins();
        ArriveAt(21);

        TryOut(GameMode.PipeLine);
        TryOut(GameMode.Moving);
        WinThreeStarsAtTheWaterworks();

        var rank = PlayerRankDialog.PlayerRank;
        game = game.Restart(away: TimeSpan.FromMinutes(10));
        ClaimTheDailyGift();
        ArriveAt(21);
        Assert.Equal((rank, background), (PlayerRankDialog.PlayerRank, DataManager.Instance.GetCurItemIdx(ItemType.BG)));
        Assert.Equal((1, true), (QuorvelBlockKeyManager.BlockKeyCount, FlowerRoomManager.IsOwned(2)));
        Assert.Empty(game.Errors);
    }
}
