using System.Runtime.InteropServices;
using PearlLane.Rendering.Baking;

namespace PearlLane.Rendering;

/// <summary>The clusters of the merged scenery that are to be drawn in a frame, in the order they are drawn and gathered into calls.</summary>
public sealed class ClusterQueue
{
    /// <summary>Within so many metres of depth, like is drawn with like rather than strictly from near to far.</summary>
    private const float BandDepth = 3;

    private readonly List<(Cluster Cluster, Look Look)> entries = [];
    private readonly List<ulong> order = [];
    private readonly List<nint> offsets = [];
    private readonly List<uint> counts = [];
    private int next;

    /// <summary>Where each run of the call taken last starts in the indices, in bytes.</summary>
    public ReadOnlySpan<nint> Offsets => CollectionsMarshal.AsSpan(offsets);

    /// <summary>How many indices each run of the call taken last has.</summary>
    public ReadOnlySpan<uint> Counts => CollectionsMarshal.AsSpan(counts);

    /// <summary>
    /// Near comes before far, and props before the textured walls and floors, so that few pixels are shaded only to be covered.
    /// A cluster that the simplest stages have thinned to nothing is left out: besides drawing nothing, an empty run at the head of a
    /// call makes the software driver drop the whole call, and with it everything near by that looks the same.
    /// </summary>
    public void Add(in Cluster cluster, in Look look, in View view)
    {
        if (cluster.Run.Count == 0) return;
        var material = look.Material == Material.Standard ? 0 : (uint)look.Material.GetHashCode() & 0xFFF | 1;
        var farSide = view.DistanceTo(cluster.Bounds) + cluster.Bounds.Size.Length() / 2;
        var band = Math.Min((ulong)(farSide / BandDepth), 7);
        order.Add(band << 60 | (ulong)material << 48 | (ulong)look.Quality << 46 | (ulong)(farSide * 100) << 24 | (uint)entries.Count);
        entries.Add((cluster, look));
    }

    /// <summary>
    /// Gathers the runs of the next call: those that follow one another with one look, until they reach so many triangles. After the
    /// last call it is empty again, ready for the next frame.
    /// </summary>
    public bool TakeCall(int largestCall, out Look look)
    {
        if (next == 0) order.Sort();
        offsets.Clear();
        counts.Clear();
        if (next == order.Count)
        {
            (next, look) = (0, default);
            entries.Clear();
            order.Clear();
            return false;
        }

        look = EntryAt(next).Look;
        for (var triangles = 0; next < order.Count && EntryAt(next).Look == look && triangles < largestCall; next++)
        {
            var run = EntryAt(next).Cluster.Run;
            offsets.Add(run.First * sizeof(int));
            counts.Add((uint)run.Count);
            triangles += run.Count / 3;
        }
        return true;
    }

    private (Cluster Cluster, Look Look) EntryAt(int place) => entries[(int)(order[place] & 0xFFFFFF)];
}
