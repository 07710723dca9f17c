namespace PearlLane.Platform.Graphics;

public enum LightKind
{
    /// <summary>Shines along its node's forward axis from far away.</summary>
    Sun,
    Lamp,
}

public sealed class Light : Component
{
    public LightKind Kind { get; init; } = LightKind.Lamp;
    public Colour Colour { get; init; } = Colour.White;
    public float Intensity { get; init; } = 1;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; init; } = 5;

    protected internal override void OnEnable() => App.Graphics.Lights.Add(this);

    protected internal override void OnDisable() => App.Graphics.Lights.Remove(this);
}
