/*
 * Plays the open shop to test the fridge door. One test presses it twice and checks the sounds and
 * the open event; the other swings it open and aims at the stock along the back counter to find
 * anything it hides. Both run a Playtester until the shop is open before looking anything up,
 * because the door, the stock and the interaction ray are taken from the running game.
 */
using PearlLane.Content.Shop;
using PearlLane.Content.Sounds;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;
using static PearlLane.Playtest.Scripts.DrinkScripts;

namespace PearlLane.Tests.Game.Kitchen.Fixtures;

public sealed class FridgeDoorTests
{
    [Fact]
    public void Only_opening_is_announced_and_the_door_thuds_once_it_is_shut()
    {
        using var play = new Playtester();
        play.UntilOpen();
        var (door, openings) = (App.Scenes.FindAll<Fridge_Door>().Single(), 0);
        // The event is static and names no door, so the handler hangs on the type; Single above
        // has already made sure that there is one door to count for.
        Fridge_Door.Action_OnOpen += () => openings++;
        play.Approach(door.TriggerCollider!.Bounds.Centre);
        var heard = App.Audio.Record();

        for (var press = 0; press < 2; press++)
        {
            // The aim is taken afresh from the trigger's bounds, so the second press follows the
            // door wherever the first has left it.
            play.LookAt(door.TriggerCollider.Bounds.Centre);
            play.Interact();
            play.Seconds(1);
        }
        SoundClip[] expected = [ShopSounds.FridgeOpen, ShopSounds.FridgeSwing, ShopSounds.FridgeShut];
        // Filtering by the three clips lets other sounds pass, but order and repeats still count:
        // a second thud would make four entries.
        Assert.Equal(expected, heard.Where(expected.Contains));
        Assert.Equal(1, openings);
    }

    /// <summary>
    /// From a step to either side of where the door is opened, and then from there, at everything in reach on that stretch of counter;
    /// and last a cup is taken from where the milk was.
    /// </summary>
    [Fact]
    public void The_open_door_is_in_the_way_of_nothing()
    {
        using var play = new Playtester();
        play.UntilOpen();
        play.SwingFridgeDoor();
        List<Base_InteractiveItem> things =
            [StoreOf(ItemType.Cup), .. StockScripts.ContainersOf(ItemType.Milk_Jug), ..
            App.Scenes.FindAll<Base_Bottle>().Where(bottle => bottle.ItemType is ItemType.Syrup_Strawberry or ItemType.Syrup_Chocolate)];

        // Out of reach, the ray meets nothing.
        var (ray, hidden) = (SimpleInteractManager.instance, new List<string>());
        // The middle comes last, so that the player ends straight in front for the cup taken
        // below.
        foreach (var aside in (float[])[-0.35f, 0.35f, 0])
        {
            play.WalkTo(HandScripts.InFrontOf(OnBackCounter(ShopPlan.FridgeX + aside, 0)));
            foreach (var thing in things)
            {
                play.LookAt(thing.TriggerCollider!.Bounds.Centre);
                play.Frames(2);
                if (ray.CurrentRaycastHasHitAnyObject && ray.CurrentRaycastedInteractiveItem != thing)
                    hidden.Add($"{ray.CurrentRaycastedObject} hides {thing.Node} from {aside} m aside");
            }
        }
        // Collecting the names first makes one failure list each hidden thing and the place it was
        // hidden from.
        Assert.Empty(hidden);

        play.LookAt(StoreOf(ItemType.Cup).TriggerCollider!.Bounds.Centre);
        play.Interact();
        Assert.IsType<Cup>(GrabDropManager.instance.Held);
    }
}
