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
        (string Name, Node Ghost)[] ghosts =
        [
            ("serve spot", App.Scenes.FindAll<Serve_DropOff>().First().Hologram_Cup),
            ("tap's slot", App.Scenes.FindAll<TeaDispenser>().First().Current_Cup_DropOff.CurrentHologram!),
            ("set down", App.Scenes.FindAll<Base_Grab>().First(item => item.ItemType == ItemType.Cup).HologramDropOnSurface!.Node),
        ];
        foreach (var (name, ghost) in ghosts)
        {
            Matrix4x4.Invert(ghost.WorldMatrix, out var toGhost);
            var faces = ghost.FindAll<MeshRenderer>().SelectMany(part => Crossings.Triangles(part.Model, part.Node.WorldMatrix * toGhost))
                .Count(triangle => Crossings.Along(triangle.Corners, new(0.001f, CupModel.Height / 2, -1), Vector3.UnitZ) is not null);
            Assert.True(faces == 2, $"a line through the {name}'s ghost passes through {faces} faces");
        }
    }
}
