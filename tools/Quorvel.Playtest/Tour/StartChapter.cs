namespace Quorvel.Playtest;

/// <summary>The splash, the toast of the locked flower room, and the way between two scenes.</summary>
sealed class StartChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using var game = new Playing(tour.Setup);
        DataManager.Instance.TrySetCurLevel(8);
        SignInManager.lastSignInTime = Clock.Now;
        game.WaitForScene(ShareKey.Splash);
        game.Wait(2.2f);
        tour.Shot("splash");

        game.WaitForScene(ShareKey.Game);
        game.Wait(3);
        game.Tap(game.Find(RoomNames.EntryImage));
        game.Wait(0.6f);
        tour.Shot("toast");

        game.Tap("Setting");
        game.Tap("SettingDialog/HomeBtn");
        game.WaitForScene(ShareKey.Loading);
        game.Wait(0.25f);
        tour.Shot("loading");
    }
}
