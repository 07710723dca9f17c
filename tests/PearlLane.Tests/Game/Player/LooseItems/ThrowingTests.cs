/*
 * Throws items about the whole shop and proves that they can be picked up again or are brought
 * back. The constructor starts the game and builds a WalkMap of where the player fits.
 * ThrowAndFetch goes room by room: ThrowIn throws from a random standable place, then TryFetch
 * tries the stances that LostAndFound offers. Two further tests aim at single awkward spots. Items
 * must lie still before they are fetched, and the hand must be emptied after each fetch.
 */
using PearlLane.Content.Kit;
using PearlLane.Content.Player;
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Player;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Platform.Navigation;
using static PearlLane.Tests.Game.Player.PlayerStage;

namespace PearlLane.Tests.Game.Player.LooseItems;

/// <summary>Throws things about the real shop, from wherever the player can stand, and then fetches every one.</summary>
public sealed class ThrowingTests : IDisposable
{
    private const int ThrowsInARoom = 10;

    /// <summary>A few may come back at the delivery spot; more means that the shop has a trap, or that bodies pass through it.</summary>
    private const int MostBroughtBack = 3;

    private static readonly Bounds Aisle = ShopPlan.FrontCounter.Enclosing(ShopPlan.BackCounter);
    /// <summary>
    /// With ten throws in each of these five rooms, a test makes 50 throws, of which three may be
    /// brought back.
    /// </summary>
    private static readonly Bounds[] Rooms = [ShopPlan.DiningRoom, Aisle, ShopPlan.Stockroom, ShopPlan.SnackKitchen, ShopPlan.Yard];

    private readonly Playtester play = new();
    /// <summary>
    /// The fixed seed repeats the same rolls on each run, so a failure can be reproduced.
    /// </summary>
    private readonly Dice dice = new(7);
    private readonly WalkMap map;

    public ThrowingTests()
    {
        play.Seconds(1);
        // The tests pose the body and eye themselves, so the player's own movement is switched
        // off. Interaction is switched on again after it, since fetching goes through the Ray.
        PlayerManager.instance.SetPlayerMovement(false);
        Ray.SetIsInteractionEnabled(true);
        // Only fixed, solid colliders block the map: triggers, moving bodies and characters are
        // left out. Doors are left out too, so a path may lead through a doorway.
        map = new WalkMap(ShopPlan.Yard.Enclosing(ShopPlan.DiningRoom).Grown(0.5f), App.Physics.Colliders
            .Where(part => part is { IsTrigger: false, Body: null, Node.Layer: not (Layer.Player or Layer.Character) })
            .Where(part => part.Node.Find<Door>() is null)
            .Select(part => part.Bounds));
    }

