using System.Runtime.InteropServices;

namespace Mavrelle.Desktop;

/// <summary>Linux's allocator, tuned for a graphics driver that works in ordinary memory.</summary>
static unsafe class NativeHeap
{
    // The GNU C library's numbers for the settings.
    const int TrimThreshold = -1, MapThreshold = -3, MostArenas = -8;
    const int Megabyte = 1 << 20;

    static delegate* unmanaged<nuint, int> trim;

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
        if (NativeLibrary.TryGetExport(library, "malloc_trim", out export)) trim = (delegate* unmanaged<nuint, int>)export;
    }

    /// <summary>
    /// Hands back what the driver has freed, which the settings above would keep for good, so that each place seen raises
    /// the high-water mark no further. It takes a few milliseconds, so it is done where a fade hides it.
    /// </summary>
    public static void GiveBack()
    {
        if (trim != null) trim(0);
    }
}
