using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

// On Windows the window's procedure is wrapped, and sees each message as the library's poll hands it on.
static unsafe partial class ButtonEvents
{
    const int WindowProcedure = -4;
    const uint LeftButtonDown = 0x0201, LeftButtonUp = 0x0202;

    static nint libraryProcedure;

    static void WatchWindow()
    {
        if (libraryProcedure != 0) return;
        var window = (nint)Raylib_cs.Raylib.GetWindowHandle();
        libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)(delegate* unmanaged<nint, uint, nint, nint, nint>)&NoteWin32);
    }

    [UnmanagedCallersOnly]
    static nint NoteWin32(nint window, uint message, nint wParam, nint lParam)
    {
        // The place is in the low and high words, as signed numbers: a drag held outside the window goes negative.
        if (message is LeftButtonDown or LeftButtonUp) seen.Add((message == LeftButtonDown, new((short)lParam, (short)(lParam >> 16))));
        return CallWindowProcW(libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nint wParam, nint lParam);
}
