using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>
/// A JSON object kept in a file that survives damage. Each save keeps the one before as a spare; a file that does not
/// parse is set aside under a new name and the spare is used, so at most the last change is lost.
/// </summary>
public sealed class SafeFile
{
    static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly IDataFolder folder;
    readonly string name;
    readonly Action<string> warn;

    // Files that did not parse and are still in place. Nothing is saved until they are out of harm's way.
    readonly List<string> damaged = [];
    string? savedText;
    bool failing;

    public SafeFile(IDataFolder folder, string name, Action<string> warn)
    {
        (this.folder, this.name, this.warn) = (folder, name, warn);
        var current = Load(name);
        var spare = current is null ? Load(SpareName) : null;
        Content = current ?? spare ?? [];
        savedText = spare is null ? Content.ToJsonString(Readable) : null;
        Save();
    }

    /// <summary>What the file holds; empty when there is no file. Changes stay in memory until <see cref="Save"/>.</summary>
    public JsonObject Content { get; }

    string SpareName => name + ".bak";

    /// <summary>Writes the content if it has changed. A failure is logged, and the next call tries again.</summary>
    public void Save() => Try(() =>
    {
        SetDamagedAside();
        var text = Content.ToJsonString(Readable);
        if (text == savedText) return;
        folder.WriteText(name, text, keepOldAs: SpareName);
        savedText = text;
    });

    /// <summary>Empties the content and removes the file with its spare.</summary>
    public void Delete()
    {
        Content.Clear();
        Try(() =>
        {
            SetDamagedAside();
            folder.Delete(SpareName);
            folder.Delete(name);
            savedText = Content.ToJsonString(Readable);
        });
    }

    JsonObject? Load(string file)
    {
        if (!folder.Exists(file)) return null;
        try
        {
            var content = JsonNode.Parse(folder.ReadText(file), documentOptions: Strict) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
            // Texts are decoded on first use; writing them out once finds a broken one now.
            content.ToJsonString();
            return content;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException || error.IsFileError())
        {
            warn($"{folder.PathOf(file)} cannot be read and is set aside: {error.Message}");
            damaged.Add(file);
            return null;
        }
    }

    void SetDamagedAside()
    {
        while (damaged is [var file, ..])
        {
            var number = 1;
            while (folder.Exists($"{file}.bad{number}")) number++;
            if (folder.Exists(file)) folder.Rename(file, $"{file}.bad{number}");
            damaged.RemoveAt(0);
        }
    }

    void Try(Action write)
    {
        try
        {
            write();
            failing = false;
        }
        catch (Exception error) when (error.IsFileError())
        {
            // One line for a run of failures: a full disk is not helped by a growing log.
            if (!failing) warn($"{folder.PathOf(name)} could not be saved: {error.Message}");
            failing = true;
        }
    }
}
