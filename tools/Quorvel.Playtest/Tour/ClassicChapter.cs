namespace Quorvel.Playtest;

/// <summary>The classic board: its first level, each of its elements in play, and a win.</summary>
sealed class ClassicChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using (Playing.Classic(1, setup: tour.Setup)) tour.Shot("classic-1");
        foreach (var (name, level) in new[] { ("mix", 13), ("shaped", 20), ("pool", 17), ("hidden", 19), ("8x8", 100) })
        {
            using var nearlyWon = NearlyWon(level, tour.Setup);
            tour.Shot($"classic-{name}");
        }

        using var game = Playing.Classic(29, setup: tour.Setup);
        new ClassicPlayer().Win(game);
        game.Wait(1.4f);
        tour.Shot("classic-won");
    }

    /// <summary>A level played up to its last cell, which is a flower where possible.</summary>
    public static Playing NearlyWon(int level, PlaySetup setup, Action? progress = null)
    {
        var game = Playing.Classic(level, progress: progress, setup: setup);
        ClassicPlayer.AwaitInput(game);
        ClassicPlayer.Solve(game, QuorvelBoardManager.Instance.WrongBlocks.OrderBy(cell => cell is EndBlock).SkipLast(1));
        ClassicPlayer.Settle(game);
        game.Wait(2.5f);
        return game;
    }
}
