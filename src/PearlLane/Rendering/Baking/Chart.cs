namespace PearlLane.Rendering.Baking;

/// <summary>
/// A nearly flat patch of triangles with a rectangle of the light map to itself. The outer texels lie on the rectangle's very edge,
/// so filtering never reaches into a neighbour.
/// </summary>
public sealed class Chart
{
    public const int LongestSide = 1024;

    /// <summary>Edge texels are measured this far inside, clear of whatever the face butts against.</summary>
    private const float Inset = 0.004f;

    public required Vector3 Corner { get; init; }
    public required Vector3 Across { get; init; }
    public required Vector3 Along { get; init; }
    public required Vector3 Normal { get; init; }
    public required int Width { get; init; }
    public required int Height { get; init; }

    /// <summary>For a patch shaded as a curve: its triangles' corners, three by three. Empty for a flat one.</summary>
    public required Vertex[] Curve { get; init; }

    public int AtlasX { get; set; }
    public int AtlasY { get; set; }
    public int FirstSample { get; set; }

    public int TexelCount => Width * Height;
    public float TexelSize => Math.Min(Across.Length() / (Width - 1), Along.Length() / (Height - 1));

    /// <summary>In texels from the first texel's centre.</summary>
    public Vector2 TexelOf(Vector3 point)
    {
        var offset = point - Corner;
        var share = new Vector2(Vector3.Dot(offset, Across) / Across.LengthSquared(), Vector3.Dot(offset, Along) / Along.LengthSquared());
        return Vector2.Clamp(share, Vector2.Zero, Vector2.One) * new Vector2(Width - 1, Height - 1);
    }

    public int SampleNear(Vector3 point)
    {
        var texel = TexelOf(point);
        return FirstSample + (int)(texel.Y + 0.5f) * Width + (int)(texel.X + 0.5f);
    }

    public (Vector3 Position, Vector3 Normal) SurfaceAt(int x, int y)
    {
        var point = Corner + Across * Inside(x / (Width - 1f), Across) + Along * Inside(y / (Height - 1f), Along);
        return Curve.Length == 0 ? (point, Normal) : NearestOnCurve(point);

        static float Inside(float share, Vector3 side) => float.Lerp(share, 0.5f, Math.Min(2 * Inset / side.Length(), 1));
    }

    private (Vector3, Vector3) NearestOnCurve(Vector3 point)
    {
        var (nearest, least) = ((point, Normal), float.MaxValue);
        for (var i = 0; i < Curve.Length; i += 3)
        {
            var (a, b, c) = (Curve[i].Position, Curve[i + 1].Position, Curve[i + 2].Position);
            var weights = Vector3.Max(new Vector3(Wedge(b, c), Wedge(c, a), Wedge(a, b)), new Vector3(1e-12f));
            weights /= Vector3.Sum(weights);
            var onFace = a * weights.X + b * weights.Y + c * weights.Z;
            var miss = Vector3.Cross(onFace - point, Normal).LengthSquared();
            if (miss >= least) continue;
            var normal = Curve[i].Normal * weights.X + Curve[i + 1].Normal * weights.Y + Curve[i + 2].Normal * weights.Z;
            (nearest, least) = ((onFace, normal.Direction()), miss);
        }
        return nearest;

        float Wedge(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(from - point, to - point), Normal);
    }
}
