/*
 * Goes through the rating, ad and policy screens in two parts. AsShipped uses the tour's own
 * settings in one game; WithAllAds gives four ad units to three more games, one for each mode with
 * a banner. An ad or dialog is closed before the next button is tapped.
 */
namespace Quorvel.Playtest;

/// <summary>The rate dialog, a video and the privacy policy; then, with every ad unit set, the banner and an interstitial.</summary>
sealed class ServicesChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        AsShipped(tour);
        WithAllAds(tour);
    }

    static void AsShipped(Tour tour)
    {
        using var game = Playing.Classic(level: 3, setup: tour.Setup);
        game.PlayToLevelEnd();
        game.LeaveLevelEnd();
        game.WaitForDialog<RateDialog>();
        game.Tap("RateDialog/Star4");
        game.Wait(0.5f);
        tour.Shot("rate");
        game.Tap("RateDialog/CloseBtn");
        game.Wait(0.4f);

        game.Tap(GameHintBtn.Name);
        game.Wait(3.4f);
        tour.Shot("video");
        // Closes the video's ad so that the settings can be opened.
        game.Tap("HouseAd/Close");

        game.Open<SettingDialog>("Setting");
        game.Tap("PolicyBtn");
        game.Wait(0.1f);
        tour.Shot("policy");
    }

    static void WithAllAds(Tour tour)
    {
        // The with expression makes a copy, so the tour's own settings keep their ad units.
        var settings = tour.Setup.Settings with { AdUnits = new("video", "interstitial", "banner", "app-open") };
        foreach (var (mode, name) in new[] { (GameMode.PipeLine, "banner-lines"), (GameMode.Plumber, "banner-water") })
        {
            using var other = Playing.At(mode, 30, setup: tour.Setup with { Settings = settings });
            // The time to settle is counted only from when the app is no longer paused.
            other.WaitUntil(() => !other.App.IsPaused);
            other.Wait(2.5f);
            tour.Shot(name);
        }

        using var game = Playing.Classic(level: 13, setup: tour.Setup with { Settings = settings });
        game.WaitUntil(() => !game.App.IsPaused);
        game.Wait(2.5f);
        tour.Shot("banner");
        game.Open<ShopDialog>("Shop");
        game.Wait(0.4f);
        tour.Shot("banner-shop");
        game.Tap("ShopDialog/CloseBtn");
        game.Wait(0.4f);

        // This tap brings up the interstitial, which is found under the same HouseAd name as the
        // video in AsShipped.
        game.Tap("GameMainBtn/Reset");
        game.WaitUntil(() => game.Sees("HouseAd"));
        game.Wait(1.6f);
        tour.Shot("interstitial");
    }
}
