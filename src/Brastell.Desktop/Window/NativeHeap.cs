using System.Runtime.InteropServices;

namespace Brastell.Desktop;

/// <summary>
/// Linux's software renderer allocates and frees megabytes for every frame. By default the C library hands them back to the
/// system each time, and faulting them in again takes several times as long as the drawing.
/// </summary>
internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var library))
            return;
        if (!NativeLibrary.TryGetExport(library, "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 64 * Megabyte);
        setOption(MapThreshold, 4 * Megabyte);
    }
}
