namespace Quorvel.Engine;

/// <summary>The read-only files that ship beside the executable.</summary>
public static class AssetFolder
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
