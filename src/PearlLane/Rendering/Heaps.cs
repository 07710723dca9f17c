using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PearlLane.Rendering;

/// <summary>When memory goes back to the system, both the runtime's and, on Linux, the C library's.</summary>
public static unsafe class Heaps
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int Megabyte = 1 << 20;

    /// <summary>Work that leaves this much garbage behind is worth the pause of handing it back.</summary>
    private const long Heap = 16 * Megabyte;

    private static readonly nint LookAtHeap = Find("mallinfo2");
    private static readonly nint TrimHeap = Find("malloc_trim");
    private static readonly Stopwatch SinceLooked = Stopwatch.StartNew();
    private static long allocatedWhenTidied;
    private static long freeWhenTrimmed;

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
    /// A game that allocates nothing from frame to frame would never collect what baking and simplifying leave behind, nor give back
    /// what the driver freed meanwhile. So once such work is over, and it left a heap of garbage, the memory goes back.
    /// </summary>
    public static void TidyAfterWork(bool isWorking)
    {
        if (isWorking) return;
        if (GC.GetTotalAllocatedBytes() - allocatedWhenTidied >= Heap) Tidy();
        else if (SinceLooked.Elapsed.TotalSeconds >= 1)
        {
            // The driver's garbage is its own: it is only seen in what the C library holds free.
            SinceLooked.Restart();
            var free = FreeNativeBytes();
            freeWhenTrimmed = Math.Min(freeWhenTrimmed, free);
            if (free - freeWhenTrimmed >= Heap) Trim();
        }
    }

    private static void Tidy()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        allocatedWhenTidied = GC.GetTotalAllocatedBytes();
        Trim();
    }

    private static void Trim()
    {
        if (TrimHeap != 0) ((delegate* unmanaged<nuint, int>)TrimHeap)(0);
        freeWhenTrimmed = FreeNativeBytes();
    }

    private static long FreeNativeBytes()
    {
        return LookAtHeap == 0 ? 0 : (long)((delegate* unmanaged<MallocFigures>)LookAtHeap)().Free;
    }

    /// <summary>The C library's account of its heap, of which only the free bytes matter here.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocFigures
    {
        private readonly nuint arena, chunks, fastChunks, mapped, mappedBytes, unusedMax, fastBytes, used;
        public readonly nuint Free;
        private readonly nuint releasable;
    }

    private static nint Find(string function) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var at) ? at : 0;
}
