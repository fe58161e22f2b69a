using System.Runtime.InteropServices;
using Microsoft.Win32;

namespace Quorvel.Desktop;

/// <summary>The language that the player has chosen for the operating system, as "de_DE".</summary>
static partial class SystemLanguage
{
    const uint Utf8 = 0x08000100;
    const string WindowsSettings = @"HKEY_CURRENT_USER\Control Panel\International";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    public static string Current => (FromEnvironment() ?? FromSystem())?.Split('.', '@')[0] switch
    {
        null or "C" or "POSIX" => "en_US",
        var locale => locale.Replace('-', '_'),
    };

    static string? FromEnvironment() =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => value is not (null or ""));

    static unsafe string? FromSystem()
    {
        if (OperatingSystem.IsWindows()) return Registry.GetValue(WindowsSettings, "LocaleName", null) as string;
        if (!OperatingSystem.IsMacOS()) return null;
        var name = stackalloc sbyte[64];
        return CFStringGetCString(CFArrayGetValueAtIndex(CFLocaleCopyPreferredLanguages(), 0), name, 64, Utf8) != 0 ? new(name) : null;
    }

    [LibraryImport(CoreFoundation)]
    private static partial nint CFLocaleCopyPreferredLanguages();

    [LibraryImport(CoreFoundation)]
    private static partial nint CFArrayGetValueAtIndex(nint array, nint index);

    [LibraryImport(CoreFoundation)]
    private static unsafe partial byte CFStringGetCString(nint text, sbyte* buffer, nint size, uint encoding);
}
