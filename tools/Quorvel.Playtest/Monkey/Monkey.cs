namespace Quorvel.Playtest;

/// <summary>
/// Plays at random, without a window, mixed with real solving so that it gets deep into the game.
/// Odd seeds start from a fresh install and even ones far advanced; every second pair has all ad units set, and every fifth none.
/// </summary>
public sealed partial class Monkey
{
    const float LongestBlock = 30;
    const int FramesBetweenChecks = 20, ActionsRemembered = 25;

    readonly Random dice;
    readonly Queue<string> lastActions = [];
    Playing game;
    int frames, lastResponsive;

    Monkey(int seed)
    {
        dice = new(seed);
        var settings = BuildSettings.Load();
        if (seed / 2 % 2 == 1) settings = settings with { AdUnits = new("banner", "interstitial", "video", "open") };
        if (seed % 5 == 0) settings = settings with { AdUnits = new("", "", "", "") };
        game = Watched(new(new() { Seed = seed, Settings = settings }));
        if (seed % 2 == 1) return;
        foreach (var mode in Enum.GetValues<GameMode>()) LevelCounter.Of(mode).TrySet(dice.Next(12, 700));
        DataManager.Instance.SetCoin(dice.Next(20_000));
        if (GameData.GetLevel(GameMode.Quorvel) >= RoomVisit.AllKindsLevel) RoomVisit.PlantAll();
    }

    /// <summary>The scenes, modes and dialogs it has been in.</summary>
    public SortedSet<string> Reached { get; } = [];

    public int Wins { get; private set; }

    /// <summary>What went wrong, with the last actions; null when nothing did.</summary>
    public string? Failure { get; private set; }

    public static Monkey Play(int seed, float minutes)
    {
        var monkey = new Monkey(seed);
        try
        {
            while (monkey.frames * Playing.FrameSeconds < minutes * 60) monkey.Act();
        }
        catch (Exception failure)
        {
            var reason = failure is PlayFailure or MonkeyAlarm ? failure.Message : failure.ToString();
            monkey.Failure = $"{reason}\nLast actions:\n  {string.Join("\n  ", monkey.lastActions)}";
        }
        return monkey;
    }

    /// <summary>Plays several seeds side by side and prints how each went; true when all passed.</summary>
    public static bool Report(int firstSeed, int count, float minutes)
    {
        var monkeys = new Monkey[count];
        Parallel.For(0, count, new() { MaxDegreeOfParallelism = Environment.ProcessorCount }, i =>
        {
            var monkey = monkeys[i] = Play(firstSeed + i, minutes);
            var outcome = monkey.Failure is { } failure ? $"FAILED. {failure}" : $"ok, {monkey.Wins} levels won";
            Console.WriteLine($"seed {firstSeed + i}: {outcome}");
        });
        Console.WriteLine($"reached: {string.Join(", ", monkeys.SelectMany(monkey => monkey.Reached).Distinct().Order())}");
        return monkeys.All(monkey => monkey.Failure is null);
    }

    IEnumerable<SceneObject> TappableControls => game.ActiveObjects
        .Where(node => node.TryGet<IPressHandler>() is Component { IsActive: true } and not Pressable { Interactable: false })
        .Where(Playing.CanTap);

    bool BoardIsInView =>
        Scenes.ActiveName == ShareKey.Game && game.Dialog is null && !game.App.IsPaused && Pointer.HitAt(Screen.Size / 2) is null;

    float BlockedFor => (frames - lastResponsive) * Playing.FrameSeconds;

    Playing Watched(Playing launch)
    {
        launch.AfterFrame = () =>
        {
            if (++frames % FramesBetweenChecks == 0) Check();
        };
        return launch;
    }

    void Check()
    {
        Reached.Add(Scenes.ActiveName == ShareKey.Game ? $"Game ({GameManager.gameMode})" : Scenes.ActiveName);
        if (game.Dialog is { } dialog) Reached.Add(dialog.GetType().Name);
        if (game.Errors.FirstOrDefault() is { } error) throw new MonkeyAlarm($"The game logged an error: {error}");

        var unlocked = game.Dialog is not null || (!ShareClass.closeIO && Clock.TimeScale > 0);
        if (unlocked && (BoardIsInView || TappableControls.Any(node => node.InParents<UIBlocker>() is null))) lastResponsive = frames;
        if (BlockedFor > LongestBlock)
        {
            throw new MonkeyAlarm($"Input has been blocked for {LongestBlock} s. {game.Whereabouts}");
        }
    }

    void Note(string action)
    {
        if (lastActions.Count == ActionsRemembered) lastActions.Dequeue();
        lastActions.Enqueue($"{frames * Playing.FrameSeconds:F1} s: {action}");
    }

    /// <summary>Apart from <see cref="PlayFailure"/>, which a player that gives up on a level also throws.</summary>
    sealed class MonkeyAlarm(string message) : Exception(message);
}
