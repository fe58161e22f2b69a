namespace Quorvel.Gameplay;

/// <summary>Carries events to the analytics client, and holds them in order until it is ready.</summary>
public sealed class AnalyticsTransport : MonoSingleton<AnalyticsTransport>
{
    const string NotSafe = "the analytics client is not safe to use";

    static readonly PerLaunch<bool> ready = new(), failed = new();
    static readonly PerLaunch<Queue<LogMsg>> readyEvents = new(() => []);

    /// <summary>Also writes each event to the log.</summary>
    public bool debugLog = true;

    public static bool isReady => ready.Value;
    public static bool canWork => !failed.Value;

    static IAnalyticsClient? Client => App.Current.Service<IAnalyticsClient>();

    public static void LogEvent(string name, string key = "", string val = "")
    {
        if (Client is null) return;
        if (!canWork) Log.Error("Analytics LogEvent Error: " + NotSafe);
        else if (isReady) Send(new(name, key, val));
        else readyEvents.Value.Enqueue(new(name, key, val));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.SurvivesSceneChange = true;
        (ready.Value, failed.Value) = (false, false);
        readyEvents.Value.Clear();
        if (Client is { } client) StartRoutine(InitTransport(client));
    }

    static void Send(LogMsg message)
    {
        var (name, key, val) = message;
        if (key == "" || val == "") Client!.LogEvent(name);
        else Client!.LogEvent(name, key, val);
        if (Instance is { debugLog: true }) Log.Info($"{name}{{{key}:{val}}}");
    }

    // The check may end on any thread. Waiting for it in a routine keeps the queue to the game's own.
    static IEnumerator<Wait> InitTransport(IAnalyticsClient client)
    {
        var check = client.CheckDependencies();
        yield return Wait.Until(() => check.IsCompleted);
        if ((check.IsCompletedSuccessfully ? check.Result : check.Status.ToString()) is { } obstacle)
        {
            Log.Error("Could not resolve all Analytics dependencies: " + obstacle);
            failed.Value = true;
            yield break;
        }

        Log.Info("Analytics Init Suc");
        ready.Value = true;
        LogReadyEvents();
    }

    /// <summary>Sends what was reported before the client was ready, oldest first.</summary>
    static void LogReadyEvents()
    {
        while (readyEvents.Value.TryDequeue(out var message)) Send(message);
    }

    /// <summary>An event's name and its one parameter, which may be empty.</summary>
    readonly record struct LogMsg(string name, string key, string val);
}
