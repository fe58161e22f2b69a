using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace Quorvel.Gameplay;

/// <summary>One promoted app.</summary>
/// <param name="assetSize">The length of its picture's file, in bytes.</param>
public sealed partial record PushItem([AllowNull] string packageName, float assetSize = 0, bool PushMode_Install = false)
{
    const int LongestName = 200;

    [AllowNull]
    public string packageName { get; init => field = value ?? ""; } = packageName ?? "";

    /// <summary>
    /// The name becomes a file name, a preference key and part of an address. Two or more segments keep it from being a
    /// folder such as ".." or one of the game's own keys, none of which has a dot.
    /// </summary>
    internal bool HasPlainName => packageName.Length <= LongestName && PackageIdentifier().IsMatch(packageName);

    [GeneratedRegex(@"^[A-Za-z0-9_]+(\.[A-Za-z0-9_]+)+\z")]
    private static partial Regex PackageIdentifier();
}