    private static Node Eye => GlobalVariablesManager.PlayerCamera!;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData(ItemType.Straw)]
    [InlineData(ItemType.Cup)]
    [InlineData(ItemType.Bacon)]
    [InlineData(ItemType.Milk_Jug)]
    public void Whatever_is_thrown_comes_to_rest_where_it_can_be_picked_up(ItemType type) =>
        ThrowAndFetch(() => PoolManager.instance.SpawnFromPool($"{type}", default, Quaternion.Identity)!);

    /// <summary>
    /// The first shape is long, the second bulky. Neither comes from a pool, so each throw builds a
    /// new block.
    /// </summary>
    [Theory]
    [InlineData(0.28f, 1.3f, 0.07f)]
    [InlineData(0.42f, 0.3f, 0.32f)]
    public void So_does_something_long_or_bulky(float width, float height, float depth)
    {
        var shape = Shapes.Box(Palette.Mint, width, height, depth).On(0, 0, 0);
        ThrowAndFetch(() => App.Scenes.Root.Instantiate(root =>
        {
            var node = root.Child("Block");
            return node.AddCarriable(new Base_Grab { Default_Obj = node.Child("Look").Show(shape) }, ItemSounds.Box, shape).Node;
        }));
    }

    [Fact]
    public void What_can_be_seen_only_through_a_chink_between_table_and_chair_is_brought_back()
    {
        var bottle = App.Scenes.FindAll<Base_Grab>().Single(item => item.ItemType == ItemType.Syrup_Chocolate);
        bottle.Node.SetPose(new Vector3(4.4587f, 0.12f, 2.544f), Rotations.Euler(90, 0, 0));
        bottle.SetPhysicsIsEnabled(true);
        play.Until("the bottle is back", () => ShopPlan.Stockroom.Contains(bottle.Node.Position), patience: 5);
    }

    [Fact]
    public void What_is_thrown_into_the_corner_beside_the_sealing_machine_stays_within_reach()
    {
        foreach (var height in (float[])[1.2f, 1.6f, 2.0f, 2.4f])
        {
            Stand(new Vector3(3.6f, 0, 8.3f), isCrouched: false);
            Eye.LookAt(new Vector3(ShopPlan.Right, height, ShopPlan.BackCounter.Max.Z));
            var node = PoolManager.instance.SpawnFromPool($"{ItemType.Bacon}", default, Quaternion.Identity)!;
            node.StartNow();
            var item = node.Get<Base_Grab>();
            item.OnGrab();
            Hand.TryThrowGrabbedItem();
            play.Frames(5);
            play.Until("the bacon lies still", () => item.Body!.IsSleeping, patience: 5);
            Assert.True(TryFetch(item, [item]), $"Thrown at {height} m it cannot be picked up at {item.Node.Position}.");
            Hand.Held!.Node.SetActive(false);
            Hand.DropInContainer_OrCup(true);
        }
        // Fetching alone would also succeed after a rescue, so the log must show that none was
        // needed.
        Assert.DoesNotContain(play.Log.Lines, line => line.Contains("was out of reach"));
    }

    private static void Stand(Vector3 place, bool isCrouched)
    {
        // The body stands up before it is moved, so the new stance does not depend on the last
        // one.
        Body.ForceCrouch(false);
        Body.Node.Position = place;
        Body.ForceCrouch(isCrouched);
    }

    private void ThrowAndFetch(Func<Node> make)
    {
        foreach (var room in Rooms)
        {
            // ToList makes the throws happen here, since Select is lazy, and Distinct lists an
            // item once even if make hands it out again.
            var items = Enumerable.Range(0, ThrowsInARoom).Select(_ => ThrowIn(room, make())).Distinct().ToList();
            while (true)
            {
                play.Until("everything lay still", () => items.TrueForAll(item => !item.Node.IsShown || item.Body!.IsSleeping));

                // The trash can keeps what falls into it. Of the rest one may hide another, so whichever comes to hand goes first.
                items.RemoveAll(item => !item.Node.IsShown);
                if (items.Count == 0) break;
                // Exists stops at the first item that leads to a grab. The thing in the hand may
                // be a different one of the thrown, so it is Hand.Held that gets hidden, and the
                // next pass drops it from the list.
                Assert.True(items.Exists(item => TryFetch(item, items)), $"{items[0]} cannot be picked up at {items[0].Node.Position}.");
                Hand.Held!.Node.SetActive(false);
                Hand.DropInContainer_OrCup(true);
            }
        }

        var broughtBack = play.Log.Lines.Where(line => line.Contains("was out of reach")).ToList();
        Assert.True(broughtBack.Count <= MostBroughtBack, string.Join('\n', broughtBack));
    }

    private Base_Grab ThrowIn(Bounds room, Node node)
    {
        // Places are rolled one at a time until one can be stood on; First throws if a hundred
        // rolls find none. In a room 4 by 6 m, rolls of 0.25 and 0.5 give a place 1 m and 3 m from
        // its lowest corner.
        var places = Enumerable.Range(0, 100)
            .Select(_ => room.Min.Flat() + room.Size * new Vector3(dice.Range(0f, 1f), 0, dice.Range(0f, 1f)));
        Stand(places.First(CanStandAt), isCrouched: false);
        Eye.LocalAngles = new Vector3(dice.Range(-60f, 60f), dice.Range(0f, 360f), 0);

        node.StartNow();
        var item = node.Get<Base_Grab>();
        item.OnGrab();
        Hand.TryThrowGrabbedItem();
        play.Frames(5);
        return item;
    }

    /// <summary>
    /// Enough space is not sufficient: the place must also be reachable on foot from the player's
    /// start.
    /// </summary>
    private bool CanStandAt(Vector3 place) =>
        map.ClearanceAt(place) >= PlayerRig.Radius && map.FindPath(ShopPlan.PlayerStart, place, PlayerRig.Radius, []);

    /// <summary>
    /// Returns true with something in the hand, which may be another of the thrown items lying in
    /// front. A stance is passed over if the Ray meets none of them; once it meets one, the result
    /// of that single grab is final.
    /// </summary>
    private bool TryFetch(Base_Grab item, List<Base_Grab> thrown)
    {
        var stances = InteractiveItemSaveManager.instance!.LostAndFound.StancesToFetch(item.CollisionCollider!);
        foreach (var stance in stances.Where(stance => CanStandAt(stance.Place)))
        {
            Stand(stance.Place, stance.IsCrouched);
            Eye.LookAt(stance.Aim);
            // The frames let the Ray find what lies under the new aim before it is read.
            play.Frames(2);
            if (!thrown.Contains(Ray.CurrentRaycastedInteractiveItem)) continue;
            Ray.OnInteraction();
            return Hand.isGrabbing;
        }
        return false;
    }
}
