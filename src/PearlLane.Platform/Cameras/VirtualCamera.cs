namespace PearlLane.Platform.Cameras;

/// <summary>A point of view that the <see cref="CameraRig"/> may show.</summary>
public sealed class VirtualCamera : Component
{
    /// <summary>The highest is shown, and 0 never is. Of equals, the one raised last wins.</summary>
    public int Priority
    {
        get;
        set
        {
            var isRaised = value > field;
            field = value;
            if (isRaised && IsRunning) App.Cameras.BringForward(this);
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 65;

    /// <summary>How long the view takes to glide here from another camera.</summary>
    public float BlendSeconds { get; init; } = 0.45f;

    protected internal override void OnEnable() => App.Cameras.BringForward(this);

    protected internal override void OnDisable() => App.Cameras.Remove(this);
}
