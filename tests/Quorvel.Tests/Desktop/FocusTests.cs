using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quorvel.Tests;

/// <summary>The game started in its own process, and played with the system's own pointer.</summary>
[Collection(TheDisplay.Name)]
public sealed class FocusTests : IDisposable
{
    const string Size = "540x960";
    static readonly (int X, int Y) settingsButton = (54, 62), soundSwitch = (386, 316);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel");

    /// <summary>
    /// Another window has the focus when the player clicks the game's, and the system hands the focus over only just after
    /// the click, as some window managers do. That click opens the settings all the same, and the next turns the sound off.
    /// </summary>
    [DisplayFact]
    public void TheClickThatBringsTheWindowForwardActs()
    {
        // A player on level 3 who has had today's gift, so that no dialog greets the launch.
        var reached = new PlaySetup { Folder = new DiskFolder(folder.FullName) };
        using (Playing.Classic(3, progress: () => SignInManager.lastSignInTime = DateTime.MaxValue, setup: reached)) { }
        using var game = Process.Start(new ProcessStartInfo("dotnet", $"Quorvel.dll --data-dir \"{folder.FullName}\" --size {Size}")
        {
            WorkingDirectory = AppContext.BaseDirectory,
            Environment = { ["LIBGL_ALWAYS_SOFTWARE"] = "1" },
        })!;
        try
        {
            var log = Path.Combine(folder.FullName, "quorvel.log");
            Assert.True(SpinWait.SpinUntil(() => File.Exists(log) && Shared(log).Contains("LevelStart{group0:lv3}"), TimeSpan.FromSeconds(60)),
                "Level 3 did not start within a minute.");
            var window = XDoTool($"search --sync --pid {game.Id} --name ^Quorvel$").Split('\n')[0];
            // Into the corner, out from under the windows that other tests open in the middle of the screen.
            XDoTool($"windowmove --sync {window} 0 0");
            // The board's buttons wait for its entrance, and a busy machine may drop frames without slowing the clock.
            Thread.Sleep(TimeSpan.FromSeconds(2 * Playing.LevelEntrance));

            SetFocusElsewhere();
            XDoTool($"mousemove --window {window} {settingsButton.X} {settingsButton.Y} click 1 sleep 0.05 windowfocus {window}");
            Thread.Sleep(TimeSpan.FromSeconds(2.5));
            XDoTool($"mousemove --window {window} {soundSwitch.X} {soundSwitch.Y} click 1 sleep 0.5");
        }
        finally
        {
            Process.Start("kill", ["-TERM", $"{game.Id}"]).WaitForExit();
            game.WaitForExit();
        }
        var saved = File.ReadAllText(Path.Combine(folder.FullName, Storage.PreferencesName));
        Assert.True(saved.Contains("\"Sound\": 0"), "The sound is still on, so the first click did not open the settings.");
    }

    public void Dispose() => folder.Delete(recursive: true);

    static string Shared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    static string XDoTool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    // With the focus on no window, the game's window hears that it has lost it, as when another window is chosen.
    static void SetFocusElsewhere()
    {
        const nint NoWindow = 0;
        const int RevertToNone = 0;
        var display = XOpenDisplay(0);
        XSetInputFocus(display, NoWindow, RevertToNone, 0);
        XCloseDisplay(display);
        Thread.Sleep(200);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XSetInputFocus(nint display, nint window, int revertTo, nint time);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);
}
