namespace PearlLane.Tests.Content;

internal static class MeshPieces
{
    /// <summary>Which separate piece of the mesh each vertex belongs to, by the triangles and the places that join them.</summary>
    public static int[] Of(Mesh mesh)
    {
        var root = Enumerable.Range(0, mesh.Vertices.Length).ToArray();
        Dictionary<Vector3, int> first = [];
        for (var i = 0; i < root.Length; i++)
        {
            var place = Vector3.Round(mesh.Vertices[i].Position * 1e4f);
            if (!first.TryAdd(place, i)) Join(i, first[place]);
        }
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            Join(mesh.Indices[i], mesh.Indices[i + 1]);
            Join(mesh.Indices[i], mesh.Indices[i + 2]);
        }
        return [.. root.Select((_, i) => Find(i))];

        int Find(int i) => root[i] == i ? i : root[i] = Find(root[i]);
        void Join(int a, int b) => root[Find(a)] = Find(b);
    }
}
