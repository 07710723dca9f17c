namespace PearlLane.Content.People.Modelling;

/// <summary>The soft lumps that figures are pinched from.</summary>
public static class Sculpt
{
    /// <summary>The parabola that passes <paramref name="through"/> halfway between its ends.</summary>
    public static Vector3 Bow(Vector3 from, Vector3 through, Vector3 to, float t) =>
        Vector3.Lerp(from, to, t) + (through - (from + to) / 2) * (4 * t * (1 - t));

    /// <summary>
    /// An egg of those half sizes, in <paramref name="sides"/> round its middle. A flat one may be given its own number of
    /// <paramref name="rings"/> from pole to pole, which crowd towards its rim, where it turns sharpest, so that each turns its outline
    /// seen edge on by as much; a sphere has half as many rings as sides, evenly spaced. One whose lower part is buried may leave off
    /// that share of its rings' way from its lower pole, <paramref name="buried"/>.
    /// </summary>
    public static Shape Blob(Paint paint, float x, float y, float z, int sides = 8, int rings = 0, float buried = 0)
    {
        if (rings == 0) return Shapes.Sphere(paint, 1, sides).Scaled(x, y, z);
        var flatness = y / Math.Max(x, z);
        var profile = Enumerable.Range(0, rings + 1).Select(ring =>
        {
            var share = float.Lerp(buried, 1, ring / (float)rings) - 0.5f;
            var latitude = MathF.Atan(flatness * MathF.Tan(float.Clamp(share, -0.4999f, 0.4999f) * MathF.PI));
            return new Vector2(MathF.Cos(latitude), MathF.Sin(latitude));
        });
        return Shapes.Lathe(paint, [.. profile], sides).Changed(vertex => vertex with { Normal = vertex.Position }).Scaled(x, y, z);
    }

    /// <summary>
    /// A closed, flattened sausage along a path, widest at <paramref name="belly"/>. A low <paramref name="taper"/> rounds its ends,
    /// and 1 points them. A <paramref name="bend"/> (one over a radius) curls its width back towards the inside, so that a broad one
    /// lies round a head of that radius instead of standing off it in a flat plank. Its rows crowd towards the ends, unless
    /// <paramref name="spacing"/> places them: it is asked where along the strand, from 0 to 1, each share of the rows goes.
    /// </summary>
    public static Shape Strand(
        Paint paint, Func<float, Vector3> path, Func<float, Vector3> outward, float width, float thickness,
        float belly = 0.5f, float taper = 0.6f, int rows = 6, int sides = 6, float bend = 0, Func<float, float>? spacing = null) =>
        Shapes.Surface(paint, sides, rows, (u, v) =>
        {
            var t = spacing?.Invoke(v) ?? EndsCrowded(v);
            var swell = MathF.Pow(Math.Max(float.SinPi(t < belly ? t / belly / 2 : 1 - (1 - t) / (1 - belly) / 2), 0), taper);
            var along = (path(t + 0.01f) - path(t - 0.01f)).Direction();
            var side = Vector3.Cross(outward(t), along).Direction();
            var section = Curves.Heading(360 * u + 90) * swell / 2;
            var across = section.X * width;
            return path(t) + side * across + Vector3.Cross(along, side) * (section.Y * thickness - bend * across * across / 2);
        });

    /// <summary>Rows that crowd towards both ends of a strand, where it rounds off.</summary>
    public static float EndsCrowded(float share) => float.Lerp(share, Scalar.SmoothStep(0, 1, share), 0.7f);

    /// <summary>A round strand that bows through three points.</summary>
    public static Shape Sausage(
        Paint paint, Vector3 from, Vector3 through, Vector3 to, float width, float belly = 0.5f, int sides = 8, int rows = 6)
    {
        var flat = Curves.Perpendicular((to - from).Direction());
        return Strand(paint, t => Bow(from, through, to, t), _ => flat, width, width, belly, rows: rows, sides: sides);
    }

    /// <summary>A hoop that stands upright, facing z.</summary>
    public static Shape Hoop(Paint paint, float radius, float thickness, int sides = 16) =>
        Shapes.Torus(paint, radius, thickness, sides, 4).Turned(90, 0, 0);

    public static Shape Skinned(this Shape shape, Bone bone) => shape.Skinned((int)bone);

    /// <summary>Hands the shape over from one bone to another between two heights.</summary>
    public static Shape Skinned(this Shape shape, Bone first, float firstHeight, Bone second, float secondHeight) =>
        shape.Skinned((int)first, (int)second, point => Scalar.SmoothStep(firstHeight, secondHeight, point.Y));
}
