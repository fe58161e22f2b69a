namespace Quorvel.Gameplay;

/// <summary>Records about the app rather than the player's progress: launches, versions and the times of ads and pauses.</summary>
public static class GameData
{
    const string InterstitialKey = "LastShowInterstitalTime", FirstSplashKey = "GameFirstSplashTime", LastSplashKey = "GameLastSplashTime";
    const string GamesPlayedKey = "Games_Played", SplashTimeKey = "Splash_Time";

    static readonly PerLaunch<DateTime> lastPause = new(() => Clock.Now);

    /// <summary>On a fresh install this lies far enough back for an interstitial to be due.</summary>
    public static DateTime LastShowInterstitalTime
    {
        get => Prefs.Store.FindDate(InterstitialKey)
            ?? (LastShowInterstitalTime = Clock.Now.AddSeconds(-ShareClass.InterstitialInterval - 1));
        set => Prefs.Store.SetDate(InterstitialKey, value);
    }

    public static ref DateTime pauseTime => ref lastPause.Value;

    public static string PlayerJoinVersion
    {
        get => Prefs.Store.GetString(nameof(PlayerJoinVersion), "1.5");
        set => Prefs.Store.SetString(nameof(PlayerJoinVersion), value);
    }

    public static int PlayerJoinIntVersion
    {
        get => Prefs.Store.GetInt(nameof(PlayerJoinIntVersion), 1);
        set => Prefs.Store.SetInt(nameof(PlayerJoinIntVersion), value);
    }

    public static DateTime FirstSplashTime
    {
        get => Prefs.Store.FindDate(FirstSplashKey) ?? Clock.Now;
        set => Prefs.Store.SetDate(FirstSplashKey, value);
    }

    public static DateTime LastSplashTime
    {
        get => Prefs.Store.FindDate(LastSplashKey) ?? Clock.Now;
        set => Prefs.Store.SetDate(LastSplashKey, value);
    }

    /// <summary>How often a mode was started from a menu.</summary>
    public static int GamesPlayed
    {
        get => Prefs.Store.GetInt(GamesPlayedKey);
        set => Prefs.Store.SetInt(GamesPlayedKey, value);
    }

    /// <summary>How often the game was launched.</summary>
    public static int SplashTime
    {
        get => Prefs.Store.GetInt(SplashTimeKey);
        set => Prefs.Store.SetInt(SplashTimeKey, value);
    }

    /// <summary>The level that the player sees in the current mode.</summary>
    public static int Level => GetLevel(GameManager.gameMode);

    public static int GetLevel(GameMode mode) => LevelCounter.Of(mode).Shown;

    /// <summary>Reports the screen's size, once per install.</summary>
    public static void Init()
    {
        if (Prefs.Store.HasKey(ShareKey.FirstEnterGame)) return;
        Prefs.Store.SetInt(ShareKey.FirstEnterGame, 1);
        AnalyticsManager.Screen();
    }
}
