namespace Quorvel.Engine;

/// <summary>Everything the game loads by path. It holds only recipes, so any number of launches can share one.</summary>
public sealed class Catalog
{
    readonly Dictionary<string, Lazy<object>> shared = [];
    readonly Dictionary<string, Func<IEnumerable<SceneObject?>>> scenes = [];

    /// <summary>The file, in the fonts folder, of labels that name no font.</summary>
    public string? DefaultFont { get; set; }

    public IEnumerable<string> SharedPaths => shared.Keys;

    public void AddScene(string name, Func<IEnumerable<SceneObject?>> build) => scenes.Add(name, build);

    public void AddTemplate(string path, Func<SceneObject> build) => AddShared(path, () => new Template(build));

    public void AddSprite(string path, Func<Sprite> make) => AddShared(path, () =>
    {
        var sprite = make();
        sprite.Name = path[(path.LastIndexOf('/') + 1)..];
        return sprite;
    });

    /// <summary>Lists an asset that never changes (a sound, a table), made once for all launches.</summary>
    public void AddShared(string path, Func<object> make) => shared.Add(path, new(make));

    public object? FindShared(string path) => shared.GetValueOrDefault(path)?.Value;

    internal IEnumerable<SceneObject?> BuildScene(string name) =>
        scenes.TryGetValue(name, out var build) ? build() : throw new KeyNotFoundException($"There is no scene \"{name}\".");
}
