using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

/// <summary>Draws the clusters of the merged scenery that are in view, with one call for all that look alike.</summary>
public sealed class ClusterBatches(GpuContext gpu, SurfacePainter painter)
{
    private readonly ClusterQueue queue = new();

    public void Add(in Cluster cluster, in Look look, in View view) => queue.Add(cluster, look, view);

    public void Draw(GpuMesh mesh)
    {
        while (queue.TakeCall(gpu.LargestBatch, out var look))
        {
            painter.BeginMerged(look);
            mesh.Draw(queue.Offsets, queue.Counts);
            gpu.KeepBusy();
        }
    }
}
