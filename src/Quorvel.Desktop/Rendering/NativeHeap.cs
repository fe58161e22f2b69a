using System.Runtime.InteropServices;

namespace Quorvel.Desktop;

/// <summary>
/// Keeps the C allocator that Skia, the software rasteriser and the sound library share from holding on to what they
/// have freed. Only the GNU C library is asked; elsewhere this does nothing.
/// </summary>
static unsafe class NativeHeap
{
    const int ArenaMaxOption = -8, MmapThresholdOption = -3;

    // Two arenas are enough for the painters and the rasteriser's threads, which take turns with the game. Left alone, the
    // library gave every thread that found an arena busy one of its own, and each kept the largest it had ever held.
    const int Arenas = 2;

    // A bitmap or a texture of 128 KiB or more is mapped for itself and given back whole when freed. Left alone, the
    // library raised this bar to the largest block freed, and from then on kept such blocks among the small ones.
    const int MappedFrom = 128 << 10;

    static readonly delegate* unmanaged<int, int, int> mallopt;
    static readonly delegate* unmanaged<nuint, int> mallocTrim;
    static int trimming;

    static NativeHeap()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)) return;
        if (NativeLibrary.TryGetExport(libc, "mallopt", out var setOption)) mallopt = (delegate* unmanaged<int, int, int>)setOption;
        if (NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim)) mallocTrim = (delegate* unmanaged<nuint, int>)trim;
    }

    /// <summary>Takes effect for the threads that have not allocated yet, so it comes before the window opens.</summary>
    public static void Limit()
    {
        if (mallopt is null) return;
        mallopt(ArenaMaxOption, Arenas);
        mallopt(MmapThresholdOption, MappedFrom);
    }

    /// <summary>Gives the system back the free pages within the arenas, on a worker thread; a trim under way takes the call.</summary>
    public static void Trim()
    {
        if (mallocTrim is null || Interlocked.Exchange(ref trimming, 1) == 1) return;
        ThreadPool.UnsafeQueueUserWorkItem(_ =>
        {
            mallocTrim(0);
            Volatile.Write(ref trimming, 0);
        }, null);
    }
}
