/*
 * Pours layers into a glass in a played scene, lets time pass and reads the result from the
 * liquid's layers and from the vertices of the mesh on its node. The constructor adds the liquid
 * to the scene, so every test starts with a live but unpoured one. Pour has to come before the
 * wait, as it sets the layers and refreshes them.
 */
namespace PearlLane.Tests.Platform.Graphics;

public sealed class LiquidTests : IDisposable
{
    private static readonly Vessel Glass = new(0, 0.2f, 0.04f, 0.05f);

    private readonly LayeredLiquid liquid = new() { Vessel = Glass };
    private readonly Playtester play;

    public LiquidTests() => play = Playtester.InScene(root => root.Child("Glass").Add(liquid));

    private Vertex[] Vertices => liquid.Node.Get<MeshRenderer>().Model.Parts[0].Mesh.Vertices;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Layers_rise_apart_and_then_blend_with_those_of_their_own_density()
    {
        Pour((0.3f, 0.2f, Colour.White), (0.5f, 0.9f, Colour.Red), (0.5f, 1, Colour.Green));
        play.Seconds(0.7f);
        var level = liquid.Level;
        play.Seconds(0.5f);
        // The level after 0.7 s must lie at least 0.01 below that after 1.2 s, which shows that it
        // is still rising and did not jump to its end.
        Assert.InRange(level, 0.01f, liquid.Level - 0.01f);
        Assert.Equal([Colour.White, Colour.Red, Colour.Green], liquid.Layers.Select(layer => layer.ShownColour));

        play.Seconds(2);
        // Red at 0.9 and green at 1 are close in density and equal in amount, so they meet halfway
        // at (0.5, 0.5, 0). White at 0.2 stays apart and floats on top.
        var blend = new Colour(0.5f, 0.5f, 0);
        Assert.Equal([Colour.White, blend, blend], liquid.Layers.Select(layer => layer.ShownColour));
        Assert.InRange(liquid.Level, 0.17f, Glass.Top);
        Assert.Equal(Colour.White, Vertices.MaxBy(vertex => vertex.Position.Y).Colour.ToColour());
    }

    [Theory]
    [InlineData(25, true)]
    [InlineData(90, false)]
    [InlineData(180, false)]
    public void The_surface_settles_level_and_never_leaves_the_vessel(float pitch, bool isLevel)
    {
        Pour((0.6f, 1, Colour.Red));
        play.Seconds(3);
        liquid.Node.SetPose(new Vector3(2, 1, 0), Rotations.Euler(pitch, 40, 0));
        play.Seconds(3);

        Assert.All(Vertices, vertex => Assert.InRange(vertex.Position.Y, Glass.Bottom, Glass.Top));
        // Vertices whose own normal lies within 60 degrees of the vessel's axis count as surface.
        // Their heights are compared in the world, since the vessel itself is tilted.
        var surface = Vertices.Where(vertex => vertex.Normal.Y > 0.5f).Select(vertex => liquid.Node.ToWorld(vertex.Position).Y).ToList();
        if (isLevel) Assert.InRange(surface.Max() - surface.Min(), 0, 0.002f);
    }

    [Fact]
    public void In_a_hand_that_tilts_with_the_view_the_surface_keeps_level_with_the_rim()
    {
        Pour((0.6f, 1, Colour.Red));
        play.Seconds(3);
        var hand = liquid.Node.Parent!.Child("Hand", new Vector3(0, 1.5f, 0), new Vector3(40, 20, 0));
        hand.Add(new DrawInFront());
        // Without keeping its world pose the glass takes on the hand's tilt of 40 degrees.
        liquid.Node.SetParent(hand, keepWorldPose: false);
        play.Seconds(3);

        // Heights are taken in the glass's own space here, because level means level with the rim.
        var surface = Vertices.Where(vertex => vertex.Normal.Y > 0.5f).Select(vertex => vertex.Position.Y).ToList();
        Assert.InRange(surface.Max() - surface.Min(), 0, 0.002f);
    }

    private void Pour(params (float Amount, float Density, Colour Colour)[] liquids)
    {
        // Zip ends with the shorter list, so layers beyond those poured keep what they had.
        foreach (var (layer, poured) in liquid.Layers.Zip(liquids))
        {
            ((layer.Amount, layer.Density, layer.Colour), layer.Mixes) = (poured, true);
        }
        liquid.RefreshLayers();
    }
}
