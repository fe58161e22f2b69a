namespace Quorvel.Playtest;

/// <summary>The sliding mode: its tutorial, a drag, the hint before and after the first moves, and a big board.</summary>
sealed class SlidingChapter : ITourChapter
{
    const int MiddlingLevel = 43, BigLevel = 866;

    public void Play(Tour tour)
    {
        using var game = Playing.At(GameMode.Moving, 1, progress: () => ShareClass.hintCount = 3, setup: tour.Setup);
        var board = MovingBoardManager.Instance;
        game.WaitUntil(() => game.Find("FingerPoint").Position.X is > 0.8f and < 2.2f);
        tour.Shot("sliding-1");

        board.TryGotoLevel(MiddlingLevel);
        game.Wait(3);
        var moves = SlidingPlayer.Solution();
        game.Tap(GameHintBtn.Name);
        game.Wait(9);
        tour.Shot("sliding-hint");
        SlidingPlayer.Make(game, moves[..(moves.Length / 2)]);
        game.Wait(2);
        tour.Shot("sliding-arrows");

        board.TryGotoLevel(MiddlingLevel + 1);
        game.Wait(3);
        moves = SlidingPlayer.Solution();
        SlidingPlayer.Make(game, moves[..^1]);
        game.Wait(2);
        game.Press(SlidingPlayer.PlaceOf(moves[^1].From));
        game.MoveTo(Vector2.Lerp(SlidingPlayer.PlaceOf(moves[^1].From), SlidingPlayer.PlaceOf(moves[^1].To), 0.55f));
        tour.Shot("sliding-drag");

        board.TryGotoLevel(BigLevel);
        game.Release();
        game.Wait(3);
        SlidingPlayer.Make(game, SlidingPlayer.Solution()[..^2]);
        game.Wait(3);
        tour.Shot("sliding-6x6");
    }
}
