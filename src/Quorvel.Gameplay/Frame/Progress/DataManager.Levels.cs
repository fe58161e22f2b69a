/*
 * Forwards each mode's level queries and changes to the counter that LevelCounter.Of returns for
 * it, and holds the key names and line ranges of the modes. Three numbers must be kept apart: the
 * level shown to the player, the number stored, and the line of the level file, which LineOf works
 * out from a level. No progress is held in this class part; it all goes through the counters.
 */
namespace Quorvel.Gameplay;

// Each mode's name for the operations of its LevelCounter.
public sealed partial class DataManager
{
    public const int levelLimit = 9999;

    /// <summary>The keys of the four modes' saved levels.</summary>
    public const string CurLevel = "CurLevel", PipeLineCurLevel = "PipeLineCurLevel", MovingCurLevel = "MovingCurLevel",
        PipeModeCurLevel = "PipeModeCurLevel";

    /// <summary>The lines of each level file from which endless play picks, both ends included.</summary>
    public const int levelRdRange1 = 55, levelRdRange2 = 195, PipeLineLevelRdRange1 = 900, PipeLineLevelRdRange2 = 1900,
        MovingLevelRdRange1 = 200, MovingLevelRdRange2 = 1000, PipeModeLevelRdRange1 = 100, PipeModeLevelRdRange2 = 600;

    /// <summary>
    /// These four sizes are read from the boards' level data at each use, so they follow the data
    /// instead of repeating its length as a constant.
    /// </summary>
    public static int maxLevel => QuorvelBoardManager.LevelsData.Length;
    public static int PipeLineMaxLevel => PipeLineBoardManager.LevelsData.Length;
    public static int MovingMaxLevel => MovingBoardManager.LevelsData.Length;
    public static int PipeModeMaxLevel => PipeModeBoardManager.LevelsCount;

    /// <summary>
    /// The counter is looked up at each use, not held in a static field here.
    /// </summary>
    static LevelCounter Classic => LevelCounter.Of(GameMode.Quorvel);
    static LevelCounter Lines => LevelCounter.Of(GameMode.PipeLine);
    static LevelCounter Sliding => LevelCounter.Of(GameMode.Moving);
    static LevelCounter Water => LevelCounter.Of(GameMode.Plumber);

    public int GetCurLevel() => Classic.Shown;
    public int GetCurLevel2() => Classic.Stored;
    public int GetRealLevel(int level) => Classic.LineOf(level);
    public bool UpdateCurLevel() => Classic.Advance();
    public void TrySetCurLevel(int level) => Classic.TrySet(level);

    public int GetPipeLineCurLevel() => Lines.Shown;
    public int GetPipeLineCurLevel2() => Lines.Stored;
    public int GetPipeLineRealLevel(int level) => Lines.LineOf(level);
    public bool UpdatePipeLineCurLevel() => Lines.Advance();
    public void TrySetPipeLineCurLevel(int level) => Lines.TrySet(level);

    public int GetMovingCurLevel() => Sliding.Shown;
    public int GetMovingCurLevel2() => Sliding.Stored;
    public int GetMovingRealLevel(int level) => Sliding.LineOf(level);
    public bool UpdateMovingCurLevel() => Sliding.Advance();
    public void TrySetMovingCurLevel(int level) => Sliding.TrySet(level);

    public int GetPipeModeCurLevel() => Water.Shown;
    public int GetPipeModeCurLevel2() => Water.Stored;
    public int GetPipeModeRealLevel(int level) => Water.LineOf(level);
    /// <summary>
    /// Here the caller names the level to advance from, whereas the other three modes' methods take
    /// no argument and leave that to the counter.
    /// </summary>
    public bool UpdatePipeModeCurLevel(int cur) => Water.AdvanceFrom(cur);
    public void TrySetPipeModeCurLevel(int level) => Water.TrySet(level);

    /// <summary>The shown level, and the line for the stored number, which in endless play changes with every win.</summary>
    public int GetPipeLineCurLevel(out int real)
    {
        // The line is asked for with the stored number, not with the shown level that is returned,
        // so a caller must not expect the two results to come from the same number.
        real = Lines.LineOf(Lines.Stored);
        return Lines.Shown;
    }
}
