namespace Quorvel.Gameplay;

/// <summary>Reports once per launch whether the machine is on a network, and whether that network reaches the web.</summary>
public sealed class AnalyticsNetwork : Component
{
    const float ProbeTimeout = 30;
    const int LargestProbePage = 4 << 20;

    static readonly PerLaunch<bool> NetworkConnectFinish = new(), PingWebFinish = new();

    public static bool IsInternetAvailable() => App.Current.Service<IWebClient>() is { IsConnected: true };

    protected override void OnStart()
    {
        if (!NetworkConnectFinish.Value) Report("NetworkConnect", IsInternetAvailable(), NetworkConnectFinish);
        var probe = BuildSettings.Current.ProbeAddress;
        if (!PingWebFinish.Value && probe != "") PingWeb(probe);
    }

    /// <summary>Asks for a public page: a network can be up and still not reach the web.</summary>
    void PingWeb(string probe) => StartRoutine(WebRequestHelper.DoServerRequest(probe, LargestProbePage, ProbeTimeout, NetworkUseable));

    static void NetworkUseable(byte[]? page) => Report("NetworkUseable", page is not null, PingWebFinish);

    static void Report(string name, bool isOn, PerLaunch<bool> finished)
    {
        AnalyticsManager.LogEvent(name, "state", isOn ? "on" : "off");
        finished.Value = true;
    }
}
