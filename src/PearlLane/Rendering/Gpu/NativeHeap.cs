using System.Runtime.InteropServices;

namespace PearlLane.Rendering.Gpu;

public static class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, Linux's C library may hand them back to the system
    /// each time, and fetching them again can cost more than the drawing.
    /// </summary>
    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()) return;
        if (!NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address)) return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, 24 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }
}
