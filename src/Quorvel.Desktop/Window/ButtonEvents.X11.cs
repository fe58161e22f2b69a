using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, and so loses a press whose release is already waiting.
/// On X11, where taps and tools send both at once, the waiting events are looked at before the library takes them.
/// </summary>
static unsafe partial class X11Buttons
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    // Where XButtonEvent keeps these, counted in ints.
    const int TypeAt = 0, XAt = 16, YAt = 17, ButtonAt = 21;

    static readonly List<(bool Held, Vector2 Place)> waiting = [];

    public static List<(bool Held, Vector2 Place)> Peek()
    {
        waiting.Clear();
        var unused = stackalloc int[48];
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display) XCheckIfEvent(display, unused, &Note, 0);
        return waiting;
    }

    [UnmanagedCallersOnly]
    static int Note(nint display, int* fields, nint state)
    {
        if (fields[TypeAt] is ButtonPress or ButtonRelease && fields[ButtonAt] == LeftButton)
        {
            waiting.Add((fields[TypeAt] == ButtonPress, new(fields[XAt], fields[YAt])));
        }
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(nint display, int* found, delegate* unmanaged<nint, int*, nint, int> matches, nint state);
}
