namespace Quorvel.Engine;

/// <summary>Loading by path from the running launch's catalogue.</summary>
public static class Assets
{
    /// <summary>Null when the path lists nothing of that type.</summary>
    public static T? TryLoad<T>(string path) where T : class => App.Current.Catalog.FindShared(path) as T;

    public static T Load<T>(string path) where T : class =>
        TryLoad<T>(path) ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} at \"{path}\".");

    public static AssetLoad<T> LoadAsync<T>(string path) where T : class => new(path);

    public static Sprite Sprite(string path) => Load<Sprite>(path);

    public static SceneObject Instantiate(string path, SceneObject? parent = null) => Load<Template>(path).Instantiate(parent);

    /// <summary>Reads a shipped file such as "Data/Levels.puzzle"; throws what the file system throws.</summary>
    public static string ReadText(string path) => App.Current.Host.ReadAsset(path);
}
