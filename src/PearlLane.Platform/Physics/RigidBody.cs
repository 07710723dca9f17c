namespace PearlLane.Platform.Physics;

/// <summary>
/// Lets the solid collider on its node fall, bounce and come to rest, carrying the node with it. Moving the node by hand puts the
/// body there. Loose bodies pass through the player and the player's barriers.
/// </summary>
public sealed class RigidBody : Component
{
    /// <summary>In kilograms.</summary>
    public float Mass { get; init; } = 0.4f;

    public float Friction { get; init; } = 0.6f;

    public float Bounce { get; init; } = 0.2f;

    /// <summary>Never turns, so that what it carries stays level: nothing it touches can give it a spin.</summary>
    public bool IsUpright { get; init; }

    /// <summary>Looks ahead along its path, so that it cannot pass through a thin wall between two steps.</summary>
    public bool IsContinuous { get; set; } = true;

    /// <summary>Moved only through its node. Switching this on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            if (value) (Velocity, Spin) = (default, default);
            Wake();
        }
    }

    /// <summary>In metres a second.</summary>
    public Vector3 Velocity { get; internal set; }

    /// <summary>In radians a second, about the world's axes.</summary>
    public Vector3 Spin { get; internal set; }

    public bool IsSleeping => IsKinematic || IsAtRest;

    internal bool IsLoose => IsRunning && !IsKinematic;

    internal bool IsAtRest { get; set; }

    /// <summary>The solver has yet to hear of a change made from outside.</summary>
    internal bool IsDisturbed { get; set; }

    /// <summary>Changes the motion at once, whatever the mass. A kinematic body ignores it.</summary>
    public void AddVelocity(Vector3 velocity, Vector3 spin = default)
    {
        if (IsKinematic) return;
        Velocity += velocity;
        Spin += spin;
        Wake();
    }

    public void Stop() => AddVelocity(-Velocity, -Spin);

    protected internal override void OnDisable() => Stop();

    private void Wake() => (IsAtRest, IsDisturbed) = (false, true);
}
