namespace Quorvel.Engine;

/// <summary>What a launch is given of the world outside. Without a display or a mixer it plays just the same, unseen and unheard.</summary>
public sealed record Host
{
    public required IDataFolder DataFolder { get; init; }
    public required Action<LogLevel, string> Log { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public int Seed { get; init; }
    public DeviceInfo Device { get; init; } = new();
    public IDisplay? Display { get; init; }
    public Mixer? Mixer { get; init; }

    /// <summary>Keeps the debug objects in the scenes.</summary>
    public bool Debug { get; init; }

    /// <summary>Reads a shipped text file by its path under the assets folder.</summary>
    public Func<string, string> ReadAsset { get; init; } = path => File.ReadAllText(AssetFolder.PathOf(path));

    /// <summary>Found by their interfaces through <see cref="App.Service{T}"/>.</summary>
    public object[] Services { get; init; } = [];
}
