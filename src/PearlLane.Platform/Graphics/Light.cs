namespace PearlLane.Platform.Graphics;

public enum LightKind
{
    /// <summary>Shines along its node's forward axis from far away.</summary>
    Sun,
    Lamp,

    /// <summary>An upright rectangle of daylight that shines along its node's forward axis, and is mirrored by glossy things.</summary>
    Window,
}

public sealed class Light : Component
{
    public LightKind Kind { get; init; } = LightKind.Lamp;
    public Colour Colour { get; init; } = Colour.White;
    public float Intensity { get; init; } = 1;

    /// <summary>How far a lamp reaches, in metres.</summary>
    public float Range { get; init; } = 5;

    /// <summary>0 is a bare bulb; 1 keeps a lamp's light to a soft cone along its node's forward axis.</summary>
    public float Focus { get; init; }

    /// <summary>A window's width and height.</summary>
    public Vector2 Size { get; init; }

    /// <summary>Linear. At 1 the sun shows a surface that faces it in its own colour; a lamp does half that from a metre away.</summary>
    public Vector3 Radiance => Colour.ToLinear().AsVector3() * Intensity;

    protected internal override void OnEnable() => App.Graphics.Lights.Add(this);

    protected internal override void OnDisable() => App.Graphics.Lights.Remove(this);
}
