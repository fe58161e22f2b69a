namespace Quorvel.Gameplay;

/// <summary>Reports milestone levels for attribution. The early ones count only after enough play since the one before.</summary>
public static class AttributionHelper
{
    const int TooFewLevels = 1, TooFewAds = 2;

    /// <summary>Classic levels won since the last filtered milestone.</summary>
    public static int AttributionLevelPassCount
    {
        get => Prefs.Store.GetInt(nameof(AttributionLevelPassCount));
        set => Prefs.Store.SetInt(nameof(AttributionLevelPassCount), value);
    }

    /// <summary>Interstitials and videos shown since the last filtered milestone.</summary>
    public static int AttributionADCount
    {
        get => Prefs.Store.GetInt(nameof(AttributionADCount));
        set => Prefs.Store.SetInt(nameof(AttributionADCount), value);
    }

    public static (int Passes, int Ads) GetAttributionLevelPassFilter(int level) => level switch
    {
        15 => (13, 2),
        30 => (14, 4),
        60 => (27, 8),
        150 => (81, 23),
        250 => (90, 25),
        _ => (0, 0),
    };

    public static void OnLevelComplete(int level)
    {
        if (!BuildSettings.Current.AttributionTokens.TryGetValue(level, out var token)) return;
        var (passes, ads) = GetAttributionLevelPassFilter(level);
        if (passes == 0)
        {
            TrackEvent(token);
            return;
        }

        var cheatVal = (AttributionLevelPassCount < passes ? TooFewLevels : 0) | (AttributionADCount < ads ? TooFewAds : 0);
        LevelPassTrackEvent(token, level, cheatVal == 0, cheatVal);
    }

    /// <summary>Reports a filtered milestone, sends its event only when it was earned, and starts counting afresh either way.</summary>
    public static void LevelPassTrackEvent(string token, int level, bool ok, int cheatVal)
    {
        AnalyticsManager.AttributionLevelPassHelper(level, ok, cheatVal);
        if (ok) TrackEvent(token);
        ClearAttributionLevelPassFilterData();
    }

    public static void TrackEvent(string token)
    {
        App.Current.Service<IAttributionClient>()?.Track(token);
        Log.Info($"AttributionEvent:\"{token}\"");
    }

    public static void ClearAttributionLevelPassFilterData() => (AttributionLevelPassCount, AttributionADCount) = (0, 0);
}
