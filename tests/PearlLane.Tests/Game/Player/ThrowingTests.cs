/*
 * Throws box-shaped items from random standing places in each area of the shop and checks that
 * they come to rest and can be picked up again. The constructor freezes the player and surveys a
 * walk map, and from then on the tests place the body and turn the eye directly. ThrowIn makes and
 * throws one item, and Fetch tries the stances from which an item might be reached. CanStandAt
 * filters the places for both, so nothing is thrown or fetched from where the player couldn't
 * walk.
 */
using PearlLane.Content.Kit;
using PearlLane.Content.Player;
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game.Core;
using PearlLane.Game.Player;
using PearlLane.Platform.Navigation;

namespace PearlLane.Tests.Game.Player;

/// <summary>Throws things about the real shop, from wherever the player can stand, and then fetches every one.</summary>
public sealed class ThrowingTests : IDisposable
{
    private const int ThrowsAtATime = 10;
    private const Layer StopsThePlayer = Layer.Default | Layer.ItemBarrier | Layer.PlayerBarrier;

    private static readonly Bounds Grounds = ShopPlan.Yard.Enclosing(ShopPlan.DiningRoom);
    private static readonly Bounds[] Rooms =
        [ShopPlan.DiningRoom, ShopPlan.FrontCounter.Enclosing(ShopPlan.BackCounter), ShopPlan.Stockroom, ShopPlan.SnackKitchen, ShopPlan.Yard];

    private readonly Playtester play = new();
    private readonly Dice dice = new(7);
    private readonly WalkMap map;

    /// <summary>
    /// Interaction is switched on after the freeze, since items are fetched through the ordinary
    /// aim and interact path while the body stays under the test's control.
    /// </summary>
    public ThrowingTests()
    {
        play.Seconds(1);
        PlayerManager.instance.SetPlayerMovement(false);
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        map = WalkMap.Survey(Grounds.Grown(0.5f), StopsThePlayer);
    }

    private static Node Eye => GlobalVariablesManager.PlayerCamera!;

    public void Dispose() => play.Dispose();

    [Theory]
    [InlineData("straw", 0.014f, 0.22f, 0.014f)]
    [InlineData("cup", 0.1f, 0.16f, 0.1f)]
    [InlineData("broom", 0.28f, 1.3f, 0.07f)]
    [InlineData("package", 0.42f, 0.3f, 0.32f)]
    public void Every_throw_ends_at_rest_where_it_can_be_picked_up(string name, float width, float height, float depth)
    {
        var shape = Shapes.Box(Palette.Mint, width, height, depth, 0.001f).On(0, 0, 0);
        // ROUNDS repeats the whole list of rooms. Unset, it gives 5 rooms of 10 throws, 50 in all;
        // at 3 it gives 150. A value that isn't a whole number throws.
        var rooms = Enumerable.Repeat(Rooms, int.Parse(Environment.GetEnvironmentVariable("ROUNDS") ?? "1")).SelectMany(rooms => rooms).ToList();
        foreach (var room in rooms)
        {
            var items = Enumerable.Range(0, ThrowsAtATime).Select(_ => ThrowIn(room, name, shape)).ToList();
            while (items.Count > 0)
            {
                // The limit of 900 covers the whole pile, not each item. The wait is repeated
                // after every fetch, as taking one item away can set those resting on it moving.
                for (var frame = 0; items.Find(item => !item.Body!.IsSleeping) is { } restless; frame++)
                {
                    Assert.True(frame < 900, $"A {name} will not lie still at {restless.Node.Position}. {restless.Body!.Velocity} {restless.Body.Spin} {string.Join('\n', play.Log.Lines.TakeLast(4))}");
                    play.Frames();
                }

                // One may hide another, and whichever comes to hand is cleared away.
                var fetched = items.Select(Fetch).FirstOrDefault(item => item is not null);
                // The query is lazy and stops at the first item that comes to hand, so one pass
                // never picks up two. Null means that none of those left could be fetched.
                Assert.True(fetched is not null, $"A {name} cannot be picked up at {items[0].Node.Position}.");
                items.Remove(fetched);
                // The hand is emptied before the node is destroyed, ready for the next fetch.
                GrabDropManager.instance.DropInContainer_OrCup(true);
                fetched.Node.Destroy();
                play.Frames();
            }
        }

        var broughtBack = play.Log.Lines.Where(line => line.Contains("was out of reach")).ToList();
        Assert.True(broughtBack.Count <= rooms.Count * ThrowsAtATime * 0, string.Join('\n', broughtBack));
    }

    private Base_Grab ThrowIn(Bounds room, string name, Shape shape)
    {
        Vector3 place;
        // Draws again until the place is one the player can reach, so each room must have
        // somewhere to stand.
        do place = new Vector3(dice.Range(room.Min.X, room.Max.X), 0, dice.Range(room.Min.Z, room.Max.Z));
        while (!CanStandAt(place));
        Stand(place, isCrouched: false);
        Eye.LocalAngles = new Vector3(dice.Range(-60f, 60f), dice.Range(0f, 360f), 0);

        var item = App.Scenes.Root.Instantiate(root =>
        {
            var node = root.Child(name);
            return node.AddCarriable(new Base_Grab { Default_Obj = node.Child("Look").Show(shape) }, ItemSounds.Box, shape).Node;
        }).Get<Base_Grab>();
        // The item is started at once, so that it is ready to be grabbed in this same frame.
        item.Node.StartNow();
        item.OnGrab();
        GrabDropManager.instance.TryThrowGrabbedItem();
        play.Frames(5);
        return item;
    }

    /// <summary>
    /// The survey reaches 0.5 beyond the grounds, so the bounds are checked first. Then there must
    /// be room for the player's radius, and a path from the start.
    /// </summary>
    private bool CanStandAt(Vector3 place) =>
        Grounds.Contains(place) && map.ClearanceAt(place) >= PlayerRig.Radius && map.FindPath(ShopPlan.PlayerStart, place, PlayerRig.Radius, []);

    private Base_Grab? Fetch(Base_Grab item)
    {
        var stances = InteractiveItemSaveManager.instance!.LostAndFound.StancesToFetch(item.CollisionCollider!);
        foreach (var stance in stances.Where(stance => CanStandAt(stance.Place)))
        {
            Stand(stance.Place, stance.IsCrouched);
            Eye.LookAt(stance.Aim);
            play.Frames(2);
            // Items of one batch share a name, so this accepts any of them. Asked for a straw that
            // lies under another, Fetch may return the upper one, and the caller removes whichever
            // it gets.
            if (SimpleInteractManager.instance.CurrentRaycastedInteractiveItem?.Node.Name != item.Node.Name) continue;
            SimpleInteractManager.instance.OnInteraction();
            return GrabDropManager.instance.Held;
        }
        return null;
    }

    /// <summary>
    /// Stands the player up first, so that each placement begins from the same posture whatever the
    /// last stance was.
    /// </summary>
    private static void Stand(Vector3 place, bool isCrouched)
    {
        PlayerMovement.instance.ForceCrouch(false);
        PlayerMovement.instance.Node.Position = place;
        PlayerMovement.instance.ForceCrouch(isCrouched);
    }
}
