namespace Quorvel.Gameplay;

/// <summary>
/// One mode's saved level. It counts up to 9999; from then on each win stores a random larger number, the player is
/// shown level 10000, and the number picks a line of the level file.
/// </summary>
public sealed class LevelCounter
{
    public const int EndlessLevel = DataManager.levelLimit + 1;

    static readonly LevelCounter[] counters =
    [
        new(GameMode.Quorvel, "", DataManager.CurLevel, replayed: (DataManager.levelRdRange1, DataManager.levelRdRange2)),
        new(GameMode.PipeLine, "PipeLine", DataManager.PipeLineCurLevel,
            replayed: (DataManager.PipeLineLevelRdRange1, DataManager.PipeLineLevelRdRange2)),
        new(GameMode.Moving, "Moving", DataManager.MovingCurLevel,
            replayed: (DataManager.MovingLevelRdRange1, DataManager.MovingLevelRdRange2)),
        new(GameMode.Plumber, "PipeMode", DataManager.PipeModeCurLevel,
            replayed: (DataManager.PipeModeLevelRdRange1, DataManager.PipeModeLevelRdRange2)),
    ];

    readonly GameMode mode;
    readonly string name;
    readonly string key;
    readonly (int First, int Last) replayed;

    /// <param name="name">The mode's word in the names of its operations.</param>
    LevelCounter(GameMode mode, string name, string key, (int, int) replayed) =>
        (this.mode, this.name, this.key, this.replayed) = (mode, name, key, replayed);

    // The water-flow mode is younger than the save store, so it has nothing to take over from the preferences.
    public int Stored => mode == GameMode.Plumber ? Store.GetInt(key, 1) : DataManager.StoreLoadInt_Old(key, 1);

    /// <summary>The level that the player sees.</summary>
    public int Shown => Math.Clamp(Stored, 1, EndlessLevel);

    static KeyValueStore Store => App.Current.Storage.SaveFile();

    public static LevelCounter Of(GameMode mode) =>
        counters.ElementAtOrDefault((int)mode) ?? throw new ArgumentException($"not found the gamemode:\"{mode}\"");

    /// <summary>When there is no such level, a toast says so.</summary>
    public static bool CanJumpTo(int level)
    {
        var exists = level is >= 1 and <= DataManager.levelLimit;
        if (!exists) DialogManager.Instance.TextPrompt("Level does not exist");
        return exists;
    }

    /// <summary>The line of the level file, from 1, that is played for a level number: always the same one.</summary>
    public int LineOf(int number)
    {
        if (number > LevelTable.Of(mode).Count) return new SeededRandom(number).Pick(replayed.First, replayed.Last);
        if (number <= 0) Log.Error($"Get{name}RealLevelError");
        return Math.Max(number, 1);
    }

    /// <summary>Moves on after a win of the shown level.</summary>
    public bool Advance() => AdvanceFrom(Shown);

    /// <summary>Moves on after a win; false once the counting has ended.</summary>
    public bool AdvanceFrom(int level)
    {
        var isCounting = level < DataManager.levelLimit;
        Store.SetInt(key, isCounting ? level + 1 : DataManager.levelLimit + Rng.Range(1, EndlessLevel));
        return isCounting;
    }

    public void TrySet(int level)
    {
        if (level is >= 1 and <= DataManager.levelLimit) Store.SetInt(key, level);
    }
}
