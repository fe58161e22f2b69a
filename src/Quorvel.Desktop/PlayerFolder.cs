using System.Text;

namespace Quorvel.Desktop;

/// <summary>The data folder of a running game: locked against a second copy, and holding its log.</summary>
public sealed class PlayerFolder : IDisposable
{
    const long LargestLog = 512 * 1024;

    readonly FileStream lockFile;
    readonly Lock logGate = new(); // painters log from their own threads
    readonly string logPath;

    /// <exception cref="InvalidDataException">The folder cannot be written, or is in use; the message says which.</exception>
    public PlayerFolder(string path)
    {
        try
        {
            logPath = Path.Combine(Directory.CreateDirectory(path).FullName, "quorvel.log");
            Append(logPath, "");
        }
        catch (Exception error) when (error.IsFileError() || error is ArgumentException)
        {
            throw new InvalidDataException($"The data folder \"{path}\" cannot be written. {error.Message}");
        }

        try
        {
            lockFile = new(Path.Combine(path, "quorvel.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error.IsFileError())
        {
            throw new InvalidDataException($"Another copy of the game is using the data folder \"{path}\".");
        }
    }

    /// <summary>$XDG_DATA_HOME/quorvel, or what stands for it on this system.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "quorvel");

    /// <summary>A full log becomes the one old log, so two files are all there ever is.</summary>
    public void Log(LogLevel level, string message)
    {
        lock (logGate)
        {
            try
            {
                if (new FileInfo(logPath) is { Exists: true, Length: > LargestLog }) File.Move(logPath, logPath + ".old", overwrite: true);
                Append(logPath, $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {level}: {message}\n");
            }
            catch (Exception error) when (error.IsFileError())
            {
                Console.Error.WriteLine(message);
            }
        }
    }

    public void Dispose() => lockFile.Dispose();

    // Windows closes a file that is open for writing to every other opener, so the log is shared while it is written:
    // a second copy that is about to be turned away must not find it taken and think the folder cannot be written.
    static void Append(string path, string text)
    {
        using var log = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        log.Write(Encoding.UTF8.GetBytes(text));
    }
}
