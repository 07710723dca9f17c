using System.Runtime.InteropServices;

namespace PearlLane.Rendering;

/// <summary>When memory goes back to the system, both the runtime's and, on Linux, the C library's.</summary>
public static unsafe class Heaps
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// A software driver takes and frees megabytes in every frame. Left to itself, the C library may hand them back to the system each
    /// time, and fetching them again can cost more than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null) return;
        setOption(TrimThreshold, 24 * Megabyte);
        setOption(MapThreshold, 2 * Megabyte);
    }

    /// <summary>
    /// A bake's working space is larger than all the rest of the game, and a game that allocates nothing would never collect it.
    /// </summary>
    public static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null) trim(0);
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var at) ? at : 0;
}
