/*
 * Plays one continuous visit to the shop and takes a picture at each stop, first the stockroom
 * door and the radio, then the trash. The trash steps lean on each other: the bag added to the can
 * is picked up there, carried to the back door and thrown at the big bin, before the walk returns
 * to the same can.
 */
using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

/// <summary>The radio, and the trash on its way out through the doors to the yard, and the new bag in the can.</summary>
public static class FixturesChapter
{
    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.UntilOpen();
        tour.Picture("swing-door", new(-2.7f, 1.55f, 7.3f), ShopPlan.StockroomDoor + Vector3.UnitY * 1.15f);

        play.Approach(Radio.instance!.Node.Position + new Vector3(0, 0.18f, 0.05f));
        tour.Picture("radio");

        // Single throws unless the scenes hold exactly one trash can.
        App.Scenes.FindAll<TrashCan>().Single().Debug_AddTrash();
        play.FaceTrashCan();
        tour.Picture("trash-can");

        play.Interact();
        play.WalkTo(ShopPlan.BackDoor - Vector3.UnitZ * 1.05f);
        play.LookAt(ShopPlan.BackDoor + Vector3.UnitY * 1.4f);
        tour.Picture("back-door");

        play.FaceBigBin();
        tour.Picture("big-bin");

        play.ThrowHeld();
        play.Seconds(1);
        tour.Picture("big-bin-shut", ShopPlan.BigBin + new Vector3(1.5f, 1.55f, -2), ShopPlan.BigBin + Vector3.UnitY * 0.7f);

        play.FaceTrashCan();
        tour.Picture("trash-can-new-bag");
    }
}
