namespace PearlLane.Platform.Graphics;

public enum Quality
{
    Low,
    Medium,
    High,
}

public enum AntiAliasing
{
    None,
    Fxaa,
    Smaa,
    Taa,
}

/// <summary>Everything that a renderer needs in order to draw the frame.</summary>
public sealed class GraphicsState
{
    public Camera? Camera { get; internal set; }
    public List<MeshRenderer> Renderers { get; } = [];
    public List<Light> Lights { get; } = [];
    public List<Outline> Outlines { get; } = [];
    public List<LightingVolume> Volumes { get; } = [];
    public List<Node> InFront { get; } = [];

    public Quality Quality { get; set; } = Quality.High;
    public AntiAliasing AntiAliasing { get; set; } = AntiAliasing.Fxaa;

    /// <summary>How blurred the room is behind the screens, from 0 to 1.</summary>
    public float Blur { get; set; }
}
