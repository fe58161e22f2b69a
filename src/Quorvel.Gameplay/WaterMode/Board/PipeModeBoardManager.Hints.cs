/*
 * Hints at pieces that stand at the wrong angle, and runs a debugging loop that plays through
 * levels by such hints. Each call of Hint covers at most hintCount pieces, so CheckLevels repeats
 * it on a timer until every end is filled.
 */
namespace Quorvel.Gameplay;

public sealed partial class PipeModeBoardManager
{
    const float CheckingWaterDura = 0.1f, CheckInterval = 0.2f;

    Routine? testCoro;

    public bool IsCheckingLevels => testCoro is { IsRunning: true };

    /// <summary>
    /// Before a level is loaded there are no starts, so AllStartActiveCheck is true and levelData
    /// is not reached.
    /// </summary>
    public bool CanHints() => !AllStartActiveCheck() && !LevelPassState && MisplacedOn(levelData!.hintPaths[0]).Any();

    public void Hints() => TestHints();

    public void TestHints() => Hint(levelData?.hintPaths[0] ?? []);

    /// <summary>For debugging: solves level after level with hints, and logs each one whose ends fill.</summary>
    public void StartLevelTestCheck()
    {
        // Must come first: it ends an earlier loop, but also resets the water time set next.
        StopTest();
        pipeWaterDura = CheckingWaterDura;
        testCoro = this.StartCoro(CheckLevels());
    }

    public void StopTest()
    {
        testCoro?.Stop();
        pipeWaterDura = UsualWaterDura;
    }

    /// <summary>
    /// An empty cell gives null, which is not false, so Hint can index pipes by these points.
    /// </summary>
    IEnumerable<PipeModeHintNode> MisplacedOn(IEnumerable<PipeModeHintNode> path) =>
        path.Where(node => GetPipe(node.point)?.isRightAngle(node.angle) == false);

    void Hint(IEnumerable<PipeModeHintNode> path)
    {
        foreach (var node in MisplacedOn(path).Take(levelData?.hintCount ?? 0)) pipes[node.point].HintRotTo(node.angle);
    }

    IEnumerator<Wait> CheckLevels()
    {
        while (levelData is { } level)
        {
            // Along every path: the first alone would never finish a level with several starts.
            if (!LevelPassState) Hint(level.hintPaths.SelectMany(path => path));
            else
            {
                Log.Info($"CheckPass:level{level.levelNum}");
                UpdateCurLevel();
                NextLevel();
            }
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
