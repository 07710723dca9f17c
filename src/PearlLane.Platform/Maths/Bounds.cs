/*
 * Describes a box by two opposite corners and derives its measures, growth and tests from them;
 * nothing reorders corners given the wrong way round.
 */
namespace PearlLane.Platform.Maths;

/// <summary>An axis-aligned box.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>Holds nothing; enclosing anything in it gives just that thing.</summary>
    public static readonly Bounds Empty = new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    /// <summary>
    /// For Empty this overflows to negative infinity, so ask IsEmpty first.
    /// </summary>
    public Vector3 Size => Max - Min;
    public Vector3 HalfSize => Size / 2;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds Enclosing(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Enclosing(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Min, point) && Vector3.LessThanOrEqualAll(point, Max);

    /// <summary>
    /// Touching counts, so boxes that only share a face overlap.
    /// </summary>
    public bool Overlaps(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Transformed(in Matrix4x4 m)
    {
        var half = HalfSize;
        // Each matrix row is where a local axis lands; their absolute values, weighted by half
        // size, add up to the farthest any corner gets. A unit cube turned 45 degrees about Y
        // reaches 0.707 along X and Z.
        var reach = Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * half.X
            + Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * half.Y
            + Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * half.Z;
        return Around(Vector3.Transform(Centre, m), reach * 2);
    }
}
