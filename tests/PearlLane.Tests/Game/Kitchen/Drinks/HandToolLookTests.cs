using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.Kitchen.Drinks;

/// <summary>How the tools look in the hand, over a cup and while they pour.</summary>
public sealed class HandToolLookTests : IDisposable
{
    /// <summary>
    /// Seen from above, what stands this near behind a pouring jug looks as if the jug ran into it. What stands right behind the cup
    /// is hidden by the cup and the jug alike; what stands beside it is not.
    /// </summary>
    private const float SeenBehind = 0.15f;

    /// <summary>How far the fittings of a tap or a machine reach out round the slot under them.</summary>
    private const float FittingReach = 0.1f;

    private readonly Playtester play = new();

    public HandToolLookTests()
    {
        play.UntilOpen();
        LicensesManager.instance.Debug_UnlockAllLicenses();
    }

    public void Dispose() => play.Dispose();

    [Fact]
    public void An_empty_tool_shows_nothing_it_is_aimed_at_and_a_preview_over_a_cup_is_a_ghost_in_the_placing_colour()
    {
        var placing = App.Scenes.FindAll<Base_Grab>().First(item => item.HologramDropOnSurface is not null).HologramDropOnSurface!;
        var cup = play.MakeCup();
        foreach (var (tool, store) in ((ItemType, ItemType)[])[(ItemType.IceScoop, ItemType.Ice), (ItemType.Ladle, ItemType.Boba_Tapioca)])
        {
            play.StandCupFor(cup, store);
            var held = App.Scenes.FindAll<Base_Ladle>().Single(item => item.ItemType == tool);
            play.PickUp(held);
            play.Face(StoreOf(store));
            play.Seconds(0.2f);
            Assert.True(held.FillingObject_Hologram!.IsShown);
            Assert.DoesNotContain(held.FillingObject_Hologram.FindAll<MeshRenderer>(), part => part.Node.IsShown);

            play.Use(StoreOf(store));
            play.Until("the tool is filled", () => held.isFilled, patience: 3);
            play.Face(cup);
            play.Seconds(0.2f);
            var preview = tool == ItemType.IceScoop ? cup.IceScoop_With_IceCubes_Hologram : cup.Ladle_With_PearlsShapedToppings_Hologram;
            var ghost = preview.FindAll<MeshRenderer>().Where(part => part.Node.IsShown).ToList();
            Assert.True(preview.IsShown);
            Assert.NotEmpty(ghost);
            Assert.All(ghost, part => Assert.Equal(placing.HologramSO.hologramValidColor, part.Tint));
            play.PutToolAway();
        }
    }

    public static TheoryData<ItemType?, float> PourPlaces => new()
    {
        // Under taps with a neighbour on each side, and on one side only.
        { ItemType.Green_Tea, 0 },
        { ItemType.Black_Tea, 0 },
        { ItemType.Syrup_Mango, 0 },

        // On the worktop between the fridge and the syrup bottles, and where the worktop is clear.
        { null, ShopPlan.FridgeX + 0.22f },
        { null, ShopPlan.SealerX - 0.5f },
    };

    [Theory]
    [MemberData(nameof(PourPlaces))]
    public void A_pouring_jug_keeps_clear_of_everything_beside_its_cup(ItemType? tap, float x)
    {
        var cup = play.MakeCup();
        if (tap is { } liquid)
        {
            play.Add(cup, liquid);
        }
        else
        {
            play.SetDown(OnBackCounter(x, 0.12f));
        }
        play.Fetch(ItemType.Milk);
        play.Face(cup);
        play.Interact();
        var own = cup.CurrentDropOffThisItemIsIn;

        // From the tip to the last drop: before and after, the jug is on its way from and back to the hand.
        play.Seconds(0.4f);
        for (var step = 0; step < 12; step++)
        {
            play.Seconds(0.1f);
            foreach (var jug in cup.Milk_Jug_Mesh.FindAll<MeshRenderer>().Where(part => part.Node.IsShown))
            {
                var seen = jug.WorldBounds.Enclosing(jug.WorldBounds.Max + Vector3.UnitZ * SeenBehind);
                // The loose things that stand about, and the taps and machines, which stand over their slots.
                var touched = App.Physics.Colliders.Where(other => other is { IsTrigger: false, Body: not null })
                    .Where(other => !other.Node.IsUnder(cup.Node) && (own is null || !other.Node.IsUnder(own.Node.Parent!)))
                    .Where(other => other.Bounds.Overlaps(seen) && other.Bounds.Max.Y > seen.Min.Y + 0.01f)
                    .Where(other => other.Bounds.Min.X > cup.Node.Position.X || other.Bounds.Max.X < cup.Node.Position.X);
                Assert.Empty(touched.Select(other => $"{other.Node}"));
                var slots = App.Scenes.FindAll<Base_Cup_DropOff>().Where(slot => slot != own && slot.Node.IsShown)
                    .Where(slot => seen.Overlaps(new Bounds(slot.Node.Position, slot.Node.Position + new Vector3(0, 0.4f, 0)).Grown(FittingReach)));
                Assert.Empty(slots.Select(slot => $"{slot.Node}"));
            }
        }
        play.Finish(cup, ItemType.Milk);
        Assert.Null(GrabDropManager.instance.Held);
    }
}
