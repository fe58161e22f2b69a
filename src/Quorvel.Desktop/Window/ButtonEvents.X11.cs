/*
 * Adds left-button events to seen by running NoteX11 over the X queue, which must happen before
 * the poll empties it.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

// On X11 the waiting events are looked at before the library takes them.
static unsafe partial class ButtonEvents
{
    const int ButtonPress = 4, ButtonRelease = 5, LeftButton = 1;

    // Where XButtonEvent keeps these, counted in ints.
    const int TypeAt = 0, XAt = 16, YAt = 17, ButtonAt = 21;

    static void PeekX11()
    {
        var unused = stackalloc int[48];
        // Without a current GLX context the display is 0 and nothing is peeked.
        if (glXGetCurrentDisplay() is not 0 and var display) XCheckIfEvent(display, unused, &NoteX11, 0);
    }

    [UnmanagedCallersOnly]
    static int NoteX11(nint display, int* fields, nint state)
    {
        if (fields[TypeAt] is ButtonPress or ButtonRelease && fields[ButtonAt] == LeftButton)
        {
            seen.Add((fields[TypeAt] == ButtonPress, new(fields[XAt], fields[YAt])));
        }
        // Zero means no match, so XCheckIfEvent goes on through the whole queue, removes nothing
        // and leaves its buffer unfilled.
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(nint display, int* found, delegate* unmanaged<nint, int*, nint, int> matches, nint state);
}
