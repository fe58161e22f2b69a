/*
 * Loads the names from one text asset on first use and serves them by index.
 */
namespace Quorvel.Gameplay;

/// <summary>The nicknames that opponents are given.</summary>
public sealed class UserNameManager : Singleton<UserNameManager>
{
    public const string NamesPath = "TextAssets/UserNames";

    /// <summary>
    /// Dropping empty entries keeps a CRLF pair from adding a blank name.
    /// </summary>
    public IReadOnlyList<string> allName =>
        field ??= Assets.Load<string>(NamesPath).Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public int nameCount => allName.Count;

    public string this[int idx] => allName[idx];
}
