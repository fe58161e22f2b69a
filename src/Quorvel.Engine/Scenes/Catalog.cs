namespace Quorvel.Engine;

/// <summary>Everything the game loads by path. It holds only recipes, so any number of launches can share one.</summary>
public sealed partial class Catalog
{
    readonly Dictionary<string, Lazy<object>> shared = [];

    public IEnumerable<string> SharedPaths => shared.Keys;

    public void AddSprite(string path, Func<Sprite> make) => AddShared(path, () =>
    {
        var sprite = make();
        sprite.Name = path[(path.LastIndexOf('/') + 1)..];
        return sprite;
    });

    /// <summary>Lists an asset that never changes (a sound, a table), made once for all launches.</summary>
    public void AddShared(string path, Func<object> make) => shared.Add(path, new(make));

    public object? FindShared(string path) => shared.GetValueOrDefault(path)?.Value;
}
