using PearlLane.Content.Kit;
using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Scenes.Testing.Garden;

namespace PearlLane.Tests.Content.Props;

public sealed class RoundnessTests
{
    /// <summary>Pixels to a radian in a view 1080 pixels high that takes in 60 degrees.</summary>
    private const float PixelsPerRadian = 935;

    /// <summary>
    /// The props seen from a step away are round: the flattest of their sides lies less than a pixel inside the circle it stands for,
    /// seen from as near as the player sees it.
    /// </summary>
    [Fact]
    public void Round_things_seen_up_close_show_no_flat_sides()
    {
        var counterPot = Plants.Potted(Paint.Plastic(Palette.Taro)).Scaled(1.5f).Model;
        var cakeStand = Wares.CakeStand().Model;
        (string Name, IEnumerable<Vector3> Ring, float Distance)[] cases =
        [
            ("the pot on the counter", Widest(counterPot, corner => corner.Colour == Bytes(Palette.Taro)), 1.1f),
            ("the brass rim of the garden's button", Widest(ButtonStand(), corner => corner.Finish.Y > 200), 0.6f),
            ("the cake stand's plate", Widest(cakeStand, corner => corner.Colour == Bytes(Palette.Cream)), 0.9f),
            ("the cake stand's dome", Widest(cakeStand, corner => corner.Colour == Bytes(Paints.Glass.Colour)), 0.9f),
            ("a rice cake", Widest(cakeStand, corner => corner.Colour == Bytes(Palette.Leaf.Lighter(0.4f))), 0.9f),
            ("the brass ring of a door's porthole", Widest(Porthole(), corner => corner.Finish.Y > 200), 0.6f),
        ];

        Assert.All(cases, @case =>
        {
            var pixels = FlattestSide(@case.Ring) / @case.Distance * PixelsPerRadian;
            Assert.True(pixels < 1, $"a side of {@case.Name} lies {pixels:0.0} pixels inside its circle");
        });
    }

    private static Model ButtonStand()
    {
        Node? stand = null;
        using var play = Playtester.InScene(root =>
        {
            GardenGate.Build(root);
            stand = root.Tree().Single(node => node.Name == "Button stand");
        });
        return stand!.Find<MeshRenderer>()!.Model;
    }

    /// <summary>A leaf of the back door, turned so that its porthole faces up; only the ring is of metal at the porthole's height.</summary>
    private static Model Porthole()
    {
        Node? leaf = null;
        using var play = Playtester.InScene(root =>
        {
            SwingDoors.Build(root);
            leaf = root.Tree().First(node => node.Name == "Leaf");
        });
        var model = leaf!.Find<MeshRenderer>()!.Model;
        var parts = model.Parts.ToArray().Select(part => new ModelPart(
            new Mesh([.. part.Mesh.Vertices.Where(corner => Math.Abs(corner.Position.Y - 1.55f) < 0.15f)
                .Select(corner => corner with { Position = new(corner.Position.X, corner.Position.Z, corner.Position.Y) })], []),
            part.Material));
        return new Model([.. parts]);
    }

    private static Byte4 Bytes(Colour colour) =>
        new(Byte4.ToByte(colour.R), Byte4.ToByte(colour.G), Byte4.ToByte(colour.B), Byte4.ToByte(colour.A));

    /// <summary>The corners of the chosen vertices that stand furthest out from the upright axis through the middle of their bounds.</summary>
    private static List<Vector3> Widest(Model model, Func<Vertex, bool> chosen)
    {
        List<Vector3> corners = [];
        foreach (var part in model.Parts) corners.AddRange(part.Mesh.Vertices.Where(chosen).Select(corner => corner.Position));
        var middle = (new Vector3(corners.Min(corner => corner.X), 0, corners.Min(corner => corner.Z))
            + new Vector3(corners.Max(corner => corner.X), 0, corners.Max(corner => corner.Z))) / 2;
        var reach = corners.Max(corner => Across(corner, middle));
        return [.. corners.Where(corner => Across(corner, middle) > reach - 0.001f).Select(corner => corner - middle)];
    }

    private static float Across(Vector3 corner, Vector3 middle) => new Vector2(corner.X - middle.X, corner.Z - middle.Z).Length();

    /// <summary>How far the middle of the longest side of a ring lies inside the circle through its corners.</summary>
    private static float FlattestSide(IEnumerable<Vector3> ring)
    {
        var angles = ring.Select(corner => MathF.Atan2(corner.Z, corner.X)).Order().ToList();
        var widestGap = angles.Zip(angles.Skip(1).Append(angles[0] + 2 * MathF.PI)).Max(pair => pair.Second - pair.First);
        var radius = ring.Max(corner => new Vector2(corner.X, corner.Z).Length());
        return radius * (1 - MathF.Cos(widestGap / 2));
    }
}
