namespace Quorvel.Engine;

/// <summary>One launch of the game. Its host feeds it input and steps it a frame at a time.</summary>
public sealed class App
{
    /// <summary>Seconds. A stall never moves the game further than this in one frame.</summary>
    public const float LongestFrame = 0.1f;

    [ThreadStatic] static App? current;
    readonly HashSet<object> pauses = [];

    public App(Host host, Catalog catalog, string firstScene)
    {
        (Host, Catalog, current) = (host, catalog, this);
        Random = new(host.Seed);
        Storage = new(host.DataFolder, Log.Warning);
        Stepping = Stage;
        Scenes.Load(firstScene);
    }

    /// <summary>The launch that this thread last made or stepped.</summary>
    public static App Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Host Host { get; }
    public Catalog Catalog { get; }
    public Storage Storage { get; }
    public DeviceInfo Device => Host.Device;
    public InputState Input { get; } = new();

    /// <summary>The game's own objects.</summary>
    public Stage Stage { get; } = new();

    /// <summary>The host's objects: drawn above the game, first to get taps, and running while the game is paused.</summary>
    public Stage Overlay { get; } = new();

    /// <summary>The view's size in pixels.</summary>
    public Vector2 ViewSize { get; set; } = new(540, 960);

    public bool IsPaused => pauses.Count > 0;
    public bool HasFocus { get; private set; } = true;
    public bool IsQuitting { get; private set; }

    internal Random Random { get; }
    internal Stage Stepping { get; private set; }
    internal SceneLoader Loader { get; } = new();
    internal PointerRouter Router { get; } = new();
    internal DrawList DrawList { get; } = new();
    internal object?[] Statics = new object?[256];

    /// <summary>The host's implementation of a service, or null when it offers none.</summary>
    public T? Service<T>() where T : class
    {
        foreach (var service in Host.Services)
        {
            if (service is T found) return found;
        }
        return null;
    }

    public void Step(float seconds)
    {
        current = this;
        seconds = Math.Min(seconds, LongestFrame);
        var running = !IsPaused;
        if (running) Stage.BeginFrame(seconds);
        Overlay.BeginFrame(seconds);
        if (running) Loader.Step(this);
        Input.BeginFrame();
        Router.Step(this);
        if (running) Stage.RunFrame();
        OnOverlay(static stage => stage.RunFrame());
        Host.Display?.Show(DrawList.Build(this));
        if (running) Stage.EndFrame();
        OnOverlay(static stage => stage.EndFrame());
    }

    /// <summary>The game stands still while any reason to pause holds (a minimised window, a full-screen ad).</summary>
    public void SetPaused(object reason, bool paused)
    {
        var wasPaused = IsPaused;
        _ = paused ? pauses.Add(reason) : pauses.Remove(reason);
        if (IsPaused == wasPaused) return;
        current = this;
        Input.ReleasePointer();
        Host.Mixer?.IsMuted = IsPaused;
        // An overlay may be what pauses the game, which must still read its own clock.
        (var caller, Stepping) = (Stepping, Stage);
        Stage.Broadcast(component => component.NotifyPause(paused));
        Stepping = caller;
    }

    public void SetFocus(bool focused)
    {
        if (HasFocus == focused) return;
        (HasFocus, current) = (focused, this);
        if (!focused) Input.CancelPointer();
        Stage.Broadcast(component => component.NotifyFocus(focused));
    }

    public void Quit()
    {
        if (IsQuitting) return;
        (IsQuitting, current) = (true, this);
        Stage.Broadcast(component => component.NotifyQuit());
        Storage.Flush();
    }

    void OnOverlay(Action<Stage> step)
    {
        Stepping = Overlay;
        step(Overlay);
        Stepping = Stage;
    }
}
