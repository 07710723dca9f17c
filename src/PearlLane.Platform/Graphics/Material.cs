namespace PearlLane.Platform.Graphics;

public enum Blending
{
    Opaque,
    Cutout,
    Transparent,
    Additive,
}

/// <summary>How a mesh is drawn. The base colour and map multiply the colours of its vertices.</summary>
public sealed class Material
{
    public static readonly Material Standard = new();
    public static readonly Material Clear = new() { Blending = Blending.Transparent };

    public Colour BaseColour { get; set; } = Colour.White;
    public Texture? BaseMap { get; set; }

    /// <summary>
    /// Stands in for the map: the picture that this camera draws, laid on the surface as glass shows what is beyond it, each point the
    /// colour that the camera sees through it. With <see cref="IsUnlit"/> it is shown as the camera saw it, lit once.
    /// </summary>
    public Camera? CameraView { get; init; }

    /// <summary>Added to the texture coordinates.</summary>
    public Vector2 MapOffset { get; set; }

    public Colour Emission { get; set; } = Colour.Black;
    public Blending Blending { get; init; }
    public bool IsUnlit { get; init; }
    public bool IsTwoSided { get; init; }

    /// <summary>See-through things are drawn from the lowest order to the highest, and within one order from far to near.</summary>
    public int Order { get; init; }

    public void SetColour(string property, Colour colour)
    {
        switch (property)
        {
            case "_BaseColor": BaseColour = colour; break;
            case "_EmissionColor": Emission = colour; break;
            default: throw new ArgumentException($"A material has no colour named {property}.", nameof(property));
        }
    }

    public void SetTexture(string property, Texture? texture) =>
        BaseMap = property == "_BaseMap"
            ? texture
            : throw new ArgumentException($"A material has no map named {property}.", nameof(property));
}
