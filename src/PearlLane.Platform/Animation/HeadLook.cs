namespace PearlLane.Platform.Animation;

/// <summary>
/// Turns a character's head towards a target that is near and in front of it. The bone is one that no clip moves, so the look adds to
/// whatever the animation is doing.
/// </summary>
public sealed class HeadLook : Component
{
    private const float Range = 6;
    private const float MaxYaw = 58;
    private const float MaxPitch = 22;
    private const float LostBeyondYaw = 100;
    private const float Eagerness = 6;

    private Vector2 turn;

    public required Node Bone { get; init; }

    /// <summary>How far above the bone the eyes are.</summary>
    public float EyeHeight { get; init; }

    public Node? Target { get; set; }

    /// <summary>While false, the head drifts back to straight ahead.</summary>
    public bool IsLooking { get; set; } = true;

    public void ResetLook() => Apply(Vector2.Zero);

    protected internal override void OnLateUpdate()
    {
        var wanted = IsLooking && Target is not null ? TurnTowards(Target.Position) : Vector2.Zero;
        if (Vector2.DistanceSquared(turn, wanted) > 1e-4f) Apply(Vector2.Lerp(wanted, turn, MathF.Exp(-Eagerness * Clock.Delta)));
    }

    private Vector2 TurnTowards(Vector3 point)
    {
        var offset = point - Bone.Position - Vector3.UnitY * EyeHeight;
        var angles = Rotations.Facing(Quaternion.Inverse(Bone.Parent!.Rotation).Rotate(offset)).ToEuler();
        var (pitch, yaw) = (Rotations.Turn(0, angles.X), Rotations.Turn(0, angles.Y));
        return offset.Length() > Range || Math.Abs(yaw) > LostBeyondYaw
            ? Vector2.Zero
            : new Vector2(Math.Clamp(pitch, -MaxPitch, MaxPitch), Math.Clamp(yaw, -MaxYaw, MaxYaw));
    }

    private void Apply(Vector2 pitchAndYaw)
    {
        turn = pitchAndYaw;
        Bone.LocalRotation = Rotations.Euler(turn.X, turn.Y, 0);
    }
}
