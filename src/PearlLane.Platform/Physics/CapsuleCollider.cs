/*
 * Measures an upright capsule as a core line with a round skin.
 */
namespace PearlLane.Platform.Physics;

/// <summary>Stands along its node's up axis.</summary>
public class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>From tip to tip.</summary>
    public required float Height
    {
        get;
        set => Reshape(ref field, value);
    }

    private protected sealed override (Vector3, float) Measure(Vector3 scale)
    {
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        // Height 1.8 and radius 0.3 give a half core of 0.6; at zero the capsule is a sphere.
        return (new Vector3(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
