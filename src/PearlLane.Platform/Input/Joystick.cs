namespace PearlLane.Platform.Input;

/// <summary>The state of an on-screen stick.</summary>
public sealed class Joystick : Component
{
    /// <summary>Right and forward, no longer than 1.</summary>
    public Vector2 Tilt
    {
        get;
        set => field = value.LengthSquared() > 1 ? Vector2.Normalize(value) : value;
    }

    protected internal override void OnDisable() => Tilt = Vector2.Zero;
}
