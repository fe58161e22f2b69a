namespace Quorvel.Gameplay;

/// <summary>Reads values off templates.</summary>
public static class MyResources
{
    /// <summary>A component of the template itself, which is in no scene. Null for an empty path.</summary>
    public static T? LoadComponent<T>(string? path) where T : class =>
        string.IsNullOrEmpty(path) ? null : Assets.Load<Template>(path).Build().TryGet<T>();
}
