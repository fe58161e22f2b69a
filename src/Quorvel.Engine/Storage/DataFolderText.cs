using System.Text;

namespace Quorvel.Engine;

/// <summary>Reads and writes the files of a data folder as UTF-8 text.</summary>
public static class DataFolderText
{
    // An editor may have put a byte-order mark in front.
    public static string ReadText(this IDataFolder folder, string name) => Encoding.UTF8.GetString(folder.Read(name)).TrimStart('\uFEFF');

    public static void WriteText(this IDataFolder folder, string name, string text, string? keepOldAs = null) =>
        folder.Write(name, Encoding.UTF8.GetBytes(text), keepOldAs);

    /// <summary>True for the errors that a missing file, a full disk or a lack of rights can cause.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
