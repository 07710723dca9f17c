using System.Drawing;
using PearlLane.Rendering.Baking;

namespace PearlLane.Rendering;

/// <summary>A small picture of how near the walls, floors and counters are, which tells what they hide between them.</summary>
public sealed class Occlusion
{
    private const int Width = 256;
    private const int Height = 144;
    private const float SmallestWall = 0.2f;

    /// <summary>A wall hides only what is this far behind its face, so that it does not hide itself or what is let into it.</summary>
    private const float WallSkin = 0.03f;

    /// <summary>In samples: enough for two triangles to leave no crack between them.</summary>
    private const float Overlap = 0.02f;

    private static readonly Vector2 LastSample = new(Width - 1, Height - 1);

    /// <summary>0, 1, 2 and so on, one for each lane of a vector.</summary>
    private static readonly Vector<float> Lanes = Vector.CreateSequence(0f, 1f);

    /// <summary>One over the depth, which runs evenly across a face, or 0 where there is no wall.</summary>
    private readonly float[] nearness = new float[Width * Height];

    private Matrix4x4 toSamples;

    public static bool CanHide(Triangle face) => Vector3.Cross(face.B - face.A, face.C - face.A).Length() / 2 > SmallestWall;

    public void Clear(in View view)
    {
        Array.Clear(nearness);
        toSamples = view.SteadyToClip * Matrix4x4.CreateTranslation(1, 1, 0) * Matrix4x4.CreateScale(new Vector3(LastSample / 2, 1));
    }

    /// <summary>Works without dividing by the corners' depth, so a wall that reaches behind the eye needs no cutting.</summary>
    public void Add(in Triangle wall, Vector3 eye)
    {
        if (Vector3.Dot(Vector3.Cross(wall.B - wall.A, wall.C - wall.A).Direction(), eye - wall.A) < Camera.Near * 2) return;
        var (a, b, c) = (Project(wall.A), Project(wall.B), Project(wall.C));
        var volume = Vector3.Dot(a, Vector3.Cross(b, c));
        ReadOnlySpan<Vector3> edges = [Vector3.Cross(b, c) / volume, Vector3.Cross(c, a) / volume, Vector3.Cross(a, b) / volume];
        var slope = edges[0] + edges[1] + edges[2];
        var area = Around([a, b, c]);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            var (left, right) = (0f, Width - 1f);
            foreach (var edge in edges)
            {
                var atLeft = edge.Y * y + edge.Z;
                if (edge.X >= 0) left = Math.Max(left, -atLeft / (edge.X + float.Epsilon) - Overlap);
                else right = Math.Min(right, -atLeft / edge.X + Overlap);
            }
            if (left > right) continue;

            Raise(nearness.AsSpan(y * Width, (int)right + 1), (int)MathF.Ceiling(left), slope.Y * y + slope.Z, slope.X);
        }
    }

    public bool Hides(in Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[8];
        var depth = float.MaxValue;
        for (var i = 0; i < corners.Length; i++)
        {
            corners[i] = Project(box.Min + box.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2));
            depth = Math.Min(depth, corners[i].Z - WallSkin);
        }
        if (depth < Camera.Near) return false;

        var area = Around(corners);
        for (var y = area.Top; y < area.Bottom; y++)
        {
            foreach (var wall in nearness.AsSpan(y * Width + area.Left, area.Width))
            {
                if (wall * depth < 1) return false;
            }
        }
        return true;
    }

    /// <summary>Brings the samples of a row from <paramref name="first"/> on up to a face that runs evenly along it.</summary>
    private static void Raise(Span<float> row, int first, float atStart, float step)
    {
        var x = first;
        var steps = new Vector<float>(step) * Lanes;
        for (; x <= row.Length - Vector<float>.Count; x += Vector<float>.Count)
        {
            var samples = row[x..];
            Vector.Max(new Vector<float>(samples), new Vector<float>(atStart + step * x) + steps).CopyTo(samples);
        }
        for (; x < row.Length; x++) row[x] = float.MaxNative(row[x], atStart + step * x);
    }

    /// <summary>The samples on and just outside some projected points.</summary>
    private static Rectangle Around(ReadOnlySpan<Vector3> points)
    {
        var (low, high) = (LastSample, Vector2.Zero);
        foreach (var point in points)
        {
            if (point.Z < Camera.Near) return new Rectangle(0, 0, Width, Height);
            var place = Vector2.Clamp(new Vector2(point.X, point.Y) / point.Z, Vector2.Zero, LastSample);
            (low, high) = (Vector2.Min(low, place), Vector2.Max(high, place));
        }
        return Rectangle.FromLTRB((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X) + 1, (int)MathF.Ceiling(high.Y) + 1);
    }

    /// <summary>The place among the samples times the depth, then the depth.</summary>
    private Vector3 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, toSamples);
        return new Vector3(clip.X, clip.Y, clip.W);
    }
}
