namespace Quorvel.Engine;

/// <summary>The player's own folder. Names are relative and use "/"; a failure is an I/O or access exception.</summary>
public interface IDataFolder
{
    /// <summary>Where a file is kept, for messages and for other programs.</summary>
    string PathOf(string name);

    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Replaces a file all at once or not at all. The content it had is kept as <paramref name="keepOldAs"/>.</summary>
    void Write(string name, byte[] content, string? keepOldAs = null);

    /// <summary>Adds to the end of a file, which need not exist yet. For logs: a crash may lose the addition.</summary>
    void Append(string name, byte[] content) => Write(name, Exists(name) ? [.. Read(name), .. content] : content);

    /// <summary>Gives a file a name that is not yet in use.</summary>
    void Rename(string name, string newName);

    /// <summary>Removes a file, if there is one.</summary>
    void Delete(string name);
}
