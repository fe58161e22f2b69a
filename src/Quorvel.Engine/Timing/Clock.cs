namespace Quorvel.Engine;

/// <summary>Game time in seconds, and the host's wall clock.</summary>
public static class Clock
{
    public static float DeltaTime => App.Current.Stepping.DeltaTime;
    public static float UnscaledDeltaTime => App.Current.Stepping.UnscaledDeltaTime;
    public static float Time => (float)App.Current.Stepping.Time;
    public static float UnscaledTime => (float)App.Current.Stepping.UnscaledTime;
    public static int Frame => App.Current.Stepping.Frame;

    public static float TimeScale
    {
        get => App.Current.Stage.TimeScale;
        set => App.Current.Stage.TimeScale = value;
    }

    /// <summary>The local date and time. It runs on during a pause, and the player may set it back.</summary>
    public static DateTime Now => App.Current.Host.Time.GetLocalNow().DateTime;
}
