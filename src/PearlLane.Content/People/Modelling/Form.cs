namespace PearlLane.Content.People.Modelling;

/// <summary>A curved surface with flat coordinates, x round it and y up it, on which things are drawn as on paper.</summary>
public sealed class Form(Func<Vector2, Vector3> pointAt, float bottom, float top)
{
    private const float Nudge = 0.2f;

    public Vector3 At(float x, float y, float lift = 0) => At(new Vector2(x, y), lift);

    public Vector3 At(Vector2 place, float lift = 0) => pointAt(place) + NormalAt(place) * lift;

    public Vector3 NormalAt(Vector2 place)
    {
        place.Y = Math.Clamp(place.Y, bottom + 1.01f * Nudge, top - 1.01f * Nudge);
        return Vector3.Cross(Along(Vector2.UnitX), Along(Vector2.UnitY)).Direction();

        Vector3 Along(Vector2 axis) => (pointAt(place + axis * Nudge) - pointAt(place - axis * Nudge)).Direction();
    }

    /// <summary>Stands a shape on the surface with its z axis pointing out.</summary>
    public Shape Pin(Shape shape, float x, float y, float lift = 0) =>
        shape.Turned(Rotations.Facing(NormalAt(new(x, y)))).At(At(x, y, lift));

    /// <summary>A piece of the surface itself, over u and v from 0 to 1.</summary>
    public Shape Sheet(Paint paint, int columns, int rows, Func<float, float, Vector2> placeAt, float lift = 0) =>
        Shapes.Grid(paint, columns, rows, (column, row) => Corner(placeAt(column / (float)columns, row / (float)rows), lift));

    /// <summary>An oval, whose colour may fade to <paramref name="rim"/>.</summary>
    public Shape Spot(Paint paint, Vector2 centre, Vector2 radii, float lift, int sides = 12, Colour? rim = null)
    {
        var middle = At(centre, lift);
        var edge = Enumerable.Range(0, sides).Select(side => centre + radii * Curves.Heading(360f * side / sides));
        var spot = Fan(paint, centre, [.. edge], lift);
        return rim is { } faded ? spot.Coloured(point => point == middle ? paint.Colour : faded) : spot;
    }

    /// <summary>An outline filled from a point that sees all of it.</summary>
    public Shape Fan(Paint paint, Vector2 centre, Vector2[] outline, float lift) => Shape.From(
        paint,
        outline.Append(centre).Select(place => Corner(place, lift)),
        Enumerable.Range(0, outline.Length).SelectMany(i => new[] { outline.Length, i, (i + 1) % outline.Length }));

    /// <summary>A brush stroke through three places, narrowing to <paramref name="tips"/> of its width at both ends.</summary>
    public Shape Stroke(Paint paint, Vector2 from, Vector2 through, Vector2 to, float width, float lift, float tips = 0.3f) =>
        Sheet(paint, 1, 7, (u, v) =>
        {
            var t = float.Lerp(v, Scalar.SmoothStep(0, 1, v), 0.8f);
            var along = Vector2.Normalize(Point(t + 0.01f) - Point(t - 0.01f));
            return Point(t) + new Vector2(-along.Y, along.X) * ((u - 0.5f) * width * (v is 0 or 1 ? tips : 1));

            Vector2 Point(float at) => Sculpt.Bow(new Vector3(from, 0), new Vector3(through, 0), new Vector3(to, 0), at).AsVector2();
        }, lift);

    private Vertex Corner(Vector2 place, float lift) => new(At(place, lift), NormalAt(place), default);
}
