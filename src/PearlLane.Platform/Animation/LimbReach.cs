namespace PearlLane.Platform.Animation;

/// <summary>
/// Bends an arm or a leg so that its end takes the pose of <see cref="Target"/>. Clips then move only the target, and a planted foot
/// or an upright cup stays so through every cross-fade. The limb hangs along -y when its bones are unturned.
/// </summary>
public sealed class LimbReach : Component
{
    public required Node Upper { get; init; }
    public required Node Middle { get; init; }
    public required Node End { get; init; }
    public required Node Target { get; init; }

    /// <summary>Where the middle joint points, in this node's space: forwards for a knee, backwards for an elbow.</summary>
    public required Vector3 Bend { get; init; }

    protected internal override void OnLateUpdate()
    {
        var (upper, lower) = (Middle.LocalPosition.Length(), End.LocalPosition.Length());
        var toTarget = Target.Position - Upper.Position;
        var direction = toTarget.Direction();
        var reach = Math.Clamp(toTarget.Length(), Math.Abs(upper - lower) + 0.01f, (upper + lower) * 0.9995f);

        var across = Vector3.Cross(Node.Rotation.Rotate(Bend), direction).Direction();
        var along = (upper * upper - lower * lower + reach * reach) / (2 * reach);
        var joint = direction * along + Vector3.Cross(direction, across) * MathF.Sqrt(Math.Max(upper * upper - along * along, 0));

        var hinge = across * MathF.Sign(Bend.Z);
        Upper.Rotation = Hanging(joint.Direction(), hinge);
        Middle.Rotation = Hanging((direction * reach - joint).Direction(), hinge);
        End.Rotation = Target.Rotation;
    }

    private static Quaternion Hanging(Vector3 direction, Vector3 hinge) =>
        Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, Vector3.Cross(hinge, direction), -direction));
}
