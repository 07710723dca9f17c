using PearlLane.Content.Sounds;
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
        foreach (var flavour in new[] { Ice_Cream_Vanilla, Ice_Cream_Chocolate, Ice_Cream_Strawberry, Ice_Cream_Vanilla })
        {
            var cone = play.StartIceCream(flavour);
            var start = Clock.Time;
            Assert.False(cone.isFull);
            play.Until("the cone is let go", () => cone.isEnabled);
            Assert.Equal(5.8, Clock.Time - start, 0.1);
            Assert.Equal((true, flavour), (cone.Hologram_IceCreamSwirl.IsShown, cone.IceCreamFlavorType));
            var swirl = cone.Hologram_IceCreamSwirl.Get<MeshRenderer>();
            Assert.Same(IceCreamTap(flavour).Current_IceCreamFlavor_Material, swirl.MaterialOverride);

            play.PickUp(cone);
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
        play.Interact();

        var cone = play.StartIceCream(Ice_Cream_Chocolate);
        play.Interact();
        play.Until("the cone is let go", () => cone.isEnabled);
        play.Interact();
        Assert.Equal([SnackSounds.LeverLocked, SnackSounds.LeverDown, SnackSounds.LeverLocked], heard);
    }
}
