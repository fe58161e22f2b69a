namespace Quorvel.Playtest;

/// <summary>The circumstances of a driven launch. Two launches of the same setup share its folder and clock: that is a restart.</summary>
public sealed record PlaySetup
{
    public IDataFolder Folder { get; init; } = new MemoryFolder();
    public PlayClock Clock { get; init; } = new();
    public BuildSettings Settings { get; init; } = BuildSettings.Load();
    public GameWindow? Window { get; init; }
    public Vector2 ViewSize { get; init; } = new(540, 960);
    public string Language { get; init; } = "en_US";
    public int Seed { get; init; } = 1;
    public bool Debug { get; init; }

    /// <summary>Changes the host in any other way: its services, its level files.</summary>
    public Func<Host, Host> Adapt { get; init; } = host => host;
}
