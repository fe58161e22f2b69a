/*
 * Pictures the line mode in three games, each disposed by its block before the next starts.
 * LinePlayer does the drawing and gives access to the board.
 */
namespace Quorvel.Playtest;

/// <summary>The line-drawing mode: its two lessons, a drag after a hint, and the largest board.</summary>
sealed class LinesChapter : ITourChapter
{
    public void Play(Tour tour)
    {
        using (var game = Playing.At(GameMode.PipeLine, 1, setup: tour.Setup))
        {
            game.Wait(1.1f);
            tour.Shot("lines-1");
            new LinePlayer().Win(game);
            game.Tap("EndDialog/NextBtn");
            // A missing board fails the pattern as well, so the wait ends only when level 2 is
            // loaded and its board is in the Wait state.
            game.WaitUntil(() => LinePlayer.Board is { levelData.level: 2, curBoardState: PipeLineBoardState.Wait });
            game.Wait(1);
            tour.Shot("lines-2");
        }

        using (var game = Playing.At(GameMode.PipeLine, 25, progress: () => ShareClass.hintCount = 3, setup: tour.Setup))
        {
            var lines = LinePlayer.Board.blockLines;
            game.Tap("GameHintsBtn");
            game.Wait(1.5f);
            LinePlayer.Draw(game, [lines[1]]);
            // Leaving out the last two points stops the line short of its end: one with 6 points
            // is traced over its first 4.
            LinePlayer.Trace(game, lines[2].line.Points.SkipLast(2));
            game.Wait(0.15f);
            tour.Shot("lines-drag");
        }

        using (var game = LargestLineBoard.Begun(tour.Setup))
        {
            tour.Shot("lines-12x12");
        }
    }
}
