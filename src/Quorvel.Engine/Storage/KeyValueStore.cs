/*
 * Wraps a SafeFile's JSON object. Reads go straight to its content through JsonFields, and setters
 * go through Set, which saves at once unless a batch is open.
 */
using System.Text.Json.Nodes;

namespace Quorvel.Engine;

/// <summary>Typed values under text keys, saved at every change. A value of the wrong type reads as absent.</summary>
public sealed class KeyValueStore(SafeFile file)
{
    /// <summary>
    /// A count rather than a flag, so that batches can nest and only the outermost one saves.
    /// </summary>
    int openBatches;

    public bool HasKey(string key) => file.Content.ContainsKey(key);

    public int? FindInt(string key) => file.Content.FindInt(key);
    public bool? FindBool(string key) => file.Content.FindBool(key);
    public string? FindString(string key) => file.Content.FindString(key);
    public List<int>? FindIntList(string key) => file.Content.FindIntList(key);

    public int GetInt(string key, int fallback = 0) => FindInt(key) ?? fallback;
    public bool GetBool(string key, bool fallback = false) => FindBool(key) ?? fallback;
    public float GetFloat(string key, float fallback = 0) => file.Content.FindFloat(key) ?? fallback;
    public string GetString(string key, string fallback = "") => FindString(key) ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);
    public void SetBool(string key, bool value) => Set(key, value);
    /// <summary>
    /// JSON has no NaN or infinity, so such a value removes the key and GetFloat then gives its
    /// fallback.
    /// </summary>
    public void SetFloat(string key, float value) => Set(key, float.IsFinite(value) ? value : null);
    public void SetString(string key, string value) => Set(key, value);
    public void SetIntList(string key, IEnumerable<int> values) => Set(key, new JsonArray([.. values.Select(value => (JsonNode)value)]));

    /// <summary>
    /// This does not wait for an open batch: the file goes at once.
    /// </summary>
    public void DeleteAll() => file.Delete();

    /// <summary>Saves several changes as one, so that the file never holds only some of them.</summary>
    public void Batch(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            // Runs even when the changes throw: the count stays right, and what was changed before
            // the error is saved.
            if (--openBatches == 0) file.Save();
        }
    }

    void Set(string key, JsonNode? value)
    {
        if (value is null) file.Content.Remove(key);
        else file.Content[key] = value;
        if (openBatches == 0) file.Save();
    }
}
