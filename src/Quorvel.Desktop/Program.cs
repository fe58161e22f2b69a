/*
 * Parses the command line and, through Play, puts the host together and runs the game loop until
 * it returns. Settings load before the player's folder and the window are opened, so a failure
 * there leaves neither behind. An InvalidDataException ends in one line on the error stream and
 * exit code 1, while other exceptions leave the action unhandled.
 */
using System.CommandLine;
using Quorvel.Desktop;

if (OperatingSystem.IsWindows()) HoldStartupText();

var dataDir = new Option<string>("--data-dir") { Description = "Where progress and the log are kept.", HelpName = "DIR" };
var size = CommandLine.SizeOption();
var settingsFile = new Option<string>("--settings") { Description = "A JSON file that overrides single settings.", HelpName = "FILE" };
var debug = new Option<bool>("--debug") { Description = "Show the debug buttons and panels." };
var command = new RootCommand("Quorvel: four pipe and line puzzles in a garden.") { dataDir, size, settingsFile, debug };
command.SetAction(options =>
{
    try
    {
        Play(options);
        return 0;
    }
    catch (InvalidDataException problem)
    {
        Console.Error.WriteLine($"Quorvel cannot start. {problem.Message.ReplaceLineEndings(" ")}");
        return 1;
    }
});
return CommandLine.Run(command, args);

void Play(ParseResult options)
{
    var settings = BuildSettings.Load(options.GetValue(settingsFile));
    var path = options.GetValue(dataDir) ?? PlayerFolder.Default;
    // The using declarations are disposed in reverse: sound, window, then this folder, whose log
    // the host holds for the whole run.
    using var folder = new PlayerFolder(path);
    using var window = new GameWindow(options.GetValue(size));
    WarmUp.Start();
    using var sound = new SoundDevice();
    var host = new Host
    {
        DataFolder = new DiskFolder(path),
        Log = folder.Log,
        Seed = Random.Shared.Next(),
        Device = new() { Language = SystemLanguage.Current },
        Display = window,
        Mixer = sound.Mixer,
        Debug = options.GetValue(debug),
        Services = DesktopServices.Create(settings, new(DesktopShell.SystemOpener, Raylib_cs.Raylib.SetClipboardText)),
    };
    if (OperatingSystem.IsWindows()) ReleaseStartupText();
    new GameLoop(new(host, GameContent.Catalog, ShareKey.Boot), window).Run();
}
