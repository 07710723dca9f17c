using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;

namespace PearlLane.Tests.Content.Props;

public sealed class KitchenLookTests
{
    /// <summary>A raw patty is a thick puck of mince, not a slice of sausage: it stands more than a sixth as high as it is wide.</summary>
    [Theory]
    [InlineData(BurgerModels.Fine)]
    [InlineData(BurgerModels.Coarse)]
    public void A_patty_is_thick(int sides)
    {
        var size = BurgerModels.Of(ItemType.Beef_Patty, sides).Bounds.Size;
        Assert.True(size.Y > size.X / 6, $"a patty {size.X * 1000:0} mm wide stands {size.Y * 1000:0.0} mm high");
    }

    /// <summary>
    /// The straw pot is a made thing rather than a bare cylinder: seen side on, above its foot its outline swells out at a band round
    /// its middle, and flares out at its lip, each at least a millimetre beyond the body just below and above it.
    /// </summary>
    [Fact]
    public void The_straw_pot_has_a_band_and_a_lip()
    {
        var edges = StoreModels.StrawPot.Model.Parts.ToArray().SelectMany(part =>
            part.Mesh.Indices.Chunk(3).SelectMany(corners => corners.Zip(corners.Skip(1).Append(corners[0])))
                .Select(edge => (From: part.Mesh.Vertices[edge.First].Position, To: part.Mesh.Vertices[edge.Second].Position))).ToList();

        // How far from its axis the outline reaches at a height: the farthest that an edge across that height is.
        float At(float height) => edges.Where(edge => (edge.From.Y - height) * (edge.To.Y - height) < 0)
            .Max(edge => Vector3.Lerp(edge.From, edge.To, (height - edge.From.Y) / (edge.To.Y - edge.From.Y)).Flat().Length());
        float Outline(float from, float to) => Enumerable.Range(0, 9).Max(step => At(float.Lerp(from, to, step / 8f)));

        (string Name, float Bulge, float Below, float Above)[] cases =
        [
            ("band", Outline(0.09f, 0.105f), Outline(0.06f, 0.08f), Outline(0.115f, 0.13f)),
            ("lip", Outline(0.15f, 0.165f), Outline(0.12f, 0.14f), 0),
        ];
        Assert.All(cases, shape => Assert.True(shape.Bulge > Math.Max(shape.Below, shape.Above) + 0.001f,
            $"the pot's {shape.Name} reaches {shape.Bulge * 1000:0.0} mm from its axis, its body {shape.Below * 1000:0.0} mm"));
    }

    /// <summary>
    /// The milk jug's handle is a grip for a hand and not a wire: where it stands clear of the body it is more than 2.4 cm thick, so
    /// that tipped over a cup, seen flat, it still reads as a jug's handle.
    /// </summary>
    [Fact]
    public void The_jug_has_a_thick_handle()
    {
        var handle = ToolModels.Jug.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices).Select(vertex => vertex.Position)
            .Where(point => point.X < -0.062f).ToList();
        var thickness = handle.Max(point => point.Z) - handle.Min(point => point.Z);
        Assert.True(thickness > 0.024f, $"the handle is {thickness * 1000:0.0} mm thick");
    }
}
