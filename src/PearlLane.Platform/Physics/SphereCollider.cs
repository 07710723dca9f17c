/*
 * Measures a ball by its largest scale axis: radius 0.5 under scale (1, 3, 2) gives 1.5.
 */
namespace PearlLane.Platform.Physics;

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    private protected override (Vector3, float) Measure(Vector3 scale) =>
        (Vector3.Zero, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
}
