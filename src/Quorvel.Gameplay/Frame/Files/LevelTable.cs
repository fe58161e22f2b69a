using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

/// <summary>The lines of one mode's level file, one level to a line. A mode whose file could not be read has none.</summary>
public sealed class LevelTable
{
    static readonly PerLaunch<LevelTable[]> tables = new(() =>
    [
        new(ShareKey.QuorvelLevelsDataPath),
        new(ShareKey.PipeLineLevelsDataPath),
        new(ShareKey.MovingLevelsPath),
        new(ShareKey.PipeModeLevelsPath),
    ]);

    LevelTable(string path) => Path = path;

    /// <summary>The level file, under the assets folder.</summary>
    public string Path { get; }

    public string[] Lines { get; private set; } = [];

    public int Count => Lines.Length;

    public static LevelTable Of(GameMode mode) => tables.Value[(int)mode];

    /// <summary>Takes the whole text of the file. An empty line between two levels counts as one, so that numbers never shift.</summary>
    public void Load(string text) => Lines = string.IsNullOrWhiteSpace(text) ? [] : text.Trim().Split('\n', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Parses a line, counted from 1; line 1 stands in for one that the file lacks. When there is no level to play, because
    /// the table is empty or the parser throws a <see cref="FormatException"/>, the answer is false. The player is told of both.
    /// </summary>
    public bool TryRead<T>(int line, Func<string, T> parse, [MaybeNullWhen(false)] out T level)
    {
        if (Count > 0 && (line < 1 || line > Count))
        {
            Report($"LoadLevelFileField:level:{line} ({Path} has {Count} lines)");
            line = 1;
        }

        try
        {
            level = parse(Count > 0 ? Lines[line - 1] : throw new FormatException("the file is missing or empty"));
            return true;
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            Report($"{Path}, line {line}: {error.Message}");
            level = default;
            return false;
        }
    }

    /// <summary>Tells the player in a toast that a level cannot be played, and the log why.</summary>
    static void Report(string reason)
    {
        Log.Error(reason);
        DialogManager.Existing?.TextPrompt(GameText.Of("LevelUnreadable"));
    }
}
