using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Microsoft.Win32;

namespace Quorvel.Desktop;

/// <summary>The language that the player has chosen for the operating system, as "de_DE".</summary>
static partial class SystemLanguage
{
    const uint Utf8 = 0x08000100;
    const string WindowsSettings = @"HKEY_CURRENT_USER\Control Panel\International";
    const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    // Windows keeps the player's choice in the registry. A LANG there was set by a shell borrowed from Unix, not by them.
    public static string Current => (OperatingSystem.IsWindows() ? FromRegistry() : FromEnvironment() ?? FromMacOS())?.Split('.', '@')[0] switch
    {
        null or "C" or "POSIX" => "en_US",
        var locale => locale.Replace('-', '_'),
    };

    static string? FromEnvironment() =>
        ((string[])["LC_ALL", "LC_MESSAGES", "LANG"]).Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(value => value is not (null or ""));

    [SupportedOSPlatform("windows")]
    static string? FromRegistry() => Registry.GetValue(WindowsSettings, "LocaleName", null) as string;

    static unsafe string? FromMacOS()
    {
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
