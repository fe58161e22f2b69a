/*
 * Plays a classic level and then a room visit with Debug switched on, and pictures the extra
 * controls. The first game walks through its dialogs in turn, leaving one with Back before it
 * opens the next.
 */
namespace Quorvel.Playtest;

/// <summary>The developers' controls of a game started with --debug.</summary>
sealed class DebugChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using var game = Playing.Classic(14, setup: tour.Setup with { Debug = true });
        tour.Shot("debug-level");
        game.Open<TestDialog>("ExperimentsBtn");
        game.Tap("TestPipeLineMode");
        tour.Shot("debug-experiments");
        game.Back();
        game.Open<ShopDialog>("Shop");
        game.Tap("LanguagePicker/Card");
        game.Frames(2);
        tour.Shot("debug-shop");
        game.Tap("LanguagePicker/Card");
        game.Back();
        game.Open<EndDialog>("TestPass");
        tour.Shot("debug-end");

        // Both games last to the end of the method, and this one, declared later, is disposed
        // first.
        using var visit = RoomVisit.Open(setup: tour.Setup with { Debug = true });
        visit.Wait(1);
        tour.Shot("debug-room");
    }
}
