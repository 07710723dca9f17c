namespace PearlLane.Platform.Graphics;

/// <summary>
/// A box of the world with its own kind of light. The light is baked at points all through it, and whatever moves through it is
/// lit by those. Where volumes overlap, the smaller counts.
/// </summary>
public sealed class LightingVolume : Component
{
    /// <summary>In world space. Moved after the bake, it carries its light along for the meshes that name it as theirs.</summary>
    public required Bounds Bounds { get; set; }

    /// <summary>The soft light that reaches everywhere but into corners.</summary>
    public Colour Fill { get; init; } = Colour.Grey;

    /// <summary>How much the sky counts for. Indoors it is above 1, as it is for an eye that has got used to the room.</summary>
    public float Daylight { get; init; } = 1;

    /// <summary>Multiplies all light for a camera in here. Outdoors it is below 1, or what looks bright from indoors would glare.</summary>
    public float Exposure { get; init; } = 1;

    /// <summary>The size of the finest shadow on large surfaces, in metres.</summary>
    public float TexelSize { get; init; } = 0.05f;

    public float ProbeSpacing { get; init; } = 0.45f;

    protected internal override void OnEnable() => App.Graphics.Volumes.Add(this);

    protected internal override void OnDisable() => App.Graphics.Volumes.Remove(this);
}
