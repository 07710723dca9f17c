namespace PearlLane.Platform.Animation;

/// <summary>A value at a time. Written as a tuple: (time, x, y, z), (time, vector), or (time, number) for all three at once.</summary>
public readonly record struct Keyframe(float Time, Vector3 Value)
{
    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));
}
