namespace Quorvel.Gameplay;

/// <summary>A data asset that is loaded by path on first use, and kept.</summary>
public sealed class LazyResourcesAsset<T>(string resourcesPath) where T : class
{
    T? loaded;

    /// <summary>Null when the path lists nothing; the next use tries again.</summary>
    public T? asset => loaded ??= Assets.TryLoad<T>(resourcesPath);
}
