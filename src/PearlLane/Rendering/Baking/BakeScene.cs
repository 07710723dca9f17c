using PearlLane.Rendering.Simplifying;

namespace PearlLane.Rendering.Baking;

/// <summary>The static world made ready for rays. Nothing in it changes once it is built.</summary>
public sealed class BakeScene
{
    /// <summary>A probe grid's light gives way to the next one's over this distance beyond its edge.</summary>
    private const float ProbeBlend = 0.6f;

    /// <summary>
    /// Right under a lamp a pale thing would lose all its shading to the tone curve, so its light is turned down to this.
    /// </summary>
    private const float BrightestOnMovers = 1.05f;

    public BakeScene(BakeInput input)
    {
        Input = input;
        Geometry = new MergedGeometry(input);
        PartOfTriangle = [.. Geometry.Clusters.SelectMany(cluster => Enumerable.Repeat(cluster.Part, cluster.Run.Count / 3))];
        int[] solid = [.. Enumerable.Range(0, PartOfTriangle.Length).Where(BlocksLight)];
        Walls = [.. solid.Select(TriangleAt).Where(Occlusion.CanHide)];
        WallsOfCluster = new IndexRun[Geometry.Clusters.Count];
        for (var (cluster, wall) = (0, 0); cluster < WallsOfCluster.Length; cluster++)
        {
            var (first, run) = (wall, Geometry.Clusters[cluster].Run);
            while (wall < Walls.Length && Walls[wall].Id < (run.First + run.Count) / 3) wall++;
            WallsOfCluster[cluster] = new IndexRun(first, wall - first);
        }
        Rays = new RayTree(Array.ConvertAll(solid, TriangleAt));

        SampleCount = Geometry.SampleCount;
        Probes = new ProbeGrid[input.Zones.Length];
        foreach (var (index, zone) in input.Zones.Index())
        {
            Probes[index] = new ProbeGrid(zone, SampleCount);
            SampleCount += Probes[index].SampleCount;
        }
    }

    public BakeInput Input { get; }
    public MergedGeometry Geometry { get; }
    public int[] PartOfTriangle { get; }
    public RayTree Rays { get; }
    public Triangle[] Walls { get; }

    /// <summary>For each cluster, the run of <see cref="Walls"/> that are its own.</summary>
    public IndexRun[] WallsOfCluster { get; }

    public ProbeGrid[] Probes { get; }
    public int SampleCount { get; }

    /// <summary>The light for a moving thing. Far from every grid it is that of the last, which is the widest.</summary>
    public LightCube LightAt(Vector3 point, BakedLight light, int chosenGrid = 0)
    {
        var (cube, left) = (new LightCube(), 1f);
        for (var i = 0; i < Probes.Length && left > 0; i++)
        {
            // The chosen grid wins where it shares room with a smaller one, but still blends into its neighbours.
            if (i < chosenGrid && Probes[i].Bounds.Overlaps(Probes[chosenGrid].Bounds)) continue;
            var outside = Vector3.Distance(point, Vector3.Clamp(point, Probes[i].Bounds.Min, Probes[i].Bounds.Max));
            var share = i == Probes.Length - 1 ? left : left * Scalar.Clamp01(1 - outside / ProbeBlend);
            if (share > 0) Probes[i].Accumulate(point, share, light, ref cube);
            left -= share;
        }

        var brightest = BrightestOnMovers;
        foreach (var face in cube) brightest = Math.Max(brightest, face.Y);
        foreach (ref var face in cube) face *= BrightestOnMovers / brightest;
        return cube;
    }

    private Vertex Corner(int triangle, int corner) => Geometry.Vertices[Geometry.Indices[triangle * 3 + corner]];

    /// <summary>What glows lets light through, or a bulb would smother the lamp inside it.</summary>
    private bool BlocksLight(int triangle) => Input.Parts[PartOfTriangle[triangle]].BlocksLight && Corner(triangle, 0).Finish.Z < 128;

    private Triangle TriangleAt(int triangle) =>
        new(Corner(triangle, 0).Position, Corner(triangle, 1).Position, Corner(triangle, 2).Position, triangle);
}
