using System.ComponentModel;
using System.Diagnostics;

namespace Quorvel.Desktop;

/// <summary>The two things that reach out of the game into the player's desktop. Tests and tools pass harmless ones.</summary>
/// <param name="Open">Is given only addresses that have been checked.</param>
public sealed record DesktopShell(Action<string> Open, Action<string> CopyToClipboard)
{
    public static readonly DesktopShell Inert = new(_ => { }, _ => { });

    /// <summary>Starts the system's own opener directly, so that no shell ever reads the address.</summary>
    public static void SystemOpener(string address)
    {
        string[] command = OperatingSystem.IsWindows() ? ["rundll32", "url.dll,FileProtocolHandler", address]
            : [OperatingSystem.IsMacOS() ? "open" : "xdg-open", address];
        try
        {
            Process.Start(command[0], command[1..]).Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"{command[0]} could not be started: {error.Message}");
        }
    }
}
