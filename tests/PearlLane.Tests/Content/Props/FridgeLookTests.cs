using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Content.Props;

public sealed class FridgeLookTests
{
    /// <summary>
    /// The three jugs in the milk fridge stand apart, each handle more than three centimetres from the next jug, and on the rack: under
    /// each foot the tops of the wires are at the foot, and the fridge's floor is more than a centimetre below them, so that it is seen
    /// as a rack that the jugs stand on and not as lines drawn on the floor under jugs that sink into it.
    /// </summary>
    [Fact]
    public void The_milk_jugs_stand_apart_on_a_raised_rack()
    {
        using var play = new Playtester();
        play.UntilOpen();
        var jugs = App.Scenes.FindAll<ContainerItem>().Where(place => place.ItemTypeInContainer == ItemType.Milk_Jug)
            .Select(place => place.Pack1!).OrderBy(jug => jug.Position.X).ToList();
        var fridge = jugs[0].Parent!.Parent!;
        Matrix4x4.Invert(fridge.WorldMatrix, out var toFridge);
        var shapes = jugs.Select(jug => Corners(jug.Get<MeshRenderer>().Model, jug.WorldMatrix * toFridge).ToList()).ToList();

        for (var i = 1; i < shapes.Count; i++)
        {
            var gap = shapes[i - 1].Min(a => shapes[i].Min(b => Vector2.Distance(new(a.At.X, a.At.Z), new(b.At.X, b.At.Z))));
            Assert.True(gap > 0.03f, $"jugs {i} and {i + 1} come within {gap * 1000:0} mm of each other");
        }

        var cabinet = Crossings.Triangles(FridgeModel.Cabinet.Model, Matrix4x4.Identity).ToList();
        foreach (var jug in shapes)
        {
            var foot = jug.Min(corner => corner.At.Y);
            var axis = jug.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.At) / jug.Count;
            var under = Enumerable.Range(0, 205).Select(i => new Vector3(axis.X + (i % 41 - 20) * 0.002f, 0, axis.Z + (i / 41 - 2) * 0.015f))
                .SelectMany(point => cabinet.Select(triangle => (triangle.IsMetal, Height: Crossings.Along(triangle.Corners, point, Vector3.UnitY))))
                .Where(hit => hit.Height < foot + 0.01f).ToList();
            var wires = under.Where(hit => hit.IsMetal).Max(hit => hit.Height)!.Value;
            var floor = under.Where(hit => !hit.IsMetal).Max(hit => hit.Height)!.Value;
            Assert.InRange(foot - wires, -0.0005f, 0.001f);
            Assert.True(wires - floor > 0.01f, $"the rack stands {(wires - floor) * 1000:0.0} mm above the floor");
        }
    }

    private static IEnumerable<(Vector3 At, bool IsMetal)> Corners(Model model, Matrix4x4 placed) =>
        model.Parts.ToArray().SelectMany(part =>
            part.Mesh.Vertices.ToArray().Select(vertex => (Vector3.Transform(vertex.Position, placed), vertex.Finish.Y > 200)));
}
