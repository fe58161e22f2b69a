namespace Quorvel.Playtest;

/// <summary>The splash, a toast, and the way between two scenes.</summary>
sealed class StartChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using var game = new Playing(tour.Setup);
        DataManager.Instance.TrySetCurLevel(3);
        game.WaitForScene(ShareKey.Splash);
        game.Wait(2.2f);
        tour.Shot("splash");
    }
}
