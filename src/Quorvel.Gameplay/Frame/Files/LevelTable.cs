using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Gameplay;

/// <summary>The lines of one mode's level file, one level to a line. A mode whose file could not be read has none.</summary>
public sealed class LevelTable
{
    static readonly PerLaunch<LevelTable[]> tables = new(() =>
    [
        new(ShareKey.QuorvelLevelsDataPath, standIn: LogLevel.Error),
        new(ShareKey.PipeLineLevelsDataPath, standIn: LogLevel.Info),
        new(ShareKey.MovingLevelsPath, standIn: LogLevel.Info),
        new(ShareKey.PipeModeLevelsPath, standIn: null),
    ]);

    /// <summary>How a line beyond the file is logged when the first line is played in its place; null when it is not.</summary>
    readonly LogLevel? standIn;

    LevelTable(string path, LogLevel? standIn) => (Path, this.standIn) = (path, standIn);

    /// <summary>The level file, under the assets folder.</summary>
    public string Path { get; }

    public string[] Lines { get; private set; } = [];

    public int Count => Lines.Length;

    public static LevelTable Of(GameMode mode) => tables.Value[(int)mode];

    /// <summary>Takes the whole text of the file. An empty line between two levels counts as one, so that numbers never shift.</summary>
    public void Load(string text) => Lines = string.IsNullOrWhiteSpace(text) ? [] : text.Trim().Split('\n', StringSplitOptions.TrimEntries);

    /// <summary>
    /// Parses a line, counted from 1. Most modes play line 1 in place of one that the file lacks, and only note it in the log,
    /// since the board plays. When there is no level to play, because the table is empty, the mode has no stand-in or the
    /// parser throws a <see cref="FormatException"/>, the answer is false and the player is told.
    /// </summary>
    public bool TryRead<T>(int line, Func<string, T> parse, [MaybeNullWhen(false)] out T level)
    {
        var lacked = Count > 0 && (line < 1 || line > Count);
        if (lacked && standIn is { } noted)
        {
            App.Current.Host.Log(noted, $"LoadLevelFileField:level:{line} ({Path} has {Count} lines)");
            (line, lacked) = (1, false);
        }

        try
        {
            if (Count == 0) throw new FormatException("the file is missing or empty");
            if (lacked) throw new FormatException($"the file has {Count} lines");
            level = parse(Lines[line - 1]);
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
