namespace PearlLane.Rendering.Simplifying;

/// <summary>
/// The triangles of a skinned mesh sorted into pieces: first those that are always drawn, then one piece for each page. A page is a
/// bone that is either shown or scaled to nothing, as the features of a face are and the fingers, spread or closed round a cup. The
/// triangles that hang from a page alone are left out while it is put away, so that the pages not turned to cost nothing to draw.
/// </summary>
public sealed class MeshPages
{
    /// <summary>A page scaled to less than this is put away.</summary>
    private const float PutAway = 0.01f;

    /// <summary>The bone of each piece after the first.</summary>
    private readonly int[] bones;

    public MeshPages(Vertex[] vertices, int[] indices, IReadOnlyList<int> pages)
    {
        bones = [];
        (Indices, Pieces) = (indices, [new IndexRun(0, indices.Length)]);
        if (pages.Count == 0) return;

        var sorted = new List<int>[pages.Count + 1];
        for (var piece = 0; piece < sorted.Length; piece++) sorted[piece] = [];
        for (var i = 0; i < indices.Length; i += 3)
        {
            var bone = SoleBone(vertices[indices[i]]);
            var isOnOne = bone >= 0 && SoleBone(vertices[indices[i + 1]]) == bone && SoleBone(vertices[indices[i + 2]]) == bone;
            var page = isOnOne ? IndexOf(pages, bone) : -1;
            sorted[page + 1].AddRange(indices.AsSpan(i, 3));
        }

        var turned = Enumerable.Range(0, pages.Count).Where(page => sorted[page + 1].Count > 0).ToArray();
        bones = Array.ConvertAll(turned, page => pages[page]);
        List<int> all = [.. sorted[0]];
        List<IndexRun> pieces = [new(0, all.Count)];
        foreach (var page in turned)
        {
            pieces.Add(new IndexRun(all.Count, sorted[page + 1].Count));
            all.AddRange(sorted[page + 1]);
        }
        (Indices, Pieces) = ([.. all], [.. pieces]);
    }

    /// <summary>The mesh's indices in the order of the pieces: its own, when it has no pages.</summary>
    public int[] Indices { get; }

    /// <summary>What is always drawn, followed by a piece for each page that has triangles.</summary>
    public IndexRun[] Pieces { get; }

    /// <summary>Whether a piece is drawn while the figure's bones are posed as they are.</summary>
    public bool IsShown(int piece, ReadOnlySpan<Node> skeleton)
    {
        if (piece == 0) return true;
        var scale = Vector3.Abs(skeleton[bones[piece - 1]].LocalScale);
        return Math.Max(scale.X, Math.Max(scale.Y, scale.Z)) >= PutAway;
    }

    /// <summary>The bone that a corner hangs from wholly, if there is one.</summary>
    private static int SoleBone(in Vertex corner) =>
        corner.Bones.Z == 0 || corner.Bones.X == corner.Bones.Y ? corner.Bones.X : corner.Bones.Z == 255 ? corner.Bones.Y : -1;

    private static int IndexOf(IReadOnlyList<int> pages, int bone)
    {
        for (var page = 0; page < pages.Count; page++)
        {
            if (pages[page] == bone) return page;
        }
        return -1;
    }
}
