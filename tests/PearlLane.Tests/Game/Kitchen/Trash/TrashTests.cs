/*
 * Tests the rubbish from the can to the big bin outside: what the can swallows, what it refuses,
 * and how its bag is taken out, thrown away and replaced. Items reach the can in two ways, by
 * using it with something in the hand or by dropping them in from above, and several tests try
 * both. The constructor opens a shop for each test; TakeFromPool and DropIntoCan below set up the
 * hand and the throw.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Playtest.Scripts;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Kitchen.Trash;

public sealed class TrashTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so this must stay above the can, which is
    /// searched for in the scenes of the game started here.
    /// </summary>
    private readonly Playtester play = new();
    private readonly TrashCan can = App.Scenes.FindAll<TrashCan>().Single();

    public TrashTests() => play.UntilOpen();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_jug_that_is_held_to_the_can_or_thrown_in_is_gone_for_good()
    {
        TakeFromPool(ItemType.Milk_Jug);
        play.UseTrashCan();
        Assert.Equal((1, true, false), (can.CurrentAmountOfTrash, can.List_GarbageMeshes[0].IsShown, can.isEnabled));

        var thrown = TakeFromPool(ItemType.Milk_Jug);
        DropIntoCan();
        Assert.Equal((2, false, false), (can.CurrentAmountOfTrash, thrown.Node.IsShown, Hand.isGrabbing));
        // Neither jug may be left on the list of items to save, or it could come back with the
        // save.
        Assert.Empty(InteractiveItemSaveManager.instance!.List_InteractiveItem_ToSave);
    }

    [Fact]
    public void A_full_bag_does_not_hide_what_lies_at_the_foot_of_the_can()
    {
        var bottle = App.Scenes.FindAll<Base_Grab>().First(item => item.ItemType == ItemType.SauceKetchup);
        // Laid on its side on the floor close to the can, where the trigger of a full bag could
        // get in the way of the ray.
        bottle.Node.SetPose(ShopPlan.TrashCan + new Vector3(0.15f, 0.035f, 0.265f), Rotations.Euler(0, 0, 90));
        bottle.SetPhysicsIsEnabled(true);
        can.Debug_AddTrash();
        play.UntilAllLiesStill();
        Assert.True(play.TryFace(bottle));
    }

    [Fact]
    public void A_ladle_is_emptied_but_never_taken()
    {
        var ladle = App.Scenes.FindAll<Base_Ladle>().First();
        ladle.OnGrab();
        // Taking the first type from the ladle's own list keeps this valid whichever ladle the
        // search finds first.
        ladle.SetFilling(ladle.List_ItemTypesThatCanFilledLadle[0]);
        play.FaceTrashCan();
        var heard = App.Audio.Record();

        play.Interact();
        // The first press tips the filling in and adds one piece of trash; this one finds the
        // ladle empty and is refused, with the ladle still in the hand.
        play.Interact();
        Assert.Equal([ShopSounds.TrashThrowIn, InterfaceSounds.Error], heard);
        Assert.Equal((ladle, false, 1), (Hand.Held, ladle.isFilled, can.CurrentAmountOfTrash));
    }

    [Fact]
    public void What_cannot_be_replaced_is_refused_and_can_be_picked_out_again()
    {
        can.Debug_AddTrash();
        var irreplaceable = App.Scenes.FindAll<Base_Grab>()
            .Where(item => item is Customisation_Prop or Base_Ladle or Base_Bottle { HasInfiniteAmount: true });
        // The list is fixed before the loop, as the items are moved about while it is walked.
        foreach (var item in irreplaceable.ToList())
        {
            item.OnGrab();
            play.UseTrashCan();
            DropIntoCan();
            play.LookAt(item.TriggerCollider!.Bounds.Centre);
            play.Interact();
            // The item has been refused in the hand, dropped in and picked out again; the count is
            // still the 1 that Debug_AddTrash gave.
            Assert.Equal((item, 1), (Hand.Held, can.CurrentAmountOfTrash));

            // Thrown away from the can, so that the hand is free and the can clear for the next
            // item.
            play.LookAt(ShopPlan.PlayerStart);
            play.ThrowHeld();
        }
    }

    [Fact]
    public void The_full_bag_is_carried_through_the_doors_and_thrown_into_the_big_bin()
    {
        play.UseTrashCan();
        Assert.Null(Hand.Held);

        can.Debug_AddTrash();
        // The three uses take the bag out, put it back full and take it out again. A single piece
        // of trash is enough for that, while the use above, on an empty can, gives nothing.
        play.UseTrashCan();
        Assert.False(can.TrashBagOpenMesh.IsShown);
        play.UseTrashCan();
        Assert.True(can.HasFullBag);
        play.UseTrashCan();
        var bag = Assert.IsType<TrashBagFull>(Hand.Held);

        var cat = App.Scenes.FindAll<Customisation_Prop>().Single();
        // The cat falls from above the edge of the bin while the lid moves. Its height two seconds
        // after the throw shows whether it was shut in.
        cat.Node.Position = ShopPlan.BigBin + new Vector3(0.4f, 1, 0);
        cat.SetPhysicsIsEnabled(true);

        play.FaceBigBin();
        var heard = App.Audio.Record();
        play.ThrowHeld();
        play.Seconds(2);
        Assert.False(bag.Node.IsShown);
        Assert.Equal(2, heard.Count(clip => clip == ShopSounds.BinLid));
        Assert.True(cat.Node.Position.Y < 0.3f, "The lid shut the cat in.");

        var second = TakeFromPool(ItemType.TrashBag);
        play.ThrowHeld();
        Assert.True(second.Node.IsShown);
        Assert.Contains(ShopSounds.BagHitsLid, heard);
    }

    [Fact]
    public void A_can_without_its_bag_takes_nothing_and_one_gets_a_new_bag_once_the_old_is_in_the_big_bin()
    {
        can.Debug_AddTrash();
        play.UseTrashCan();
        var bag = Hand.Held!;
        play.LookAt(ShopPlan.PlayerStart);
        play.ThrowHeld();

        var jug = TakeFromPool(ItemType.Milk_Jug);
        var heard = App.Audio.Record();
        play.UseTrashCan();
        Assert.Equal((jug, 1), (Hand.Held, can.CurrentAmountOfTrash));
        // Intersect keeps one of each sound, so this tells which of the two was heard, not how
        // often.
        Assert.Equal([InterfaceSounds.Error], heard.Intersect([InterfaceSounds.Error, ShopSounds.TrashThrowIn]));
        DropIntoCan();
        Assert.Equal((true, 1), (jug.Node.IsShown, can.CurrentAmountOfTrash));

        // The bag lies where it was thrown. Not until it is in the big bin does the can get a new
        // bag, with its count and its heap set back to nothing.
        Assert.True(play.TryFace(bag));
        play.Interact();
        play.FaceBigBin();
        play.ThrowHeld();
        Assert.False(bag.Node.IsShown);
        Assert.Equal((true, 0, false), (can.TrashBagOpenMesh.IsShown, can.CurrentAmountOfTrash, can.List_GarbageMeshes[0].IsShown));
        Assert.Contains(ShopSounds.TrashPutBackBag, heard);

        TakeFromPool(ItemType.Milk_Jug);
        play.UseTrashCan();
        Assert.Equal((null, 1, true), (Hand.Held, can.CurrentAmountOfTrash, can.List_GarbageMeshes[0].IsShown));
    }

    /// <summary>
    /// The name of the type is the key of the pool. A pool that gives nothing makes this throw, and
    /// OnGrab puts the item straight into the hand.
    /// </summary>
    private static Base_Grab TakeFromPool(ItemType type)
    {
        var item = PoolManager.instance.SpawnFromPool($"{type}", default, Quaternion.Identity)!.Get<Base_Grab>();
        item.OnGrab();
        return item;
    }

    /// <summary>As at the end of a well-aimed throw.</summary>
    private void DropIntoCan()
    {
        // Something must be in the hand. Throwing lets go of it properly; then it is set a metre
        // above the can and its speed is taken away, so that it falls straight in and does not fly
        // on with the throw.
        var item = Hand.Held!;
        Hand.TryThrowGrabbedItem();
        item.Node.SetPose(ShopPlan.TrashCan + Vector3.UnitY, Quaternion.Identity);
        item.Body!.Stop();
        play.Seconds(2);
    }
}
