namespace Quorvel.Gameplay;

/// <summary>The catalogue of analytics events. Nothing else in the game spells an event's name.</summary>
public static class AnalyticsManager
{
    const int LevelsPerGroup = 50, LevelsPerAdGroup = 95;

    public static readonly ExperimentFamily Analytics2_5 = new("2.5", Strategy.V2_5, bestRankKey: "AnalyticsPlayerRank");
    public static readonly ExperimentFamily Analytics2_7 = new("2.7", Strategy.V2_7);
    public static readonly ExperimentFamily Analytics2_9 = new("2.9", Strategy.V2_9);
    public static readonly ExperimentFamily Analytics3_0 = new("3.0", Strategy.V3_0, bestRankKey: "AnalyticsPlayerRank3_0");
    public static readonly ExperimentFamily Analytics3_1 = new("3.1", Strategy.V3_1);

    static readonly ExperimentFamily[] families = [Analytics2_5, Analytics2_7, Analytics2_9, Analytics3_0, Analytics3_1];

    static int ClassicLevel => GameData.GetLevel(GameMode.Quorvel);

    public static void LogEvent(string name, string key = "", string val = "") => AnalyticsTransport.LogEvent(name, key, val);

    public static void LevelStart(int level) => LevelEvent("LevelStart", "SpecialLvStart", level);

    public static void LevelPass(int level) => LevelEvent("LevelPass", "SpecialLvPass", level);

    public static void PowerHints()
    {
        LogLevel("PowerHints", ClassicLevel);
        Analytics2_9.SpecialLv("SpecialLvHints", ClassicLevel);
    }

    public static void Shop(ItemType item, int idx) => LogEvent("Shop", item.ToString(), $"{idx + 1}");

    public static void RewardAdsShow(RewardFormType form) => LogEvent("RewardAdsShow", "RewardAD", form.ToString());

    public static void FullAdsShow() => AdEvent("FullAdsShow", "FullAD");

    public static void FullAdsShowByLevel() => AdLevelEvent("FullAdsShowByLevel");

    public static void VideoAdsShow() => AdEvent("VideoAdsShow", "VideoAD");

    public static void VideoAdsShowByLevel() => AdLevelEvent("VideoAdsShowByLevel");

    public static void FullAdsIsReady(bool isReady) => LogEvent("FullAdsIsReady", "state", YesOrNo(isReady));

    public static void Screen() => LogEvent("Screen", "screen", $"{Engine.Screen.Height}*{Engine.Screen.Width}");

    public static void AttributionLevelPassHelper(int level, bool notCheat, int cheatVal)
    {
        var milestone = $"levelcomplete{level}";
        LogEvent("AttributionStatus", milestone, YesOrNo(notCheat));
        var lack = cheatVal switch { 1 => "levelsnotenough", 2 => "adsnotenough", 3 => "NotLevelAndAds", _ => null };
        if (!notCheat && lack is not null) LogEvent("MaybeCheat", milestone, lack);
    }

    /// <summary>Reports, at every launch, the players who have come back after one, three or seven days.</summary>
    public static void RetentionCheck()
    {
        Test2_4RetentionCheck();
        Array.ForEach(families, family => family.TestRetentionCheck());
    }

    /// <summary>The 2.4 experiment has ended: its check still comes first at every launch, and reports nothing.</summary>
    public static void Test2_4RetentionCheck() { }

    /// <summary>Marks a 2.4 player who came back the next day; nothing is sent.</summary>
    public static void Test2_4Retention_1() => MarkOnce("Test2_4Retention_1");

    /// <summary>Marks a 2.4 player who came back a week later; nothing is sent.</summary>
    public static void Test2_4Retention_7() => MarkOnce("Test2_4Retention_7");

    /// <summary>Reports the player's new rank to the experiments that follow ranks.</summary>
    public static void Leaderboard(int curRank) => Array.ForEach(families, family => family.Leaderboard(curRank));

    /// <summary>Thousands as "k" and ten thousands as "w".</summary>
    public static string GetNumString(int n) => n switch { < 1000 => $"{n}", < 10000 => $"{n / 1000}k", _ => $"{n / 10000}w" };

    static void MarkOnce(string mark)
    {
        if (!Prefs.Store.HasKey(mark)) Prefs.Store.SetInt(mark, 1);
    }

    static string YesOrNo(bool answer) => answer ? "yes" : "no";

    static void LogLevel(string name, int level) => LogEvent(name, $"group{(level - 1) / LevelsPerGroup}", $"lv{level}");

    static void AdLevelEvent(string name) => LogEvent(name, $"group{ClassicLevel / LevelsPerAdGroup}", $"lv{ClassicLevel}");

    static void AdEvent(string name, string familyKey)
    {
        LogEvent(name);
        foreach (var family in families) family.Log(familyKey);
    }

    static void LevelEvent(string name, string specialKey, int level)
    {
        LogLevel(name, level);
        foreach (var family in families)
        {
            family.Log(name);
            if (family == Analytics2_9) family.SpecialLv(specialKey, level);
        }
    }
}
