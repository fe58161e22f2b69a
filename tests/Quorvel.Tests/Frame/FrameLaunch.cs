namespace Quorvel.Tests;

/// <summary>A launch of the whole game from its boot scene, on a clock that moves only with the frames.</summary>
sealed class FrameLaunch : TimeProvider
{
    const float FrameSeconds = 1 / 60f;

    DateTimeOffset now = new(2025, 3, 7, 16, 5, 9, TimeSpan.Zero);

    public FrameLaunch(MemoryFolder? folder = null, Func<Host, Host>? adapt = null)
    {
        Folder = folder ?? new();
        var host = new Host { DataFolder = Folder, Time = this, Log = (level, line) => Log.Add((level, line)) };
        App = new(adapt?.Invoke(host) ?? host, GameContent.Catalog, ShareKey.Boot);
    }

    public App App { get; }
    public MemoryFolder Folder { get; }
    public List<(LogLevel Level, string Line)> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void MoveClock(double seconds) => now = now.AddSeconds(seconds);

    public void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            MoveClock(FrameSeconds);
            App.Step(FrameSeconds);
        }

        if (Log.Find(entry => entry.Level == LogLevel.Fault).Line is { } fault) Assert.Fail(fault);
    }

    public void Seconds(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Plays on until a scene is up, and returns how many seconds that took.</summary>
    public float Reach(string scene)
    {
        var frames = 0;
        for (; Scenes.ActiveName != scene; frames++)
        {
            Assert.True(frames < 600, $"Waited in vain for the scene {scene}; still in {Scenes.ActiveName}.");
            Frames(1);
        }

        return frames * FrameSeconds;
    }

    /// <summary>Goes on into a classic level that has its buttons, and waits until it can be played.</summary>
    public FrameLaunch Playing(int level = 3)
    {
        DataManager.Instance.TrySetCurLevel(level);
        Reach(ShareKey.Game);
        Seconds(3);
        return this;
    }

    public void PressBack()
    {
        App.Input.PressKey(Key.Back);
        Frames(1);
    }
}
