using System.Collections.Concurrent;

namespace PearlLane.Rendering.Baking;

/// <summary>Axes round a direction, and even spreads of rays about it.</summary>
public readonly struct Fan
{
    private const float GoldenAngle = 2.3999632f;
    private const int RaysAloneForEachShared = 3;

    private static readonly ConcurrentDictionary<int, Vector3[]> Spirals = [];

    private readonly Vector3 x, y, z;

    public Fan(Vector3 axis)
    {
        // The helper is askew so that the axes jump only at a direction that hardly any face has.
        z = axis;
        x = Vector3.Cross(axis, new Vector3(0.53f, 0.31f, 0.79f)).Direction();
        y = Vector3.Cross(z, x);
    }

    /// <summary>
    /// Points spread evenly over the unit disc in x and y and lifted onto the half sphere, where they are densest straight ahead,
    /// just as light counts for most from straight ahead.
    /// </summary>
    public static ReadOnlySpan<Vector3> Pattern(int count) => Spirals.GetOrAdd(count, static count => Spiral(count, 1));

    /// <summary>One phase's share of a spread nine times as fine. A sample that is alone gets more rays instead.</summary>
    public static ReadOnlySpan<Vector3> Pattern(int count, int phase) => phase == Sample.Alone
        ? Pattern(count * RaysAloneForEachShared)
        : Spirals.GetOrAdd(-count, static count => Spiral(-count, Sample.Phases)).AsSpan(phase * count, count);

    public Vector3 ToWorld(Vector3 local) => x * local.X + y * local.Y + z * local.Z;

    public Vector3 Sideways(Vector3 local) => x * local.X + y * local.Y;

    private static Vector3[] Spiral(int count, int phases) =>
    [
        .. Enumerable.Range(0, count * phases).OrderBy(i => i % phases).Select(i =>
        {
            var (area, (sin, cos)) = ((i + 0.5f) / (count * phases), MathF.SinCos(i * GoldenAngle));
            return new Vector3(cos * MathF.Sqrt(area), sin * MathF.Sqrt(area), MathF.Sqrt(1 - area));
        }),
    ];
}
