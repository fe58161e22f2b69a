namespace Quorvel.Playtest;

/// <summary>The splash, a toast, and the way between two scenes.</summary>
sealed class StartChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using var game = new Playing(tour.Setup);
        DataManager.Instance.TrySetCurLevel(13);
        SignInManager.lastSignInTime = Clock.Now;
        game.WaitForScene(ShareKey.Splash);
        game.Wait(2.2f);
        tour.Shot("splash");

        game.WaitForScene(ShareKey.Game);
        game.Wait(3);
        DialogManager.Instance.TextPrompt(GameText.NoEnoughCoinTip);
        game.Wait(0.6f);
        tour.Shot("toast");

        LoadingScene.LoadScene(ShareKey.Home);
        game.WaitForScene(ShareKey.Loading);
        game.Wait(0.25f);
        tour.Shot("loading");
    }
}
