/*
 * Maps names to paths under one root folder and replaces files so that a crash leaves either the
 * old or the new content.
 */
namespace Quorvel.Engine;

/// <summary>A data folder on disk. A write goes to a temporary file, is flushed, and is renamed over the old one.</summary>
public sealed class DiskFolder(string path) : IDataFolder
{
    public string PathOf(string name) => Path.Combine(path, name);

    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] content, string? keepOldAs = null)
    {
        var target = Path.GetFullPath(PathOf(name));
        var temporary = target + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        // The stream must be closed before the rename, since Windows refuses to move a file that
        // is open like this.
        using (var stream = File.Create(temporary))
        {
            stream.Write(content);
            stream.Flush(flushToDisk: true);
        }

        // File.Replace needs an existing target, so a first write is a plain move.
        if (keepOldAs is not null && File.Exists(target)) File.Replace(temporary, target, PathOf(keepOldAs));
        else File.Move(temporary, target, overwrite: true);
    }

    public void Append(string name, byte[] content)
    {
        Directory.CreateDirectory(path);
        File.AppendAllBytes(PathOf(name), content);
    }

    public void Rename(string name, string newName) => File.Move(PathOf(name), PathOf(newName));

    public void Delete(string name)
    {
        // File.Delete ignores a missing file but throws for a missing folder.
        if (Exists(name)) File.Delete(PathOf(name));
    }
}
