namespace Quorvel.Gameplay;

/// <summary>What differs from one build of the game to another. An empty address switches off whatever needs it.</summary>
public sealed partial record BuildSettings
{
    static readonly BuildSettings blank = new();

    public static BuildSettings Current => App.Current.Service<BuildSettings>() ?? blank;

    public string PackageId { get; init; } = "";
    public AdUnits AdUnits { get; init; } = new();

    /// <summary>Seconds after a video has been shown before the next one is ready.</summary>
    public float SecondsToNextVideo { get; init; }

    /// <summary>Serves the cross-promotion list and the feedback page.</summary>
    public string ServerAddress { get; init; } = "";

    /// <summary>An app's store page is this followed by its package identifier.</summary>
    public string StoreAddress { get; init; } = "";

    /// <summary>The mailbox that support mail goes to.</summary>
    public string SupportAddress { get; init; } = "";

    /// <summary>When it is empty, the game shows the policy it ships with.</summary>
    public string PolicyAddress { get; init; } = "";

    /// <summary>A public page, fetched once per launch to learn whether the network is usable.</summary>
    public string ProbeAddress { get; init; } = "";

    public string AttributionAppToken { get; init; } = "";

    /// <summary>The attribution event of each milestone, by classic level.</summary>
    public IReadOnlyDictionary<int, string> AttributionTokens { get; init; } = new Dictionary<int, string>();

    /// <summary>Null in a build without a server.</summary>
    public string? OnServer(string path) => ServerAddress == "" ? null : ServerAddress.TrimEnd('/') + path;

    /// <summary>Null in a build without a store.</summary>
    public string? StorePageOf(string packageId) => StoreAddress == "" ? null : StoreAddress + packageId;
}
