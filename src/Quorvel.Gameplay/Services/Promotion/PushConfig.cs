using System.Text.Json;

namespace Quorvel.Gameplay;

/// <summary>The list of promoted apps, as the server sends it.</summary>
public sealed record PushConfig
{
    /// <summary>Each app costs a download and a decoded picture, so a list is cut off here.</summary>
    const int MostItems = 32;

    static readonly JsonSerializerOptions options = new() { RespectNullableAnnotations = true };

    public IReadOnlyList<PushItem> PushList { get; init; } = [];
    public PanelSetting PanelSetting { get; init; } = new();

    /// <summary>The panel shows only with more tiles than this.</summary>
    public int minPushCount { get; init; }

    public bool PushMode_random { get; init; }

    /// <summary>Promotes apps even when they are installed.</summary>
    public bool PushMode_Install { get; init; }

    /// <summary>Null when the text is no such list. Items without a proper package name are dropped.</summary>
    public static PushConfig? Parse(string? json)
    {
        try
        {
            if (JsonSerializer.Deserialize<PushConfig>(json?.TrimStart('\uFEFF') ?? "", options) is not { } config) return null;
            var sound = config.PushList.Where(item => item is { HasPlainName: true }).DistinctBy(item => item.packageName);
            return config with { PushList = [.. sound.Take(MostItems)] };
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
