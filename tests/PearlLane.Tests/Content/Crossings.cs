namespace PearlLane.Tests.Content;

internal static class Crossings
{
    /// <summary>Each triangle of a model, placed, with whether its first corner is metal.</summary>
    public static IEnumerable<(Vector3[] Corners, bool IsMetal)> Triangles(Model model, Matrix4x4 placed) =>
        model.Parts.ToArray().SelectMany(part => part.Mesh.Indices.Chunk(3).Select(corners => (
            (Vector3[])[.. corners.Select(index => Vector3.Transform(part.Mesh.Vertices[index].Position, placed))],
            part.Mesh.Vertices[corners[0]].Finish.Y > 200)));

    /// <summary>How far along the line from <paramref name="start"/> it passes through the triangle, if it does.</summary>
    public static float? Along(Vector3[] triangle, Vector3 start, Vector3 direction)
    {
        var (edge1, edge2) = (triangle[1] - triangle[0], triangle[2] - triangle[0]);
        var across = Vector3.Cross(direction, edge2);
        var area = Vector3.Dot(edge1, across);
        if (Math.Abs(area) < 1e-12f) return null;
        var offset = start - triangle[0];
        var (u, up) = (Vector3.Dot(offset, across) / area, Vector3.Cross(offset, edge1));
        var v = Vector3.Dot(direction, up) / area;
        return u >= 0 && v >= 0 && u + v <= 1 ? Vector3.Dot(edge2, up) / area : null;
    }
}
