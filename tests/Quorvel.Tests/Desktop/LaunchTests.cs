/*
 * Runs the built game as a child process and judges it from outside, by its standard error, its
 * exit code and the preferences file it saves. Start sets the command line and the environment for
 * each run, and reading standard error to its end holds a test until the game closes it. xUnit
 * makes a new instance for each test, so the two copies started in one test share a data folder,
 * while separate tests do not.
 */
using System.Diagnostics;

namespace Quorvel.Tests;

[Collection(TheDisplay.Name)]
public sealed class LaunchTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvel");

    [Theory]
    [InlineData("--size 12", "--size takes")]
    [InlineData("--fast", "--fast")]
    [InlineData("--settings missing.json", "settings file")]
    [InlineData("--data-dir Quorvel.dll/saves", "cannot be written")]
    [InlineData("", "no display")]
    public void WhatCannotStartSaysWhyInOneLine(string options, string reason)
    {
        // Taking DISPLAY away leaves the game without a display only on Linux, so the case without
        // options is passed over elsewhere.
        if (options == "" && !OperatingSystem.IsLinux()) return;
        using var game = Start(options, display: false);
        // Read before waiting: a child that fills the pipe would block, and neither side would go
        // on.
        var complaint = game.StandardError.ReadToEnd().TrimEnd();
        game.WaitForExit();
        Assert.InRange(game.ExitCode, 1, 2);
        Assert.Contains(reason, Assert.Single(complaint.Split('\n')));
    }

    [DisplayFact]
    public void ASecondCopyIsTurnedAwayAndTheFirstQuitsCleanlyWhenTerminated()
    {
        using var first = Start("", display: true);
        var firstSave = Path.Combine(folder.FullName, Storage.PreferencesName);
        // The saved preferences show that the first copy is up and using the folder, so the second
        // surely comes second.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(firstSave), TimeSpan.FromSeconds(60)));
        using var second = Start("", display: true);
        var complaint = second.StandardError.ReadToEnd();
        Process.Start("sh", ["-c", $"kill -TERM {first.Id}"]).Dispose();
        Assert.Contains("Another copy", complaint);
        Assert.True(first.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Equal(0, first.ExitCode);
    }

    [DisplayFact]
    public void AnOldOpenGlIsNamedInsteadOfCrashing()
    {
        using var game = Start("", display: true, openGl: "2.1");
        Assert.Contains("OpenGL 3.3", game.StandardError.ReadToEnd());
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
    }

    public void Dispose() => folder.Delete(recursive: true);

    Process Start(string options, bool display, string? openGl = null)
    {
        // A case that names its own data folder must not be given the temporary one as well.
        var dataDir = options.Contains("--data-dir") ? "" : $"--data-dir \"{folder.FullName}\"";
        var start = new ProcessStartInfo("dotnet", $"Quorvel.dll {dataDir} {options}")
        {
            RedirectStandardError = true,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        if (!display) start.Environment.Remove("DISPLAY");
        if (openGl is not null) start.Environment["MESA_GL_VERSION_OVERRIDE"] = openGl;
        start.Environment["LIBGL_ALWAYS_SOFTWARE"] = "1";
        return Process.Start(start)!;
    }
}
