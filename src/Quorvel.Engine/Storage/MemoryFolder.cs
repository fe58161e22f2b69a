namespace Quorvel.Engine;

/// <summary>A data folder that never touches the disk. Handing it to the next launch is a restart.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    /// <summary>While set, every write fails as it does on a full disk.</summary>
    public bool IsFull { get; set; }

    public string PathOf(string name) => "memory/" + name;

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException($"There is no {PathOf(name)}.");

    public void Write(string name, byte[] content, string? keepOldAs = null)
    {
        if (IsFull) throw new IOException("No space left on the device.");
        if (keepOldAs is not null && files.TryGetValue(name, out var old)) files[keepOldAs] = old;
        files[name] = content;
    }

    public void Rename(string name, string newName)
    {
        files.Add(newName, Read(name));
        files.Remove(name);
    }

    public void Delete(string name) => files.Remove(name);
}
