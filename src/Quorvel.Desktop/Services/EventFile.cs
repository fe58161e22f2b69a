/*
 * Writes each event as a JSON object with the time first, appended to one size-limited file in the
 * current storage folder. All the logging methods go through Write, which catches file errors so
 * that a failed event never stops the game, and Append, which trims the file before adding the
 * line.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvel.Desktop;

/// <summary>Keeps analytics and attribution events in the data folder, one JSON line each. They are sent nowhere.</summary>
public sealed class EventFile(string attributionAppToken) : IAnalyticsClient, IAttributionClient
{
    public const string Name = "events.jsonl";

    /// <summary>Bytes. A file that would outgrow this loses its older half.</summary>
    public const int SizeLimit = 256 * 1024;

    /// <summary>
    /// The file's length in bytes as far as known; null means it must be read from the file again,
    /// as at first use and after an error.
    /// </summary>
    int? size;
    bool hasComplained;

    public Task<string?> CheckDependencies() => Task.FromResult<string?>(null);

    public void LogEvent(string name) => Write(new() { ["event"] = name });

    public void LogEvent(string name, string key, string value) => Write(new() { ["event"] = name, ["key"] = key, ["value"] = value });

    public void Track(string eventToken) => Write(new() { ["attribution"] = eventToken, ["app"] = attributionAppToken });

    void Write(JsonObject fields)
    {
        fields.Insert(0, "time", Clock.Now.ToString("s"));
        try
        {
            Append(App.Current.Storage.Folder, Encoding.UTF8.GetBytes(fields.ToJsonString() + "\n"));
        }
        catch (Exception error) when (error.IsFileError())
        {
            // Warns once per instance, and drops the size because the failed write may have
            // changed the file.
            if (!hasComplained) Log.Warning($"Events cannot be written: {error.Message}");
            (hasComplained, size) = (true, null);
        }
    }

    void Append(IDataFolder folder, byte[] line)
    {
        size ??= folder.Exists(Name) ? folder.Read(Name).Length : 0;
        if (size + line.Length > SizeLimit)
        {
            // The cut at 131,072 bytes from the end usually falls inside a line, so everything
            // through the first newline goes too. With 262,100 bytes stored, a 100-byte line
            // passes the limit of 262,144 and triggers this.
            var newer = folder.Exists(Name) ? folder.Read(Name).TakeLast(SizeLimit / 2) : [];
            byte[] wholeLines = [.. newer.SkipWhile(symbol => symbol != '\n').Skip(1)];
            folder.Write(Name, wholeLines);
            size = wholeLines.Length;
        }

        folder.Append(Name, line);
        size += line.Length;
    }
}
