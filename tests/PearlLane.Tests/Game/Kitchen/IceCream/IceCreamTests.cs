/*
 * Tests the ice cream taps, their levers and the cones they fill. A fresh shop is opened for each
 * test by the constructor and closed by Dispose. Filling is followed by game time and by the
 * cone's isEnabled, which turns true once the tap lets go of it; sounds tell a lever that works
 * from one that is locked; and the cone's holder is found by measuring the lowest part of the
 * meshes on show.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game.Kitchen.IceCream;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Game.ItemType;
using static PearlLane.Playtest.Scripts.SnackScripts;

namespace PearlLane.Tests.Game.Kitchen.IceCream;

public sealed class IceCreamTests : IDisposable
{
    private readonly Playtester play = new();

    public IceCreamTests() => play.UntilOpen();

    public void Dispose() => play.Dispose();

    [Fact]
    public void Each_tap_fills_one_cone_after_another_with_its_flavour()
    {
        // Vanilla comes round twice, to show that a tap fills again after its first cone has been
        // taken away.
        foreach (var flavour in new[] { Ice_Cream_Vanilla, Ice_Cream_Chocolate, Ice_Cream_Strawberry, Ice_Cream_Vanilla })
        {
            var cone = play.StartIceCream(flavour);
            var start = Clock.Time;
            Assert.False(cone.isFull);
            play.Until("the cone is let go", () => cone.isEnabled);
            // The time runs from the cone's start under the tap to its release, and may be off by
            // a tenth of a second.
            Assert.Equal(5.8, Clock.Time - start, 0.1);
            Assert.Equal((true, flavour), (cone.Hologram_IceCreamSwirl.IsShown, cone.IceCreamFlavorType));
            var swirl = cone.Hologram_IceCreamSwirl.Get<MeshRenderer>();
            // Same compares references: the swirl must wear the tap's own material object, not an
            // equal one.
            Assert.Same(IceCreamTap(flavour).Current_IceCreamFlavor_Material, swirl.MaterialOverride);

            play.PickUp(cone);
            // With the cone in the hand the empty place under the tap is marked again, and the
            // mark goes once the hand is empty.
            Assert.True(IceCreamTap(flavour).PlacementHighlight_Cone.IsShown);
            play.UseTrashCan();
            Assert.False(IceCreamTap(flavour).PlacementHighlight_Cone.IsShown);
        }
    }

    [Fact]
    public void A_lever_with_nothing_to_fill_only_shakes()
    {
        var lever = IceCreamTap(Ice_Cream_Chocolate).Current_IceCream_Lever;
        var heard = App.Audio.Record().Where(clip => clip == SnackSounds.LeverLocked || clip == SnackSounds.LeverDown);
        play.Use(lever);
        // Five presses make three sounds. The first is locked, and this one, straight after it, is
        // silent. StartIceCream pulls the lever down, a press during the filling is silent, and
        // the last finds the cone full and is locked again.
        play.Interact();

        var cone = play.StartIceCream(Ice_Cream_Chocolate);
        play.Interact();
        play.Until("the cone is let go", () => cone.isEnabled);
        play.Interact();
        Assert.Equal([SnackSounds.LeverLocked, SnackSounds.LeverDown, SnackSounds.LeverLocked], heard);
    }

    /// <summary>
    /// Set down, on the worktop or under a tap, a cone stands in a holder broader than its foot, as it would in a real shop, and not on
    /// its point; the hand takes the cone alone.
    /// </summary>
    [Fact]
    public void A_cone_set_down_stands_in_a_holder_that_stays_out_of_the_hand()
    {
        // The waffle's own foot is 4 cm across.
        const float Waffle = 0.04f;
        var cone = play.Fetch<IceCream_Cone>(Ice_Cream_Cone);
        // The two limits lie apart on purpose: up to 0.042 m counts as the bare cone and above
        // 0.055 m as the holder, so a width in between fails either way.
        Assert.True(FootWidth(cone) < Waffle + 0.002f, $"In the hand the cone's foot is {FootWidth(cone)} m across.");
        play.SetDown(new(3.12f, ShopPlan.WorktopHeight, 10.08f));
        Assert.True(FootWidth(cone) > Waffle + 0.015f, $"On the worktop the cone stands on a foot {FootWidth(cone)} m across.");

        play.PickUp(cone);
        Assert.True(FootWidth(cone) < Waffle + 0.002f, $"Taken up again, the cone's foot is {FootWidth(cone)} m across.");
        play.Use(IceCreamTap(Ice_Cream_Vanilla).Current_IceCream_Cone_DropOff);
        Assert.True(FootWidth(cone) > Waffle + 0.015f, $"Under the tap the cone stands on a foot {FootWidth(cone)} m across.");
    }

    /// <summary>How broad what is shown of an item is, across its lowest few millimetres.</summary>
    private static float FootWidth(Base_Grab item)
    {
        List<Vector3> points = [];
        // Hidden parts are skipped, so the holder counts just while it is shown. An item with
        // nothing on show would make Min throw.
        foreach (var part in item.Node.FindAll<MeshRenderer>().Where(part => part.Node.IsShown))
        {
            foreach (var piece in part.Model.Parts)
            {
                foreach (var vertex in piece.Mesh.Vertices) points.Add(part.Node.ToWorld(vertex.Position));
            }
        }
        var lowest = points.Min(point => point.Y);
        var foot = points.Where(point => point.Y < lowest + 0.004f).ToList();
        // The wider of the two level directions counts, along the world's axes: 0.04 m in x and
        // 0.03 m in z give 0.04.
        return MathF.Max(foot.Max(point => point.X) - foot.Min(point => point.X), foot.Max(point => point.Z) - foot.Min(point => point.Z));
    }
}
