using System.Runtime.InteropServices;

namespace Mavrelle.Desktop;

static unsafe class NativeHeap
{
    // The GNU C library's numbers for the settings.
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    /// <summary>
    /// With no graphics card, the driver takes and frees megabytes in every frame. Left to itself, Linux's allocator may
    /// hand them back to the system each time, and fetching them again makes a busy frame half as long again.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library)
            || !NativeLibrary.TryGetExport(library, "mallopt", out var export)) return;
        var set = (delegate* unmanaged<int, int, int>)export;
        set(TrimThreshold, 96 * Megabyte);
        set(MapThreshold, 32 * Megabyte);
        // Otherwise each worker thread keeps a heap of its own.
        set(MostArenas, 2);
    }
}
