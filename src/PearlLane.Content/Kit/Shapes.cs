namespace PearlLane.Content.Kit;

/// <summary>The solids that everything is made of. They are centred on the origin, round ones about the y axis.</summary>
public static class Shapes
{
    /// <summary>12 triangles without a bevel, 44 with one step and 92 with two.</summary>
    public static Shape Box(Paint paint, float width, float height, float depth, float bevel = 0.008f, int steps = 1)
    {
        var half = new Vector3(width, height, depth) / 2;
        bevel = Math.Min(bevel, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        if (bevel <= 0) return SharpBox(paint, half);

        // A ball cut into eighths and pulled apart to the corners.
        var (core, perQuarter) = (half - new Vector3(bevel), steps + 1);
        var rounded = Grid(paint, 4 * perQuarter, 2 * perQuarter - 1, (column, row) =>
        {
            var (quarter, isUpper) = (column / perQuarter % 4, row >= perQuarter);
            var around = Curves.Heading(90 * (quarter + column % perQuarter / (float)steps));
            var rise = Curves.Heading(90 * (row % perQuarter / (float)steps - (isUpper ? 0 : 1)));
            var normal = new Vector3(around.X * rise.X, rise.Y, around.Y * rise.X);
            var corner = Curves.Heading(90 * quarter + 45);
            return new Vertex(Vector3.CopySign(core, new Vector3(corner.X, isUpper ? 1 : -1, corner.Y)) + normal * bevel, normal, default);
        });
        var top = Panel(paint, core.X * 2, core.Z * 2).Turned(90, 0, 0).At(0, half.Y, 0);
        return Shape.Join(rounded, top, top.Scaled(1, -1, 1));
    }

    public static Shape Box(Paint paint, Bounds bounds, float bevel = 0.008f, int steps = 1) =>
        Box(paint, bounds.Size.X, bounds.Size.Y, bounds.Size.Z, bevel, steps).At(bounds.Centre);

    /// <summary>An upright rectangle, seen when looking along z, that shows a whole texture.</summary>
    public static Shape Panel(Paint paint, float width, float height) =>
        Grid(paint, 1, 1, (u, v) => new Vertex(new Vector3((u - 0.5f) * width, (0.5f - v) * height, 0), -Vector3.UnitZ, new Vector2(u, v)));

    /// <summary>
    /// Turns a profile of (radius, height) points about the y axis. Going up gives a surface that faces outwards, so a pot runs from
    /// the middle of its base, up the outside and down the inside. A texture wraps once round, its middle facing -z.
    /// </summary>
    public static Shape Lathe(Paint paint, IReadOnlyList<Vector2> profile, int sides = 16)
    {
        var rings = Curves.WithNormals(Curves.WithoutRepeats(profile), isClosed: false);
        var (bottom, top) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        return Grid(paint, sides, rings.Count - 1, (side, ring) =>
        {
            var (point, normal) = rings[ring];
            var around = Curves.Heading(90 + 360f * side / sides);
            var uv = new Vector2(side / (float)sides, (top - point.Y) / Math.Max(top - bottom, 1e-6f));
            return new Vertex(Spin(point), Spin(normal), uv);

            Vector3 Spin(Vector2 flat) => new(flat.X * around.X, flat.Y, flat.X * around.Y);
        });
    }

    /// <summary>
    /// A <see cref="Lathe"/> cut into quarters and pulled apart to the corners of a flat <paramref name="core"/>, for tubs and trays.
    /// The core itself is left open, above and below.
    /// </summary>
    public static Shape Oblong(Paint paint, Vector2 core, IReadOnlyList<Vector2> profile, int steps = 3)
    {
        var (rings, perQuarter) = (Curves.WithNormals(profile, isClosed: false), steps + 1);
        return Grid(paint, 4 * perQuarter, rings.Count - 1, (column, ring) =>
        {
            var ((point, normal), quarter) = (rings[ring], column / perQuarter % 4);
            var around = Curves.Heading(90 * (quarter + column % perQuarter / (float)steps));
            var flat = Vector2.CopySign(core / 2, Curves.Heading(90 * quarter + 45)) + around * point.X;
            return new Vertex(
                new Vector3(flat.X, point.Y, flat.Y), new Vector3(around.X * normal.X, normal.Y, around.Y * normal.X), default);
        });
    }

    public static Shape Cylinder(Paint paint, float radius, float height, float bevel = 0, int sides = 16) =>
        Taper(paint, radius, radius, height, bevel, sides);

    public static Shape Taper(Paint paint, float bottomRadius, float topRadius, float height, float bevel = 0, int sides = 16)
    {
        var half = height / 2;
        return Lathe(paint,
        [
            new(0, -half), new(bottomRadius - bevel, -half), new(bottomRadius, bevel - half),
            new(topRadius, half - bevel), new(Math.Max(topRadius - bevel, 0), half), new(0, half),
        ], sides);
    }

    public static Shape Sphere(Paint paint, float radius, int sides = 12) =>
        Lathe(paint, Curves.Arc(default, radius, -90, 90, Math.Max(sides / 2, 3)), sides)
            .Changed(vertex => vertex with { Normal = vertex.Position / radius });

    /// <param name="height">From tip to tip.</param>
    public static Shape Capsule(Paint paint, float radius, float height, int sides = 12)
    {
        var (end, steps) = (new Vector2(0, Math.Max(height / 2 - radius, 0)), Math.Max(sides / 4, 3));
        return Lathe(paint, [.. Curves.Arc(-end, radius, -90, 0, steps), .. Curves.Arc(end, radius, 0, 90, steps)], sides);
    }

    /// <summary>A ring lying flat.</summary>
    public static Shape Torus(Paint paint, float radius, float thickness, int sides = 16, int tubeSides = 6) =>
        Surface(paint, sides, tubeSides, (u, v) =>
        {
            var (around, section) = (Curves.Heading(-360 * u), Curves.Heading(360 * v) * thickness / 2);
            return new Vector3((radius + section.X) * around.X, section.Y, (radius + section.X) * around.Y);
        });

    public static Shape Tube(Paint paint, IReadOnlyList<Vector3> path, float radius, int sides = 8) =>
        Tube(paint, path, _ => radius, sides);

    /// <summary>A closed pipe along a path; <paramref name="radiusAt"/> is asked from 0 at its start to 1 at its end.</summary>
    public static Shape Tube(Paint paint, IReadOnlyList<Vector3> path, Func<float, float> radiusAt, int sides = 8)
    {
        var last = path.Count - 1;
        var along = path.Select((_, i) => (path[Math.Min(i + 1, last)] - path[Math.Max(i - 1, 0)]).Direction()).ToArray();

        // Carrying one sideways direction along the path keeps the pipe from twisting.
        var across = new Vector3[path.Count];
        for (var i = 0; i <= last; i++)
        {
            across[i] = i == 0
                ? Curves.Perpendicular(along[0])
                : (across[i - 1] - along[i] * Vector3.Dot(across[i - 1], along[i])).Direction();
        }
        return Shape.Join(Grid(paint, sides, last, Wall), Cap(0, -along[0]), Cap(last, along[last]));

        Vertex Wall(int side, int i)
        {
            var around = Curves.Heading(360f * side / sides);
            var normal = across[i] * around.X + Vector3.Cross(along[i], across[i]) * around.Y;
            return new Vertex(path[i] + normal * radiusAt(i / (float)last), normal, new Vector2(side / (float)sides, i / (float)last));
        }

        Shape Cap(int i, Vector3 normal) => Shape.From(
            paint,
            Enumerable.Range(0, sides).Select(side => Wall(side, i) with { Normal = normal }),
            Enumerable.Range(1, sides - 2).SelectMany(side => new[] { 0, side, side + 1 }));
    }

    /// <summary>An upright outline, given thickness along z. A texture covers each face once, as on a <see cref="Panel"/>.</summary>
    public static Shape Extrude(Paint paint, IReadOnlyList<Vector2> outline, float depth, float bevel = 0) =>
        Extrusion.Make(paint, outline, depth, bevel);

    /// <summary>A smooth sheet over u and v from 0 to 1. It faces the way of the cross product of its u and v directions.</summary>
    public static Shape Surface(Paint paint, int columns, int rows, Func<float, float, Vector3> pointAt) =>
        Grid(paint, columns, rows, (column, row) =>
        {
            const float Nudge = 2e-3f;
            var uv = new Vector2(column / (float)columns, row / (float)rows);

            // Measured a little inside the edge, where a pole would leave no direction to measure.
            var (u, v) = (Math.Clamp(uv.X, 2 * Nudge, 1 - 2 * Nudge), Math.Clamp(uv.Y, 2 * Nudge, 1 - 2 * Nudge));
            var alongU = (pointAt(u + Nudge, v) - pointAt(u - Nudge, v)).Direction();
            var alongV = (pointAt(u, v + Nudge) - pointAt(u, v - Nudge)).Direction();
            return new Vertex(pointAt(uv.X, uv.Y), Vector3.Cross(alongU, alongV).Direction(), uv);
        });

    /// <summary>
    /// A soft dark patch just above the floor under something that stands there: darkest over <paramref name="core"/> (half its
    /// size along x and z) and gone <paramref name="fringe"/> beyond it. <paramref name="spots"/> may darken points of its own;
    /// <paramref name="lift"/> keeps it clear of a mark painted on the floor.
    /// </summary>
    public static Shape ContactShade(Vector2 core, float fringe, float darkest, Func<Vector2, float>? spots = null, float lift = 0.004f)
    {
        var reach = core + new Vector2(fringe);
        var shade = Palette.Ink.Darker(0.3f);
        return Surface(new Paint(shade.WithAlpha(darkest)), 10, 24,
                (u, v) => new Vector3((v * 2 - 1) * reach.X, lift, (u * 2 - 1) * reach.Y))
            .Coloured(point =>
            {
                var flat = new Vector2(point.X, point.Z);
                var outside = Vector2.Max(Vector2.Abs(flat) - core, Vector2.Zero).Length() / fringe;
                var body = darkest * MathF.Pow(Math.Max(1 - outside, 0), 2);
                return shade.WithAlpha(Math.Max(body, spots?.Invoke(flat) ?? 0));
            });
    }

    internal static Shape Grid(Paint paint, int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var stride = columns + 1;
        var vertices = new Vertex[stride * (rows + 1)];
        List<int> indices = new(columns * rows * 6);
        for (var i = 0; i < vertices.Length; i++)
        {
            var (row, column) = Math.DivRem(i, stride);
            vertices[i] = vertexAt(column, row);
            if (column < columns && row < rows) indices.AddRange(i, i + 1, i + stride, i + 1, i + stride + 1, i + stride);
        }
        return Shape.From(paint, vertices, indices);
    }

    private static Shape SharpBox(Paint paint, Vector3 half)
    {
        var face = Panel(paint, 2, 2).At(0, 0, -1);
        return Shape.Join(face.Ring(4), face.Turned(90, 0, 0), face.Turned(-90, 0, 0))
            .Changed(vertex => vertex with { Position = Vector3.Round(vertex.Position) * half });
    }
}
