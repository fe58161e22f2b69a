namespace Quorvel.Engine;

/// <summary>The running launch's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Host.Log(LogLevel.Info, message);

    public static void Warning(string message) => App.Current.Host.Log(LogLevel.Warning, message);

    public static void Error(string message) => App.Current.Host.Log(LogLevel.Error, message);

    /// <summary>Runs a callback of the game. When it throws, the fault is logged and the frame goes on.</summary>
    internal static bool Guard<T>(T argument, Action<T> callback)
    {
        try
        {
            callback(argument);
            return true;
        }
        catch (Exception fault)
        {
            App.Current.Host.Log(LogLevel.Fault, fault.ToString());
            return false;
        }
    }
}
