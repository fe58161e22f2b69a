namespace Quorvel.Playtest;

/// <summary>
/// The sliding mode: its tutorial, a drag, the hint before and after the first moves, a big board, and boards whose water runs
/// through a pool, a big flower, a one-way pipe and a pair of outlets.
/// </summary>
sealed class SlidingChapter : ITourChapter
{
    const int MiddlingLevel = 43, BigLevel = 866, PoolLevel = 24, BigFlowerLevel = 115, OneWayLevel = 126, OutletLevel = 88;

    /// <summary>Seconds into a level's start, when its cells are still coming in.</summary>
    const float MidStart = 0.45f;

    /// <summary>Seconds into a win, when the water shines and the fireworks are up.</summary>
    const float WinShown = 0.8f;

    public void Play(Tour tour)
    {
        using var game = Playing.At(GameMode.Moving, 1, progress: () => ShareClass.hintCount = 5, setup: tour.Setup);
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

        board.TryGotoLevel(PoolLevel);
        game.Wait(MidStart);
        tour.Shot("sliding-pool-coming-in");
        game.Wait(3);
        game.Tap(GameHintBtn.Name);
        game.Wait(2);
        tour.Shot("sliding-pool-hint");
        AllButTheLastMove(tour, game, "sliding-pool");
        AllButTheLastMove(tour, game, "sliding-big-flower", BigFlowerLevel);
        AllButTheLastMove(tour, game, "sliding-outlets", OutletLevel);

        board.TryGotoLevel(OneWayLevel);
        game.Wait(3);
        game.Tap(GameHintBtn.Name);
        game.Wait(2);
        tour.Shot("sliding-one-way-hint");
        new SlidingPlayer().Win(game);
        game.Wait(WinShown);
        tour.Shot("sliding-won");
    }

    /// <summary>Plays a level up to its last move, when the water has run as far as it can.</summary>
    static void AllButTheLastMove(Tour tour, Playing game, string shot, int? level = null)
    {
        if (level is { } number) MovingBoardManager.Instance.TryGotoLevel(number);
        game.Wait(3);
        SlidingPlayer.Make(game, SlidingPlayer.Solution()[..^1]);
        game.Wait(3);
        tour.Shot(shot);
    }
}
