namespace PearlLane.Content.Kit;

/// <summary>Paths for tubes, profiles for the lathe and outlines to extrude.</summary>
public static class Curves
{
    /// <summary>A smooth curve through every point, with <paramref name="steps"/> segments between neighbours.</summary>
    public static Vector3[] Smooth(Vector3[] points, int steps = 4) =>
    [
        .. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(n =>
        {
            var (i, t) = (n / steps, n % steps / (float)steps);
            Vector3 Point(int offset) => points[Math.Clamp(i + offset, 0, points.Length - 1)];
            var (p0, p1, p2, p3) = (Point(-1), Point(0), Point(1), Point(2));
            return p1 + t / 2 * (p2 - p0 + t * (2 * p0 - 5 * p1 + 4 * p2 - p3 + t * (3 * (p1 - p2) + p3 - p0)));
        }),
    ];

    public static Vector2[] Smooth(Vector2[] points, int steps = 4) =>
        [.. Smooth([.. points.Select(point => new Vector3(point, 0))], steps).Select(point => point.AsVector2())];

    /// <summary>Angles are degrees from the x axis towards y.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + radius * Heading(float.Lerp(from, to, i / (float)steps)))];

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4) =>
    [
        .. Enumerable.Range(0, 4).SelectMany(corner =>
        {
            var centre = Vector2.CopySign(new Vector2(width / 2 - radius, height / 2 - radius), Heading(corner * 90 + 45));
            return Arc(centre, radius, corner * 90, corner * 90 + 90, steps);
        }),
    ];

    public static Vector2 Heading(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    public static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Direction();

    /// <summary>
    /// Each point with the normal on the right of the line; a corner sharper than 40 degrees comes twice, so that it shades as a crease.
    /// </summary>
    internal static List<(Vector2 Point, Vector2 Normal)> WithNormals(IReadOnlyList<Vector2> line, bool isClosed)
    {
        const float CosineOfCrease = 0.766f;
        List<(Vector2, Vector2)> result = [];
        for (var i = 0; i < line.Count; i++)
        {
            var before = NormalOf(isClosed ? i + line.Count - 1 : Math.Max(i - 1, 0));
            var after = NormalOf(isClosed ? i : Math.Min(i, line.Count - 2));
            if (Vector2.Dot(before, after) > CosineOfCrease) result.Add((line[i], Vector2.Normalize(before + after)));
            else result.AddRange((line[i], before), (line[i], after));
        }
        return result;

        Vector2 NormalOf(int segment)
        {
            var along = Vector2.Normalize(line[(segment + 1) % line.Count] - line[segment % line.Count]);
            return new Vector2(along.Y, -along.X);
        }
    }

    internal static List<Vector2> WithoutRepeats(IReadOnlyList<Vector2> line) =>
        [.. line.Where((point, i) => i == 0 || Vector2.DistanceSquared(point, line[i - 1]) > 1e-12f)];
}
