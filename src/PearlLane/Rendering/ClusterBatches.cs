using System.Runtime.InteropServices;
using PearlLane.Rendering.Baking;
using PearlLane.Rendering.Gpu;

namespace PearlLane.Rendering;

/// <summary>Draws the clusters of the merged scenery that are in view, with one call for all that look alike.</summary>
public sealed class ClusterBatches(GpuContext gpu, SurfacePainter painter)
{
    /// <summary>Within so many metres of depth, like is drawn with like rather than strictly from near to far.</summary>
    private const float BandDepth = 3;

    private readonly List<(Cluster Cluster, Look Look)> entries = [];
    private readonly List<ulong> order = [];
    private readonly List<nint> offsets = [];
    private readonly List<uint> counts = [];

    /// <summary>
    /// Near comes before far, and props before the textured walls and floors, so that few pixels are shaded only to be covered.
    /// </summary>
    public void Add(in Cluster cluster, in Look look, in View view)
    {
        var material = look.Material == Material.Standard ? 0 : (uint)look.Material.GetHashCode() & 0xFFF | 1;
        var farSide = view.DistanceTo(cluster.Bounds) + cluster.Bounds.Size.Length() / 2;
        var band = Math.Min((ulong)(farSide / BandDepth), 7);
        order.Add(band << 60 | (ulong)material << 48 | (ulong)look.Quality << 46 | (ulong)(farSide * 100) << 24 | (uint)entries.Count);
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
