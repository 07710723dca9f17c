using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PearlLane.Platform.Physics;

/// <summary>
/// A box with a rounded skin, placed in the world. It is every collider's shape: a box has no skin, a sphere no core, and a
/// capsule's core is a line.
/// </summary>
internal readonly record struct Hull(Vector3 Centre, Quaternion Rotation, Vector3 HalfCore, float Skin) : ISupportMappable
{
    private const int Bisections = 16;
    private const float Touching = 1e-5f;

    public Bounds Bounds => Bounds.Around(default, HalfCore * 2)
        .Transformed(Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Centre }).Grown(Skin);

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(HalfCore, direction) + ((Vector3)direction).Direction() * Skin;

    public void GetCenter(out JVector point) => point = JVector.Zero;

    public bool Overlaps(in Hull other) => NarrowPhase.Overlap(this, other, Rotation, other.Rotation, Centre, other.Centre);

    /// <summary>A ray that starts inside does not hit.</summary>
    public bool IsHitBy(Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        if (Skin > 0)
        {
            var isHit = NarrowPhase.RayCast(this, Rotation, Centre, origin, direction, out distance, out var outwards);
            normal = outwards;
            return isHit && distance > 0;
        }

        var along = Quaternion.Conjugate(Rotation).Rotate(direction);
        (distance, var leaving, var axis) = Span(ToLocal(origin), along, HalfCore);
        normal = Rotation.Rotate(Vector3.Zero.WithElement(axis, -MathF.Sign(along[axis])));
        return distance >= 0 && distance <= leaving;
    }

    /// <summary>How far a line lies from the surface, negative when inside, and the shortest way out from there.</summary>
    public float GapTo(Vector3 from, Vector3 to, out Vector3 away)
    {
        var start = ToLocal(from);
        var line = ToLocal(to) - start;

        // The distance to a box is convex along a line, so its slope says on which side the nearest point lies.
        var (low, high) = (0f, 1f);
        for (var i = 0; i < Bisections; i++)
        {
            var middle = (low + high) / 2;
            if (Vector3.Dot(Outside(start + line * middle), line) < 0) low = middle;
            else high = middle;
        }

        var nearest = start + line * high;
        var offset = Outside(nearest);
        var gap = offset.Length();
        if (gap < Touching)
        {
            var depth = HalfCore - Vector3.Abs(nearest);
            var axis = depth.X <= depth.Y && depth.X <= depth.Z ? 0 : depth.Y <= depth.Z ? 1 : 2;
            (offset, gap) = (Vector3.Zero.WithElement(axis, MathF.CopySign(1, nearest[axis])), -depth[axis]);
        }
        away = Rotation.Rotate(Vector3.Normalize(offset));
        return gap - Skin;
    }

    /// <summary>Where a ray enters and leaves a box around the origin, and across which axis it enters.</summary>
    private static (float Entering, float Leaving, int Axis) Span(Vector3 origin, Vector3 direction, Vector3 half)
    {
        var ahead = Vector3.CopySign(half, direction);
        var near = (-ahead - origin) / direction;
        var far = (ahead - origin) / direction;
        var axis = near.X >= near.Y && near.X >= near.Z ? 0 : near.Y >= near.Z ? 1 : 2;
        return (near[axis], MathF.Min(far.X, MathF.Min(far.Y, far.Z)), axis);
    }

    private Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Rotate(point - Centre);

    private Vector3 Outside(Vector3 localPoint) => localPoint - Vector3.Clamp(localPoint, -HalfCore, HalfCore);
}
