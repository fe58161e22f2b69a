using System.Text;

namespace Quorvel.Gameplay;

/// <summary>
/// Reads the files that ship with the game, and reads and writes plain UTF-8 files in the player's data folder: the StreamingFile
/// and the PersistentFile in one.
/// </summary>
public sealed class FileManager : Singleton<FileManager>
{
    static IDataFolder Folder => App.Current.Storage.Folder;

    public static bool PersistentFileExists(string path) => Folder.Exists(path);

    /// <summary>Reads a shipped file in a later frame. One that cannot be read is logged, and the callback is not called.</summary>
    public AsyncPara StreamingLoadText(string path, Action<string> callback)
    {
        var progress = new AsyncPara();
        MyInvokeManager.Instance.DelayPlay(() => LoadText(path, callback, progress), frameCount: 1);
        return progress;
    }

    public string PersistentLoadAllText(string path) => Folder.ReadText(path);

    public void PersistentWrite(string path, string text) => PersistentWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>A write that fails is logged and leaves the file as it was.</summary>
    public void PersistentWrite(string path, byte[] content)
    {
        try
        {
            Folder.Write(path, content);
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"{Folder.PathOf(path)} could not be written: {error.Message}");
        }
    }

    static void LoadText(string path, Action<string> callback, AsyncPara progress)
    {
        try
        {
            callback(Assets.ReadText(path));
            progress.isFinish = true;
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"{path} could not be read: {error.Message}");
        }
        finally
        {
            // Whatever went wrong, the splash must not wait for this file for ever.
            progress.isError = !progress.isFinish;
        }
    }
}
