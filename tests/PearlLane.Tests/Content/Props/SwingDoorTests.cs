using PearlLane.Content.Props.Fixtures;

namespace PearlLane.Tests.Content.Props;

public sealed class SwingDoorTests
{
    /// <summary>
    /// A leaf turns on a pin inside its edge, and that edge is round about the pin: whichever way and however far it swings, it reaches
    /// as close to the frame beside it as when it is shut. A square edge swings away from the frame, and a slit opens beside it.
    /// </summary>
    [Fact]
    public void A_leaf_keeps_to_its_frame_at_any_angle()
    {
        Node? leaf = null;
        using var play = Playtester.InScene(root =>
        {
            SwingDoors.Build(root);
            leaf = root.Tree().First(node => node.Name == "Leaf");
        });

        // This leaf reaches along +x from its pin, so the frame is towards -x. Of its edge by the pin, the brass hinges stand round it.
        var corners = leaf!.Find<MeshRenderer>()!.Model.Parts.ToArray().SelectMany(part => part.Mesh.Vertices)
            .Where(corner => corner.Position.X < 0.03f && corner.Finish.Y < 200)
            .Select(corner => new Vector2(corner.Position.X, corner.Position.Z)).ToList();
        var reaches = Enumerable.Range(-9, 19).Select(step => step * 10 * MathF.PI / 180)
            .Select(angle => corners.Max(corner => -Vector2.Transform(corner, Matrix3x2.CreateRotation(angle)).X)).ToList();
        var (nearest, furthest) = (reaches.Min(), reaches.Max());
        Assert.True(
            furthest - nearest < 0.001f, $"the leaf's edge swings from {nearest * 1000:0} mm to {furthest * 1000:0} mm off its pin");
    }
}
