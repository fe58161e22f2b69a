using System.Runtime.CompilerServices;

namespace Quorvel.Playtest;

/// <summary>A launch of the whole game on a fixed clock, played as a player would, by tests and tools alike.</summary>
public sealed partial class Playing : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    /// <summary>Seconds in which a level appears, and with it any dialog that belongs to its start.</summary>
    public const float LevelEntrance = 2.5f;

    string? fault;

    /// <summary>Stands at the boot scene, before the first frame: the moment to write saved progress.</summary>
    public Playing(PlaySetup? setup = null)
    {
        Setup = setup ?? new();
        var host = new Host
        {
            DataFolder = Setup.Folder,
            Time = Setup.Clock,
            Seed = Setup.Seed,
            Debug = Setup.Debug,
            Device = new() { Language = Setup.Language },
            Display = Setup.Window,
            Services = DesktopServices.Create(Setup.Settings),
            Log = (level, line) =>
            {
                Log.Add((level, line));
                if (level == LogLevel.Fault) fault ??= line;
            },
        };
        App = new(Setup.Adapt(host), GameContent.Catalog, ShareKey.Boot) { ViewSize = Setup.Window?.View.Size ?? Setup.ViewSize };
    }

    public PlaySetup Setup { get; }
    public App App { get; }
    public List<(LogLevel Level, string Line)> Log { get; } = [];
    public IEnumerable<string> Errors => Log.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Line);

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    public int Coins => DataManager.Instance.GetCoin();

    /// <summary>The dialog on top, if any.</summary>
    public Dialog? Dialog => DialogManager.Existing?.CurrentDialog;

    /// <summary>Starts with a level of a mode reached and today's gift taken, and plays until that level has appeared.</summary>
    /// <param name="progress">Writes any further saved progress before the first frame.</param>
    public static Playing At(GameMode mode, int level, int coins = 0, Action? progress = null, PlaySetup? setup = null)
    {
        var game = new Playing(setup);
        LevelCounter.Of(mode).TrySet(level);
        if (coins > 0) DataManager.Instance.SetCoin(coins);
        SignInManager.lastSignInTime = Clock.Now;
        progress?.Invoke();
        return game.Enter(mode);
    }

    public static Playing Classic(int level, int coins = 0, Action? progress = null, PlaySetup? setup = null) =>
        At(GameMode.Quorvel, level, coins, progress, setup);

    /// <summary>Sits through the splash, and has the game open in a mode.</summary>
    public Playing Enter(GameMode mode = GameMode.Quorvel)
    {
        WaitUntil(() => Scenes.ActiveName == ShareKey.Splash);
        Frames(2);
        GameManager.gameMode = mode;
        WaitUntil(() => Scenes.ActiveName != ShareKey.Splash);
        Wait(LevelEntrance);
        return this;
    }

    /// <summary>Quits, and starts again on the same folder and clock. The new launch stands before its first frame.</summary>
    public Playing Restart(TimeSpan away = default)
    {
        App.Quit();
        Setup.Clock.Now += away;
        return new(Setup);
    }

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Setup.Clock.Now += TimeSpan.FromSeconds(FrameSeconds);
            App.Step(FrameSeconds);
            if (fault is not null) throw new PlayFailure($"The game threw in \"{Scenes.ActiveName}\": {fault}");
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Frames((int)MathF.Round(seconds / FrameSeconds));

    /// <summary>Returns the seconds it took.</summary>
    public float WaitUntil(Func<bool> condition, float timeout = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (frames * FrameSeconds > timeout) throw new PlayFailure($"Waited {timeout} s in vain for {what}. {Whereabouts}");
            Frames();
        }
        return frames * FrameSeconds;
    }

    public float WaitForScene(string name) => WaitUntil(() => Scenes.ActiveName == name, what: $"the scene \"{name}\"");

    /// <summary>Waits until a dialog is on top and has popped in.</summary>
    public T WaitForDialog<T>() where T : Dialog
    {
        WaitUntil(() => Dialog is T, what: typeof(T).Name);
        var dialog = (T)Dialog!;
        Wait(ShareClass.DialogDuration + 0.1f);
        return dialog;
    }

    public void Dispose() => App.Quit();

    public string Whereabouts => $"The scene is \"{Scenes.ActiveName}\", the dialog {Dialog?.GetType().Name ?? "none"}.";
}
