namespace PearlLane.Tests.Platform;

/// <summary>
/// What a frame allocates once it has settled. It is the least of a few runs of frames, so that a one-off (a type first touched,
/// or work that another thread finished just then) does not count, while anything done in every frame, or every few, does.
/// </summary>
internal static class SteadyAllocation
{
    /// <param name="measured">The work of one frame whose allocations count.</param>
    /// <param name="between">Work done before each frame's measured part, whose allocations do not count.</param>
    public static long OfFrames(Action measured, Action? between = null, int frames = 10, int runs = 3)
    {
        var least = long.MaxValue;
        for (var run = 0; run < runs; run++)
        {
            long allocated = 0;
            for (var frame = 0; frame < frames; frame++)
            {
                between?.Invoke();
                var before = GC.GetAllocatedBytesForCurrentThread();
                measured();
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }
            least = Math.Min(least, allocated);
        }
        return least;
    }
}
