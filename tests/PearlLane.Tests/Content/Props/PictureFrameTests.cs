using PearlLane.Content.Kit;
using PearlLane.Content.Props.Furnishings;

namespace PearlLane.Tests.Content.Props;

public sealed class PictureFrameTests
{
    /// <summary>
    /// A picture's frame is moulded rather than cut from a flat board: what of it faces the room lies at depths more than a centimetre
    /// apart, and part of it is rounded.
    /// </summary>
    [Theory]
    [InlineData(0.36f)]
    [InlineData(0.95f)]
    public void A_pictures_frame_steps_and_rounds_across_its_width(float size)
    {
        var frame = Paint.Plastic(Palette.Jade);
        var colour = new Byte4(Byte4.ToByte(Palette.Jade.R), Byte4.ToByte(Palette.Jade.G), Byte4.ToByte(Palette.Jade.B), 255);
        var front = WallHangings.Framed(Paint.Plastic(Palette.Cream), size, frame).Model.Parts.ToArray()
            .SelectMany(part => part.Mesh.Vertices)
            .Where(corner => corner.Colour == colour && corner.Normal.Z > 0.2f)
            .ToList();

        Assert.InRange(front.Max(corner => corner.Position.Z) - front.Min(corner => corner.Position.Z), 0.01f, 0.05f);
        Assert.Contains(front, corner => corner.Normal.Z is > 0.3f and < 0.95f);
    }
}
