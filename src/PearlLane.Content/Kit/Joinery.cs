namespace PearlLane.Content.Kit;

/// <summary>The boxes, frames and prints that rooms and furniture are put together from.</summary>
public static class Joinery
{
    public static Bounds Between(float left, float bottom, float near, float right, float top, float far) =>
        Bounds.Empty.Enclosing(new Vector3(left, bottom, near)).Enclosing(new Vector3(right, top, far));

    /// <summary>A space that stands on the origin.</summary>
    public static Bounds Standing(float width, float height, float depth) =>
        Between(-width / 2, 0, -depth / 2, width / 2, height, depth / 2);

    /// <summary>A space centred on x = 0 that reaches out from a wall at z = 0.</summary>
    public static Bounds OnWall(float width, float bottom, float top, float depth) => Between(-width / 2, bottom, 0, width / 2, top, depth);

    /// <summary>The four thin walls of an open box that is centred over the origin.</summary>
    public static IEnumerable<Bounds> Rim(float width, float depth, float bottom, float top, float thickness) =>
        new[] { -1, 1 }.SelectMany(side => new[]
        {
            Between(side * width / 2, bottom, -depth / 2, side * (width / 2 - thickness), top, depth / 2),
            Between(-width / 2, bottom, side * depth / 2, width / 2, top, side * (depth / 2 - thickness)),
        });

    /// <summary>A box with sharp edges, for what is too thin or too far away for a bevel to show.</summary>
    public static Shape Block(Paint paint, Bounds space) => Shapes.Box(paint, space, bevel: 0);

    public static Shape Block(Paint paint, float width, float height, float depth) => Shapes.Box(paint, width, height, depth, bevel: 0);

    /// <summary>An upright rectangle that faces along z and shows a whole texture.</summary>
    public static Shape Print(Paint paint, float width, float height) => Shapes.Panel(paint, width, height).Turned(0, 180, 0);

    /// <summary>A flat outline that faces along z, with a texture laid over it as on a <see cref="Print"/>.</summary>
    public static Shape Cutout(Paint paint, IReadOnlyList<Vector2> convexOutline)
    {
        var (min, max) = (convexOutline.Aggregate(Vector2.Min), convexOutline.Aggregate(Vector2.Max));
        return Shape.From(
            paint,
            convexOutline.Select(point => new Vertex(new Vector3(point, 0), Vector3.UnitZ, (max - point) / (max - min))),
            Enumerable.Range(1, convexOutline.Count - 2).SelectMany(corner => new[] { 0, corner, corner + 1 }));
    }

    public static Shape Disc(Paint paint, float radius, int sides = 24) => Cutout(paint, Curves.Arc(default, radius, 0, 360, sides)[1..]);

    /// <summary>A round-headed shape that stands on the origin.</summary>
    public static Shape Arch(Paint paint, float width, float height, int steps = 14) =>
        Cutout(paint, [new(width / 2, 0), .. Curves.Arc(new(0, height - width / 2), width / 2, 0, 180, steps), new(-width / 2, 0)]);

    /// <summary>The top of an area, as a single face that looks up.</summary>
    public static Shape Ground(Paint paint, Bounds area, float height = 0) =>
        Shapes.Panel(paint, area.Size.X, area.Size.Z).Turned(90, 0, 0).At(area.Centre with { Y = height });

    /// <summary>Four bars round an upright opening of the given size.</summary>
    public static Shape Frame(Paint paint, float width, float height, float bar, float depth, float bevel = 0.008f) =>
        Shapes.Box(paint, bar, height, depth, bevel).Row(2, new(width + bar, 0, 0))
        + Shapes.Box(paint, width + 2 * bar, bar, depth, bevel).Row(2, new(0, height + bar, 0));

    /// <summary>A straight rod, open at the ends.</summary>
    public static Shape Rod(Paint paint, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 6) =>
        Shapes.Lathe(paint, [new(radius, 0), new(endRadius ?? radius, Vector3.Distance(from, to))], sides)
            .Turned(90, 0, 0).Turned(Rotations.Facing(to - from)).At(from);

    /// <summary>Rods along the twelve edges of a box, with a ball at each corner.</summary>
    public static Shape Frame(Paint paint, Bounds box, float radius)
    {
        var corners = Enumerable.Range(0, 8).Select(i => Vector3.Lerp(box.Min, box.Max, new Vector3(i & 1, i >> 1 & 1, i >> 2))).ToArray();
        var edges = from i in Enumerable.Range(0, 8) from axis in new[] { 1, 2, 4 } where (i & axis) == 0 select (i, i | axis);
        return Shape.Join([
            .. edges.Select(edge => Rod(paint, corners[edge.Item1], corners[edge.Item2], radius)),
            .. corners.Select(corner => Shapes.Sphere(paint, radius, 6).At(corner)),
        ]);
    }

    /// <summary>A point on a cord that hangs between two others, <paramref name="along"/> it from 0 to 1.</summary>
    public static Vector3 Sagging(Vector3 from, Vector3 to, float sag, float along) =>
        Vector3.Lerp(from, to, along) - Vector3.UnitY * (4 * sag * along * (1 - along));

    extension(Shape shape)
    {
        /// <summary>Lays something that faces along z on its back, to be read when looking along z.</summary>
        public Shape LaidFlat() => shape.Turned(-90, 180, 0);

        public Shape TwoSided() => shape + shape.InsideOut();

        /// <summary>
        /// Marks a rod or tube of about this radius as a cord, which is drawn at least a pixel or so across however far off it is. It
        /// comes last, since paint would clear the mark.
        /// </summary>
        public Shape AsCord(float radius) => shape.Changed(vertex => vertex with
        {
            Finish = vertex.Finish with { W = (byte)Math.Clamp(MathF.Round(radius / Vertex.CordStep), 1, byte.MaxValue) },
        });
    }
}
