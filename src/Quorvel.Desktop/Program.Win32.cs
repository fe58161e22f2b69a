using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

// On Windows the game is a windowed program, with no console of its own. What it says before it plays (its help, its
// version, why it cannot start) is held until it exits, then written to the console it was started from, or else shown
// in a message box. Output that is redirected, as in CI, is read as it comes, and nothing there waits on a click.
partial class Program
{
    const int StandardOutput = -11, StandardError = -12;
    const uint DiskFile = 1, Pipe = 3;
    const uint ParentProcess = uint.MaxValue;
    const uint GenericReadWrite = 0xC0000000, ShareReadWrite = 3, OpenExisting = 3;
    const uint ErrorIcon = 0x10, InformationIcon = 0x40;

    static readonly StringWriter said = new(), failed = new();
    static (TextWriter Output, TextWriter Error)? plainWriters;

    static void HoldStartupText()
    {
        plainWriters = (Console.Out, Console.Error);
        if (!IsRedirected(StandardOutput)) Console.SetOut(said);
        if (!IsRedirected(StandardError)) Console.SetError(failed);
        // Also after Environment.Exit, which is how a window that cannot open ends the game.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => ShowStartupText();
    }

    // From here the game's window speaks for it.
    static void ReleaseStartupText()
    {
        if (plainWriters is not var (output, error)) return;
        Console.SetOut(output);
        Console.SetError(error);
        plainWriters = null;
    }

    static void ShowStartupText()
    {
        var text = $"{said}{failed}".TrimEnd().ReplaceLineEndings("\r\n");
        if (plainWriters is null || text.Length == 0) return;
        ReleaseStartupText();
        if (AttachConsole(ParentProcess))
        {
            // The shell has shown its prompt again by now, so the text starts on a line of its own.
            using var console = CreateFileW("CONOUT$", GenericReadWrite, ShareReadWrite, 0, OpenExisting, 0, 0);
            var line = $"\r\n{text}\r\n";
            if (!console.IsInvalid && WriteConsoleW(console, line, line.Length, out _, 0)) return;
        }
        MessageBoxW(0, text, "Quorvel", failed.GetStringBuilder().Length > 0 ? ErrorIcon : InformationIcon);
    }

    // A file or a pipe; a missing handle or a character device (a console, or none) has no reader waiting.
    static bool IsRedirected(int stream) => GetFileType(GetStdHandle(stream)) is DiskFile or Pipe;

    [LibraryImport("kernel32.dll")]
    private static partial nint GetStdHandle(int stream);

    [LibraryImport("kernel32.dll")]
    private static partial uint GetFileType(nint file);

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint process);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial SafeFileHandle CreateFileW(string name, uint access, uint share, nint security, uint creation, uint flags, nint template);

    [LibraryImport("kernel32.dll", StringMarshalling = StringMarshalling.Utf16)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool WriteConsoleW(SafeFileHandle console, string text, int length, out int written, nint reserved);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint type);
}
