using System.Runtime.InteropServices;

namespace Moltra.Desktop;

/// <summary>Tunes the C library's allocator, where it is the GNU one.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MappingThreshold = -3;
    const int Megabyte = 1 << 20;

    /// <summary>A software renderer frees and takes megabytes in every frame; handing them back to the system doubles its time.</summary>
    public static void KeepFreedMemory()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var library) || !NativeLibrary.TryGetExport(library, "mallopt", out var export)) return;
        var setOption = (delegate* unmanaged<int, int, int>)export;
        setOption(TrimThreshold, 256 * Megabyte);
        setOption(MappingThreshold, 32 * Megabyte);
    }
}
