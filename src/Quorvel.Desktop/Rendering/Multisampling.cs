using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop;

/// <summary>OpenGL's multisampling switch, for the current window's context. The library has no call of its own for it.</summary>
static unsafe class Multisampling
{
    const uint Multisample = 0x809D;

    // The library exports its loader's pointers to the context's functions, from its Linux and its Windows builds alike.
    // They are read at each use, since each window that opens loads them afresh.
    static readonly nint library = NativeLibrary.Load("raylib", typeof(Raylib).Assembly, null);
    static readonly delegate* unmanaged<uint, void>* enable = Entry("glad_glEnable"), disable = Entry("glad_glDisable");

    public static void Switch(bool on) => (on ? *enable : *disable)(Multisample);

    static delegate* unmanaged<uint, void>* Entry(string name) => (delegate* unmanaged<uint, void>*)NativeLibrary.GetExport(library, name);
}
