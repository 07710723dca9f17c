using PearlLane.Rendering.Simplifying;

namespace PearlLane.Rendering.Baking;

/// <summary>Triangles of one part that lie close together: the unit in which the merged geometry is culled.</summary>
public readonly record struct Cluster(int Part, IndexRun Run, Bounds Bounds, bool IsGlossy);

/// <summary>
/// Everything static as one mesh in world space, laid out for baking. Light is measured at samples: first one for each vertex, then
/// one for each texel of each chart.
/// </summary>
public sealed class MergedGeometry
{
    public const int AtlasWidth = Chart.LongestSide;

    private const int SmallestCluster = 96;
    private const float WidestCluster = 2.2f;

    /// <summary>Up to this gloss a surface mirrors too little for it to be worth working out at every pixel.</summary>
    private const float MostMattGloss = 0.36f;

    public MergedGeometry(BakeInput input)
    {
        foreach (var (index, (vertices, charts)) in input.Parts.AsParallel().AsOrdered().Select(part => Place(part, input)).Index())
        {
            Add(index, vertices, FacingIndices(input.Parts[index]), charts);
        }
        Vertices.TrimExcess();
        Indices.TrimExcess();
        ChartOfVertex.TrimExcess();
        Charts = [.. ChartOfVertex.OfType<Chart>().Distinct()];
        PackCharts();
    }

    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];
    public List<Cluster> Clusters { get; } = [];

    /// <summary>Null for a vertex that holds its own light. A triangle's three corners agree.</summary>
    public List<Chart?> ChartOfVertex { get; } = [];

    public Chart[] Charts { get; private set; }
    public int AtlasHeight { get; private set; }
    public int SampleCount { get; private set; }

    /// <summary>Once the light is baked and laid out on the atlas, the charts that it was measured on are needed no more.</summary>
    public void LetGoOfCharts()
    {
        ChartOfVertex.Clear();
        ChartOfVertex.TrimExcess();
        Charts = [];
    }

    /// <summary>Once the mesh is on the GPU with its stages worked out, nothing reads its vertices and indices here again.</summary>
    public void LetGoOfMesh()
    {
        if (Vertices.Count == 0) return;
        Vertices.Clear();
        Vertices.TrimExcess();
        Indices.Clear();
        Indices.TrimExcess();
    }

    /// <summary>A vertex that holds its own light points at the atlas's first rows, which are left black.</summary>
    public Vector2 LightUv(int vertex)
    {
        var texel = ChartOfVertex[vertex] is { } chart
            ? chart.TexelOf(Vertices[vertex].Position) + new Vector2(chart.AtlasX, chart.AtlasY)
            : Vector2.Zero;
        return (texel + new Vector2(0.5f)) / new Vector2(AtlasWidth, AtlasHeight);
    }

    private static (Vertex[], Chart?[]) Place(BakePart part, BakeInput input)
    {
        Matrix4x4.Invert(part.World, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var vertices = Array.ConvertAll(part.Mesh.Vertices, vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, part.World),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction(),
        });
        var indices = FacingIndices(part);
        return (vertices, part.IsLit ? new ChartCutter(vertices, indices, input).Cut() : new Chart?[indices.Length / 3]);
    }

    /// <summary>A mirrored part would otherwise be inside out.</summary>
    private static int[] FacingIndices(BakePart part) =>
        part.World.GetDeterminant() < 0 ? [.. Enumerable.Reverse(part.Mesh.Indices)] : part.Mesh.Indices;

    private void Add(int part, Vertex[] vertices, int[] indices, Chart?[] charts)
    {
        foreach (var alike in Enumerable.Range(0, charts.Length).GroupBy(IsGlossy)) Divide([.. alike]);

        bool IsGlossy(int triangle) => vertices[indices[triangle * 3]].Finish.X > MostMattGloss * 255;

        Vector3 Centre(int triangle) =>
            (vertices[indices[triangle * 3]].Position + vertices[indices[triangle * 3 + 1]].Position
                + vertices[indices[triangle * 3 + 2]].Position) / 3;

        void Divide(int[] triangles)
        {
            var centres = triangles.Aggregate(Bounds.Empty, (box, triangle) => box.Enclosing(Centre(triangle)));
            var size = centres.Size;
            var axis = size.X >= Math.Max(size.Y, size.Z) ? 0 : size.Y > size.Z ? 1 : 2;
            if (triangles.Length <= SmallestCluster || size[axis] <= WidestCluster)
            {
                Emit(triangles);
                return;
            }
            foreach (var half in triangles.GroupBy(triangle => Centre(triangle)[axis] < centres.Centre[axis])) Divide([.. half]);
        }

        void Emit(int[] triangles)
        {
            var (first, bounds) = (Indices.Count, Bounds.Empty);
            Dictionary<(int, Chart?), int> merged = [];
            foreach (var triangle in triangles)
            {
                foreach (var corner in indices.AsSpan(triangle * 3, 3))
                {
                    if (merged.TryAdd((corner, charts[triangle]), Vertices.Count))
                    {
                        Vertices.Add(vertices[corner]);
                        ChartOfVertex.Add(charts[triangle]);
                        bounds = bounds.Enclosing(vertices[corner].Position);
                    }
                    Indices.Add(merged[(corner, charts[triangle])]);
                }
            }
            Clusters.Add(new Cluster(part, new IndexRun(first, Indices.Count - first), bounds, IsGlossy(triangles[0])));
        }
    }

    /// <summary>Rows of charts, the tallest first.</summary>
    private void PackCharts()
    {
        var (x, y) = (AtlasWidth, 0);
        (AtlasHeight, SampleCount) = (2, Vertices.Count);
        foreach (var chart in Charts.OrderByDescending(chart => chart.Height))
        {
            if (x + chart.Width > AtlasWidth) (x, y, AtlasHeight) = (0, AtlasHeight, AtlasHeight + chart.Height);
            (chart.AtlasX, chart.AtlasY, chart.FirstSample) = (x, y, SampleCount);
            x += chart.Width;
            SampleCount += chart.TexelCount;
        }
    }
}
