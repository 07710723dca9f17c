using System.Runtime.InteropServices;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

/// <summary>Draws the clusters of the merged scenery that are in view, with one call for all that look alike.</summary>
public sealed class ClusterBatches(GpuContext gpu, SurfacePainter painter)
{
    private readonly List<(Cluster Cluster, Look Look)> entries = [];
    private readonly List<ulong> order = [];
    private readonly List<nint> offsets = [];
    private readonly List<uint> counts = [];

    /// <summary>
    /// Props come before the textured walls and floors, and near before far, so that few pixels are shaded only to be covered.
    /// </summary>
    public void Add(in Cluster cluster, in Look look, in View view)
    {
        var material = look.Material == Material.Standard ? 0 : (uint)look.Material.GetHashCode() & 0xFFFF | 1;
        var farSide = view.DistanceTo(cluster.Bounds) + cluster.Bounds.Size.Length() / 2;
        order.Add((ulong)material << 48 | (ulong)look.Quality << 46 | (ulong)(farSide * 100) << 24 | (uint)entries.Count);
        entries.Add((cluster, look));
    }

    public void Draw(GpuMesh mesh)
    {
        order.Sort();
        for (var (i, triangles) = (0, 0); i < order.Count; i++)
        {
            var (cluster, look) = EntryAt(i);
            offsets.Add(cluster.Run.First * sizeof(int));
            counts.Add((uint)cluster.Run.Count);
            triangles += cluster.Run.Count / 3;
            if (i + 1 < order.Count && EntryAt(i + 1).Look == look && triangles < gpu.LargestBatch) continue;

            painter.BeginMerged(look);
            mesh.Draw(CollectionsMarshal.AsSpan(offsets), CollectionsMarshal.AsSpan(counts));
            gpu.KeepBusy();
            triangles = 0;
            offsets.Clear();
            counts.Clear();
        }
        entries.Clear();
        order.Clear();
    }

    private (Cluster Cluster, Look Look) EntryAt(int place) => entries[(int)(order[place] & 0xFFFFFF)];
}
