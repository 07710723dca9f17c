using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering.Simplifying;

/// <summary>
/// A mesh on the GPU that can be drawn with fewer triangles. Its stages are worked out on a worker when they are first wanted, and
/// until then it is drawn whole.
/// </summary>
public sealed class StagedMesh(GpuMesh mesh, Func<MeshStages> simplify) : IDisposable
{
    /// <summary>One mesh at a time, so that entering a room does not take every core from the game.</summary>
    private static readonly TaskFactory Worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private static int waiting;

    private Task<MeshStages>? work;
    private MeshStages? stages;

    public GpuMesh Gpu => mesh;

    /// <summary>Whether its stages are worked out and on the GPU, so that what they were worked out from is needed no more.</summary>
    public bool IsStaged => stages is not null;

    /// <summary>Whether any mesh is still being worked out.</summary>
    public static bool IsWorking => Volatile.Read(ref waiting) > 0;

    public static void WaitForAll() => Worker.StartNew(() => { }).Wait();

    public IndexRun Within(float error, IndexRun piece)
    {
        if (error <= 0) return piece;
        work ??= Simplify();
        if (stages is null && work.IsCompleted)
        {
            mesh.RewriteIndices((stages = work.Result).Indices);
            stages.LetGoOfIndices();
        }
        return stages?.Within(error, piece) ?? piece;
    }

    public void Dispose() => mesh.Dispose();

    private Task<MeshStages> Simplify()
    {
        Interlocked.Increment(ref waiting);
        return Worker.StartNew(() =>
        {
            try
            {
                return simplify();
            }
            finally
            {
                Interlocked.Decrement(ref waiting);
            }
        });
    }
}
