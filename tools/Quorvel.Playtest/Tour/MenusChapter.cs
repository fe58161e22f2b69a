namespace Quorvel.Playtest;

/// <summary>The settings, the home screen and the profile, the shop, and the offers met when no video is ready.</summary>
sealed class MenusChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        Home(tour);
        Shop(tour);
        Offers(tour);
    }

    static void Home(Tour tour)
    {
        using var game = Playing.Classic(9, coins: 1240, setup: tour.Setup);
        game.Open<SettingDialog>("Setting");
        tour.Shot("settings");
        game.Back();
        game.GoHome();
        game.Wait(2);
        tour.Shot("home");
        game.Open<UserMsgDialog>("ProfileCard");
        game.Tap("Avatars/Item6");
        game.Wait(0.2f);
        tour.Shot("profile");
        game.Tap("Frames/Tab");
        game.Tap("Frames/Item1");
        game.Wait(0.2f);
        tour.Shot("profile-frames");

        // The group that has the experiments' own buttons for two of the modes.
        using var trying = Playing.Classic(9, coins: 1240, () => Strategy.StrategyTest_2_3 = (int)Strategy.Test_2_3Type.A_MoveMode, tour.Setup);
        trying.GoHome();
        trying.Wait(2);
        tour.Shot("home-experiment");
    }

    static void Shop(Tour tour)
    {
        using var game = Playing.Classic(9, coins: 1240, () => DataManager.Instance.AddItemCount(ItemType.Theme, 1), tour.Setup);
        game.Open<ShopDialog>("Shop");
        tour.Shot("shop-themes");
        game.Tap("BGTab");
        game.Tap("BuyBtn");
        game.Wait(1.7f);
        tour.Shot("shop-new-item");
        game.Tap("UseBtn");
        game.Wait(0.3f);
        tour.Shot("shop-backgrounds");
    }

    /// <summary>Right after a hint's video no other is ready: the hints are offered for coins, and a video offer says so.</summary>
    static void Offers(Tour tour)
    {
        using var game = Playing.Classic(10, coins: 860, () => ShareClass.hintCount = 0, tour.Setup);
        game.WatchVideo(GameHintBtn.Name);
        game.Open<OtherToHintDialog>(GameHintBtn.Name);
        tour.Shot("buy-hints");
        game.Back();
        game.Open<ShopDialog>("Shop");
        game.Tap("ShopDialog/VideoBtn");
        game.Wait(0.6f);
        tour.Shot("no-video");
        game.Tap("ShopDialog/CloseBtn");
        game.WaitUntilGone("ShopDialog");
        game.PlayToNewMode();
        game.Wait(0.6f);
        tour.Shot("new-mode");
    }
}
