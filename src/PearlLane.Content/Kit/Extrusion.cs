/*
 * Turns a flat outline into a slab with bevelled edges, centred on z = 0. Make tidies and orients
 * the outline, builds the wall from its rim, then fills one face through Triangulate and mirrors
 * it for the other. The outline may run either way round and may repeat its first point at the
 * end, but must not otherwise come back to a point, since points serve as dictionary keys.
 */
namespace PearlLane.Content.Kit;

internal static class Extrusion
{
    public static Shape Make(Paint paint, IReadOnlyList<Vector2> outline, float depth, float bevel)
    {
        var points = Curves.WithoutRepeats(outline);
        if (Vector2.DistanceSquared(points[0], points[^1]) < 1e-12f) points.RemoveAt(points.Count - 1);
        // A negative sum means a clockwise outline; the normals face outwards, and IsEar finds
        // corners, only when it runs counter-clockwise.
        if (points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() < 0) points.Reverse();

        var rim = Curves.WithNormals(points, isClosed: true);
        var inset = points.ToDictionary(point => point, point => point - Mitre(rim, point) * bevel);
        var (min, max) = (points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
        Vector2 Uv(Vector2 point) => new Vector2(point.X - min.X, max.Y - point.Y) / (max - min);

        var wall = Shapes.Grid(paint, rim.Count, 3, (i, row) =>
        {
            var (point, normal) = rim[i % rim.Count];
            var side = row < 2 ? -1 : 1;
            // With depth 0.1 and bevel 0.01, rows 0 to 3 lie at z -0.05, -0.04, 0.04 and 0.05. The
            // outer two take the inset outline and the face's normal, so that shading runs
            // smoothly over the bevel.
            return row is 1 or 2
                ? new Vertex(new Vector3(point, side * (depth / 2 - bevel)), new Vector3(normal, 0), Uv(point))
                : new Vertex(new Vector3(inset[point], side * depth / 2), Vector3.UnitZ * side, Uv(point));
        });
        var corners = points.Select(point => new Vertex(new Vector3(inset[point], -depth / 2), -Vector3.UnitZ, Uv(inset[point])));
        var face = Shape.From(paint, corners, Triangulate(points));
        return Shape.Join(wall, face, face.Scaled(1, 1, -1));
    }

    /// <summary>The way out from a corner, long enough to move both of its edges by one.</summary>
    private static Vector2 Mitre(List<(Vector2 Point, Vector2 Normal)> rim, Vector2 corner)
    {
        var (first, last) = (rim.First(entry => entry.Point == corner).Normal, rim.Last(entry => entry.Point == corner).Normal);
        // At a square corner the dot product is 0, so (1,0) and (0,1) give (1,1). The floor of 0.3
        // keeps a very sharp corner's result shorter than about 2.6.
        return (first + last) / Math.Max(1 + Vector2.Dot(first, last), 0.3f);
    }

    /// <summary>Snips off one corner after another that holds no other point.</summary>
    private static List<int> Triangulate(List<Vector2> points)
    {
        var left = Enumerable.Range(0, points.Count).ToList();
        List<int> triangles = [];
        while (left.Count > 2)
        {
            // If no corner passes, this gives 0 and that corner is cut anyway, so each turn
            // removes one and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }
        return triangles;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (points[Corner(i - 1)], points[Corner(i)], points[Corner(i + 1)]);
            return Cross(b - a, c - b) > 0 && !left.Select(index => points[index])
                .Any(p => p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
