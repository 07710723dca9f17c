namespace PearlLane.Rendering.Simplifying;

/// <summary>Some of a mesh's indices, side by side.</summary>
public readonly record struct IndexRun(int First, int Count);

/// <summary>The pieces of a mesh with ever fewer triangles, for drawing them from further and further off.</summary>
public sealed class MeshStages
{
    /// <summary>
    /// How far each stage strays from the true surface, in metres. Only the lowest quality reaches the last three, for what stands
    /// well down the room or out in the street.
    /// </summary>
    private static readonly float[] Errors = [0.001f, 0.002f, 0.0035f, 0.006f, 0.01f, 0.016f, 0.028f, 0.04f, 0.06f, 0.09f];

    /// <summary>
    /// A cord may not be folded flat: far off it is drawn wider than it is. In the last three stages it may still lose corners along
    /// its length, so long as they stray by less than this share of its radius; folding it would take far more than that.
    /// </summary>
    private const float CordShare = 0.4f;

    private readonly Dictionary<IndexRun, IndexRun[]> stages = [];

    /// <summary>The stages of a skinned mesh's pieces. Its pages, the features of a face and the fingers, are never thinned to nothing.</summary>
    public MeshStages(IReadOnlyList<Vertex> vertices, MeshPages pages) : this(vertices, pages.Indices, pages.Pieces, keptFrom: 1) { }

    /// <param name="keptFrom">The pieces from this one on keep their plainest stage that still has triangles.</param>
    public MeshStages(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices, IndexRun[] pieces, int keptFrom = int.MaxValue)
    {
        // Two pieces may be drawn at different stages, and would gape where they meet.
        HashSet<Vector3> used = new(vertices.Count), pinned = [];
        foreach (var piece in pieces)
        {
            var places = IndicesOf(piece).Select(index => Welding.PlaceOf(vertices[index].Position)).Distinct();
            pinned.UnionWith(places.Where(place => !used.Add(place)));
        }

        List<int> all = [.. indices];
        foreach (var (number, piece) in pieces.Index())
        {
            var collapser = new EdgeCollapser(vertices, IndicesOf(piece), position => pinned.Contains(Welding.PlaceOf(position)));
            var last = piece;
            stages[piece] = [.. Errors.Select((error, stage) =>
            {
                var left = collapser.CollapseWithin(error, stage < Errors.Length - 3 ? 0 : CordShare);
                if (left.Length == last.Count || left.Length == 0 && number >= keptFrom) return last;
                all.AddRange(left);
                return last = new IndexRun(all.Count - left.Length, left.Length);
            })];
        }
        Indices = [.. all];

        int[] IndicesOf(IndexRun piece) => [.. indices.Skip(piece.First).Take(piece.Count)];
    }

    /// <summary>The mesh's own, followed by those of all the stages, until they are let go.</summary>
    public int[] Indices { get; private set; }

    /// <summary>Once the indices are on the GPU, only the runs are looked up, and the copy here would be megabytes kept for nothing.</summary>
    public void LetGoOfIndices() => Indices = [];

    /// <summary>The plainest stage of a piece that is within the error.</summary>
    public IndexRun Within(float error, IndexRun piece)
    {
        var stage = Errors.Length - 1;
        while (stage >= 0 && Errors[stage] > error) stage--;
        return stage < 0 ? piece : stages[piece][stage];
    }
}
