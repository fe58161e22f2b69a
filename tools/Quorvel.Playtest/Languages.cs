using System.Text.Json;

namespace Quorvel.Playtest;

/// <summary>The languages that the game ships with, read straight from its files.</summary>
public static class Languages
{
    /// <summary>Each language once, with the first device code that leads to it.</summary>
    public static IEnumerable<(string Code, string Name)> All =>
        Read("LocalizationConfig").DistinctBy(entry => entry.Value).Select(entry => (entry.Key, entry.Value));

    public static Dictionary<string, string> TableOf(string name) => Read($"{name}/Language");

    static Dictionary<string, string> Read(string path) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(AssetFolder.PathOf($"Localization/{path}.json")))!;
}
