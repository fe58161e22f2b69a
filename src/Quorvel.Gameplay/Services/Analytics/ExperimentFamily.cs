namespace Quorvel.Gameplay;

/// <summary>The analytics of one experiment: a single event name, whose key says what happened. Group 0 reports nothing.</summary>
/// <param name="bestRankKey">For an experiment that follows ranks: the preference that holds the best milestone reported.</param>
public sealed class ExperimentFamily(string version, Experiment experiment, string? bestRankKey = null)
{
    const int FirstUntrackedSpecialLevel = 96;

    static readonly int[] rankList = [1, 3, 100, 1000, 5000, 10000];

    bool TakesPart => experiment.Group != 0;

    /// <summary>Without a value, the event carries the name of the player's group.</summary>
    public void Log(string key, string? value = null)
    {
        if (TakesPart) AnalyticsManager.LogEvent($"V{version}_test", key, value ?? experiment.GroupName);
    }

    /// <summary>Draws and reports a group for a player who has none; true when it did.</summary>
    public bool TestPlayer()
    {
        if (!experiment.Assign()) return false;
        Log("Player");
        return true;
    }

    /// <summary>Reports a level won in one of the further modes, for the group that tries out the water-flow mode.</summary>
    public void Gameplay(GameMode mode)
    {
        var name = mode switch { GameMode.PipeLine => "Line", GameMode.Moving => "Move", GameMode.Plumber => "Plumber", _ => null };
        if (name is not null && experiment.GroupName == "PlumberMode") Log("Gameplay", name);
    }

    /// <summary>Reports a step of an early classic level, for the group that tries out special levels.</summary>
    public void SpecialLv(string key, int level)
    {
        if (level < FirstUntrackedSpecialLevel && experiment.GroupName == "SpecialLv") Log(key, $"Lv{level}");
    }

    public void TestRetentionCheck()
    {
        // Days are counted in midnights, not in spans of 24 hours.
        var days = (Clock.Now.Date - GameData.FirstSplashTime.Date).Days;
        var mark = $"Test{version.Replace('.', '_')}Retention_{days}";
        if (!TakesPart || days is not (1 or 3 or 7) || Prefs.Store.HasKey(mark)) return;
        Log($"Retention_{days}");
        Prefs.Store.SetInt(mark, 1);
    }

    /// <summary>Reports the best milestone that a rank reaches, unless one as good has been reported before.</summary>
    public void Leaderboard(int curRank)
    {
        if (!TakesPart || bestRankKey is null) return;
        var best = Prefs.Store.GetInt(bestRankKey, int.MaxValue);
        var milestone = Array.Find(rankList, rank => rank >= curRank && rank < best);
        if (milestone == 0) return;
        Prefs.Store.SetInt(bestRankKey, milestone);
        Log("Leaderboard", AnalyticsManager.GetNumString(milestone));
    }
}
