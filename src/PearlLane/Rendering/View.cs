using System.Drawing;

namespace PearlLane.Rendering;

/// <summary>A camera as one frame sees it.</summary>
public readonly struct View
{
    private readonly Plane left, right, bottom, top;
    private readonly Layer sees;

    /// <param name="jitter">A shift of the picture, in pixels.</param>
    /// <param name="clip">In the world. What is on the side that it faces away from is not drawn; the eye must be on that side.</param>
    public View(Vector3 eye, Quaternion rotation, float fieldOfView, Size size, Layer sees, Vector2 jitter = default, Plane? clip = null)
    {
        (Eye, Forward, Size, this.sees) = (eye, rotation.Rotate(Vector3.UnitZ), size, sees);
        var zoom = 1 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        PixelsPerRadian = zoom * size.Height / 2;

        const float Near = Camera.Near, Far = Camera.Far;
        var toCamera = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        var lens = new Matrix4x4
        {
            M11 = zoom * size.Height / size.Width,
            M22 = zoom,
            M33 = (Far + Near) / (Far - Near),
            M34 = 1,
            M43 = 2 * Far * Near / (Near - Far),
        };
        var jittered = lens with { M31 = 2 * jitter.X / size.Width, M32 = 2 * jitter.Y / size.Height };
        Matrix4x4.Invert(toCamera * jittered, out var fromClip);
        FromClip = fromClip;
        if (clip is { } plane)
        {
            var seen = new Plane(Quaternion.Inverse(rotation).Rotate(plane.Normal), Plane.DotCoordinate(plane, eye));
            (lens, jittered) = (Slanted(lens, seen), Slanted(jittered, seen));
        }
        (SteadyToClip, ToClip) = (toCamera * lens, toCamera * jittered);

        var columns = Matrix4x4.Transpose(SteadyToClip);
        (left, right) = (new Plane(columns.W + columns.X), new Plane(columns.W - columns.X));
        (bottom, top) = (new Plane(columns.W + columns.Y), new Plane(columns.W - columns.Y));
    }

    public Vector3 Eye { get; }
    public Vector3 Forward { get; }
    public Size Size { get; }
    public float PixelsPerRadian { get; }
    public Matrix4x4 ToClip { get; }

    /// <summary><see cref="ToClip"/> without the jitter.</summary>
    public Matrix4x4 SteadyToClip { get; }

    /// <summary>Back from <see cref="ToClip"/>, though with the near plane upright whatever the clip: for the pixels' directions.</summary>
    public Matrix4x4 FromClip { get; }

    /// <summary>The whole box is on the side that the plane faces away from.</summary>
    public static bool IsBehind(Plane plane, in Bounds box) =>
        Plane.DotCoordinate(plane, box.Centre) + Vector3.Dot(Vector3.Abs(plane.Normal), box.HalfSize) < 0;

    public bool Includes(Node node) => (node.Layer & sees) != 0;

    public bool Contains(in Bounds box) => !(IsBehind(left, box) || IsBehind(right, box) || IsBehind(bottom, box) || IsBehind(top, box));

    public float DistanceTo(in Bounds box) => Vector3.Distance(Eye, Vector3.Clamp(Eye, box.Min, box.Max));

    /// <summary>The pixels that a box may cover, counted from the bottom left.</summary>
    public Rectangle PixelsOf(in Bounds box)
    {
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var clip = Vector4.Transform(box.Min + box.Size * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2), SteadyToClip);
            if (clip.W < Camera.Near) return new Rectangle(default, Size);
            var pixel = (clip.AsVector2() / clip.W + Vector2.One) / 2 * new Vector2(Size.Width, Size.Height);
            (low, high) = (Vector2.Min(low, pixel), Vector2.Max(high, pixel));
        }
        return Rectangle.FromLTRB((int)low.X, (int)low.Y, (int)high.X + 1, (int)high.Y + 1);
    }

    /// <summary>
    /// Lays the near plane along the clip, given in the camera's space, and tilts the far plane to take in as much as it can of what it
    /// took in before. Only depth changes, so each pixel still looks where it did.
    /// </summary>
    private static Matrix4x4 Slanted(Matrix4x4 lens, Plane clip)
    {
        var farCorner = new Vector4(MathF.Sign(clip.Normal.X) / lens.M11, MathF.Sign(clip.Normal.Y) / lens.M22, 1, 0) * Camera.Far;
        var scale = 2 * Camera.Far / Vector4.Dot(new Vector4(clip.Normal, clip.D), farCorner with { W = 1 });
        var depth = new Vector4(clip.Normal, clip.D) * scale - Vector4.UnitZ;
        (lens.M13, lens.M23, lens.M33, lens.M43) = (depth.X, depth.Y, depth.Z, depth.W);
        return lens;
    }
}
