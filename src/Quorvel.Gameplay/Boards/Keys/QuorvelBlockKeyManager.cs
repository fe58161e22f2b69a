namespace Quorvel.Gameplay;

/// <summary>Puts a key on every fourth classic level, and keeps count of the keys that the player holds.</summary>
public sealed class QuorvelBlockKeyManager : Singleton<QuorvelBlockKeyManager>
{
    public const int MostKeys = 3, LevelsBetweenKeys = 4;

    const int FirstKeyLevel = 5;
    const string CountKey = "BlockKeyCount", lastKey = "LastGetKeyLevel";

    GameObjectPool<QuorvelBlockKey>? keyPool;

    public static int BlockKeyCount
    {
        get => Math.Clamp(Prefs.Store.GetInt(CountKey, 0), 0, MostKeys);
        set => Prefs.Store.SetInt(CountKey, value);
    }

    /// <summary>The level of the key collected last; that level and those before it give no further key.</summary>
    public static int lastGetKeyLevel
    {
        get => Prefs.Store.GetInt(lastKey, 0);
        set => Prefs.Store.SetInt(lastKey, value);
    }

    public static bool IsKeyLevel(int level) => level >= FirstKeyLevel && (level - FirstKeyLevel) % LevelsBetweenKeys == 0;

    public static int GetNextKeyLevel(int level) =>
        Math.Clamp(Enumerable.Range(level + 1, FirstKeyLevel).FirstOrDefault(IsKeyLevel, level), 1, DataManager.levelLimit + 1);

    public static void TellNextKey(int levelsToGo) =>
        DialogManager.Instance.TextPrompt(string.Format(ShareClass.culture, GameText.NextkeyInLevelTip, levelsToGo));

    public void Init() => keyPool = new(QuorvelBlockKey.Path, GlobalGameObjManager.GetObj(ShareKey.BlockCollection), 1, 1);

    public void ShowKey(QuorvelBlock?[,] cells, int count, int level)
    {
        if (keyPool is null || !IsKeyLevel(level) || lastGetKeyLevel >= level || BlockKeyCount >= MostKeys) return;

        // Bare tiles count as pipes by their kind, but water could never reach a key on one.
        var targets = cells.OfType<PipeBlock>().ToList();
        targets.RandomSort();
        foreach (var cell in targets.Take(count)) keyPool.Get().Show(cell);
    }

    public void Hide() => keyPool?.Hide();

    public void Clear() => keyPool?.Clear();
}
