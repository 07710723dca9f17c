using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Content.Props;

public sealed class PreviewLookTests
{
    /// <summary>
    /// Each ghost of a cup, where it would be served, set under a tap or set down, is seen through once from each side: a level line
    /// through its middle passes through two faces. Ghosted inside and out, it was four, and the cup read as a solid one standing there.
    /// </summary>
    [Fact]
    public void A_cup_s_previews_have_one_wall()
    {
        using var play = new Playtester();
        play.UntilOpen();
        foreach (var (name, ghost) in CupGhosts())
        {
            Matrix4x4.Invert(ghost.WorldMatrix, out var toGhost);
            var faces = ghost.FindAll<MeshRenderer>().SelectMany(part => Crossings.Triangles(part.Model, part.Node.WorldMatrix * toGhost))
                .Count(triangle => Crossings.Along(triangle.Corners, new(0.001f, CupModel.Height / 2, -1), Vector3.UnitZ) is not null);
            Assert.True(faces == 2, $"a line through the {name}'s ghost passes through {faces} faces");
        }
    }

    /// <summary>
    /// A ghost stands in front of what it is set against, such as a store's count behind the cup being set down. Drawn before the other
    /// see-through things, the labels among them, it leaves the count to be drawn over it, where it still reads.
    /// </summary>
    [Fact]
    public void A_cup_s_previews_are_drawn_before_the_other_see_through_things()
    {
        using var play = new Playtester();
        play.UntilOpen();
        var others = App.Scenes.FindAll<MeshRenderer>()
            .Where(part => !IsInAGhost(part.Node))
            .SelectMany(part => part.Model.Parts.ToArray().Select(piece => part.MaterialOverride ?? piece.Material))
            .Where(material => material.Blending == Blending.Transparent)
            .Min(material => material.Order);
        foreach (var (name, ghost) in CupGhosts())
        {
            foreach (var part in ghost.FindAll<MeshRenderer>())
            {
                var order = (part.MaterialOverride ?? part.Model.Parts[0].Material).Order;
                Assert.True(order < others, $"The {name}'s ghost {part.Node.Name} is drawn in order {order}, the others from {others}.");
            }
        }
    }

    private static bool IsInAGhost(Node? node) => node is not null && (node.Name.StartsWith("Preview", StringComparison.Ordinal) || IsInAGhost(node.Parent));

    private static (string Name, Node Ghost)[] CupGhosts() =>
    [
        ("serve spot", App.Scenes.FindAll<Serve_DropOff>().First().Hologram_Cup),
        ("tap's slot", App.Scenes.FindAll<TeaDispenser>().First().Current_Cup_DropOff.CurrentHologram!),
        ("set down", App.Scenes.FindAll<Base_Grab>().First(item => item.ItemType == ItemType.Cup).HologramDropOnSurface!.Node),
    ];
}
