namespace Quorvel.Engine;

/// <summary>Everything one launch keeps in the data folder. Each file is read on first use and then held in memory.</summary>
public sealed class Storage(IDataFolder folder, Action<string> warn)
{
    public const string PreferencesName = "preferences.json";
    public const string DefaultSaveName = "progress.sav";

    readonly Dictionary<string, SafeFile> documents = [];
    readonly Dictionary<string, KeyValueStore> stores = [];

    /// <summary>The folder itself, for files that are not JSON: screenshots and downloads.</summary>
    public IDataFolder Folder => folder;

    public KeyValueStore Preferences => SaveFile(PreferencesName);

    public KeyValueStore SaveFile(string name = DefaultSaveName) =>
        stores.TryGetValue(name, out var store) ? store : stores[name] = new(Document(name));

    /// <summary>A JSON document that is written when its owner saves it, and at the latest by <see cref="Flush"/>.</summary>
    public SafeFile Document(string name) =>
        documents.TryGetValue(name, out var document) ? document : documents[name] = new(folder, name, warn);

    /// <summary>Writes whatever is not yet on disk: unsaved documents and earlier writes that failed. Called at quit.</summary>
    public void Flush()
    {
        foreach (var document in documents.Values) document.Save();
    }
}
