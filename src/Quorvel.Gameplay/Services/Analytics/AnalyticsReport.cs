namespace Quorvel.Gameplay;

/// <summary>Turns what happens in the cross-promotion panel into events.</summary>
public static class AnalyticsReport
{
    public static void PushStateReport(PushState state, string pkg)
    {
        Log.Info($"Analytics:PushState:{state}:{pkg}");
        AnalyticsManager.LogEvent(state.ToString(), "pkg", pkg);
    }
}
