namespace Quorvel.Playtest;

/// <summary>The water-flow mode: its first level, a defeat, and a level with every kind of piece from a hint to the win.</summary>
sealed class WaterChapter : ITourChapter
{
    const int EveryKindLevel = 132;

    public void Play(Tour tour)
    {
        using (var game = Playing.At(GameMode.Plumber, 1, setup: tour.Setup))
        {
            tour.Shot("water-1");
        }

        using (var game = Playing.At(GameMode.Plumber, 20, coins: 80, setup: tour.Setup))
        {
            var board = WaterPlayer.Board;
            var spare = board.levelData!.Cells.Except(board.levelData.hintPaths.SelectMany(path => path).Select(node => node.point))
                .Select(board.GetPipe).First(pipe => pipe?.type.Turns() == true)!;
            while (board.curLevelStepCount > 0) WaterPlayer.Turn(game, spare);
            game.WaitForDialog<PipeModeEndDialog>();
            tour.Shot("water-lost");
        }

        using (var game = Playing.At(GameMode.Plumber, EveryKindLevel, coins: 150, setup: tour.Setup))
        {
            game.Tap("PipeModeHud/Hint");
            game.Wait(0.5f);
            tour.Shot("water-hint");
            WaterPlayer.Lay(game, WaterPlayer.Board.levelData!.hintPaths.SelectMany(path => path));
            game.WaitUntil(() => WaterPlayer.Board.LevelPassState);
            game.Wait(0.3f);
            tour.Shot("water-flowing");
            game.WaitForDialog<PipeModeEndDialog>();
            game.Wait(1);
            tour.Shot("water-won");
        }
    }
}
