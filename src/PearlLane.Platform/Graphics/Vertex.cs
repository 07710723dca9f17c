using System.Runtime.InteropServices;

namespace PearlLane.Platform.Graphics;

/// <summary>
/// A corner of a triangle. Colour and finish travel with it, so that a whole prop, or a whole room, is one mesh on one material.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv)
{
    /// <summary>sRGB red, green, blue and alpha.</summary>
    public Byte4 Colour { get; set; } = new(255, 255, 255, 255);

    /// <summary>
    /// A cord is drawn at least a pixel or so across however far off it is, or it would break up into dashes: its sides are pushed out
    /// along their normals. Its radius is given in steps of this many metres.
    /// </summary>
    public const float CordStep = 1e-4f;

    /// <summary>Gloss, metal and glow; the fourth is the radius of a cord, in steps of <see cref="CordStep"/>, and 0 on anything else.</summary>
    public Byte4 Finish { get; set; }

    /// <summary>The first bone's index, the second's, and the second's share out of 255; the fourth is unused.</summary>
    public Byte4 Bones { get; set; }
}
