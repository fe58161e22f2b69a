namespace Quorvel.Playtest;

/// <summary>Wins a water-flow level by tapping each piece of the level file's paths round to its angle, with no move wasted.</summary>
public sealed class WaterPlayer : IAutoPlayer
{
    public GameMode Mode => GameMode.Plumber;

    public static PipeModeBoardManager Board => (PipeModeBoardManager)GameManager.boardManager!;

    /// <summary>Taps a piece and lets its turn end.</summary>
    public static void Turn(Playing game, PipeModePipe pipe)
    {
        game.Tap(Camera.Main.WorldToScreen(pipe.Object.Position));
        game.WaitUntil(() => !pipe.isRoting);
    }

    public static void Lay(Playing game, IEnumerable<PipeModeHintNode> path)
    {
        foreach (var (cell, angle) in path)
        {
            if (Board.GetPipe(cell) is not { } pipe) continue;
            game.WaitUntil(() => !pipe.isRoting);
            for (var taps = pipe.type.TapsBetween(pipe.curAngle, angle); taps > 0 && !pipe.isLock && !Board.AllStartActiveCheck(); taps--)
            {
                if (game.Dialog is not null) throw new PlayFailure($"A dialog opened with {Board.curLevelStepCount} moves left.");
                Turn(game, pipe);
            }
        }
    }

    public void Win(Playing game)
    {
        var level = Board.levelData ?? throw new PlayFailure("The water-flow board has no level.");
        Lay(game, level.hintPaths.SelectMany(path => path));
        if (!Board.AllStartActiveCheck()) throw new PlayFailure("The paths are laid, but not every start flows.");

        // Water passes a piece at most twice. An end that no start feeds never fills, and then a tap finishes the level.
        var longestRun = 2 + 2 * level.msgs.Length * Board.pipeWaterDura;
        for (var waited = 0f; waited < longestRun && Board.willPassLevel; waited += Playing.FrameSeconds) game.Frames();
        if (Board.willPassLevel) game.Tap(Screen.Size / 2);
    }
}
