/*
 * Puts items straight into the player's hand from the pool and pictures what can be done with
 * them. The jug set down in the first steps stays on the counter, where it is then selected and
 * later stands in the way of a cup. Setting down and throwing also empty the hand for the next
 * item.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>Carrying, setting down, selecting and throwing, at a free stretch of the front counter.</summary>
public static class HandChapter
{
    private static readonly Vector3 Spot = new(2.5f, ShopPlan.WorktopHeight, ShopPlan.FrontCounter.Max.Z - 0.25f);

    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        Take(ItemType.Milk_Jug).Get<Base_Bottle>().SetAmounts(7, 10);
        play.Approach(Spot);
        tour.Picture("placing-valid");

        play.Interact();
        play.LookAt(Spot + Vector3.UnitY * 0.1f);
        play.Seconds(0.3f);
        tour.Picture("selected");

        Take(ItemType.Cup);
        // Only 8 cm along and 10 cm across from the standing jug, too close for the cup to fit.
        play.LookAt(Spot + new Vector3(0.08f, 0, 0.1f));
        play.Seconds(0.3f);
        tour.Picture("placing-invalid");

        play.LookAt(new Vector3(2, 1.3f, 2));
        play.InteractAlt();
        play.Frames(6);
        tour.Picture("throwing");

        Take(ItemType.Cup);
        play.WalkTo(new Vector3(ShopPlan.Left + 0.5f, 0, 7.9f));
        play.Steer(Vector2.UnitY, 1);
        tour.Picture("held-against-a-wall");
    }

    /// <summary>
    /// Spawns by the enum member's name, so Milk_Jug asks the pool for "Milk_Jug".
    /// </summary>
    private static Node Take(ItemType type)
    {
        var item = PoolManager.instance.SpawnFromPool($"{type}", default, Quaternion.Identity)!;
        item.Get<Base_Grab>().OnGrab();
        return item;
    }
}
