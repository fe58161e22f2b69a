/*
 * Plays a row of classic games and takes a picture of each at a chosen moment. Play starts a new
 * game for each scene, and the using blocks and the loop dispose it before the next one begins.
 * The board is reached through the static QuorvelBoardManager.Instance, not through the game.
 * NearlyWon brings a board to one cell short of a win, and ThemeChapter builds on it too.
 */
namespace Quorvel.Playtest;

/// <summary>The classic board: its first level, each of its elements in play, and a win.</summary>
sealed class ClassicChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using (Playing.Classic(1, setup: tour.Setup)) tour.Shot("classic-1");
        using (var early = Playing.Classic(7, setup: tour.Setup))
        {
            var padlock = early.Find("RoomEntry/Lock");
            // DeltaAngle measures the shortest turn from 0, so a tilt to either side counts: 345
            // degrees is a tilt of 15 and ends the wait.
            early.WaitUntil(() => Math.Abs(Maths.DeltaAngle(0, padlock.LocalAngles.Z)) > 10, what: "the room's padlock to rattle");
            tour.Shot("classic-room-locked");
        }
        using (var open = Playing.Classic(12, setup: tour.Setup))
        {
            open.Dialog?.Hide();
            open.Wait(0.5f);
            open.Tap(RoomNames.EntryImage);
            open.Wait(2.5f);
            tour.Shot("classic-room-entry-out");
        }
        foreach (var (name, level) in new[] { ("mix", 13), ("shaped", 20), ("pool", 17), ("hidden", 19), ("8x8", 100) })
        {
            using var nearlyWon = NearlyWon(level, tour.Setup);
            tour.Shot($"classic-{name}");
        }

        using (var keyLevel = Playing.Classic(17, setup: tour.Setup))
        {
            // The count is read before any hint is used, so the wait below looks for a rise over
            // what the player already held.
            var held = QuorvelBlockKeyManager.BlockKeyCount;
            ClassicPlayer.AwaitInput(keyLevel);
            while (QuorvelBoardManager.Instance.CanHints()) QuorvelBoardManager.Instance.TestHints();
            keyLevel.WaitUntil(() => QuorvelBlockKeyManager.BlockKeyCount > held, what: "the key to be caught");
            keyLevel.Wait(0.45f);
            tour.Shot("classic-key-flight");
        }

        using var game = Playing.Classic(29, setup: tour.Setup);
        new ClassicPlayer().Win(game);
        game.Wait(1.4f);
        tour.Shot("classic-won");
    }

    /// <summary>A level played up to its last cell, which is a flower where possible.</summary>
    public static Playing NearlyWon(int level, PlaySetup setup, Action? progress = null)
    {
        // There is no using here: the game is returned still running, and the caller has to
        // dispose it.
        var game = Playing.Classic(level, progress: progress, setup: setup);
        ClassicPlayer.AwaitInput(game);
        // False sorts before true and the sort is stable, so EndBlock cells go last and SkipLast
        // leaves one of them open. Wrong cells A, End, B become A, B, End, and only A and B are
        // solved. Without an EndBlock, the last other cell stays open.
        ClassicPlayer.Solve(game, QuorvelBoardManager.Instance.WrongBlocks.OrderBy(cell => cell is EndBlock).SkipLast(1));
        ClassicPlayer.Settle(game);
        game.Wait(2.5f);
        return game;
    }
}
