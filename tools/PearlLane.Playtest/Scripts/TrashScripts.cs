using PearlLane.Content.Props.Fixtures;
using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Player.Interaction;

namespace PearlLane.Playtest.Scripts;

/// <summary>Using the trash can and the big bin.</summary>
public static class TrashScripts
{
    private const float StandOff = 0.8f;

    /// <summary>A held cup keeps the view from looking down far enough to see the side from where the opening is used.</summary>
    private const float SideStandOff = 1;

    private static readonly Vector3 SideOfTheCan = new(-TrashModels.CanRadius, 0.4f, 0);

    extension(Playtester play)
    {
        /// <summary>Into the opening, or at the can's side while whatever lies across the rim is in the way of something held.</summary>
        public void FaceTrashCan()
        {
            play.WalkTo(ShopPlan.TrashCan - Vector3.UnitX * StandOff);
            play.LookAt(ShopPlan.TrashCan + Vector3.UnitY * 0.65f);
            var isCovered = SimpleInteractManager.instance.CurrentRaycastedInteractiveItem is not TrashCan;
            if (!GrabDropManager.instance.isGrabbing || !isCovered) return;
            play.WalkTo(ShopPlan.TrashCan - Vector3.UnitX * SideStandOff);
            play.LookAt(ShopPlan.TrashCan + SideOfTheCan);
        }

        /// <summary>Throws away what is held, or with an empty hand pulls out the full bag.</summary>
        public void UseTrashCan()
        {
            play.FaceTrashCan();
            play.Interact();
        }

        /// <summary>Starts and ends with an empty hand.</summary>
        public void TakeOutTrash()
        {
            play.UseTrashCan();
            var bag = GrabDropManager.instance.Held ?? throw new PlaytestException("No bag came out of the can.");
            play.FaceBigBin();
            play.ThrowHeld();
            if (bag.Node.IsShown) throw new PlaytestException($"The bag missed the bin and lies at {bag.Node.Position}.");
        }

        public void FaceBigBin()
        {
            play.WalkTo(ShopPlan.BigBin - Vector3.UnitZ * 1.6f);
            play.LookAt(ShopPlan.BigBin + new Vector3(-0.15f, 1.45f, 0));
        }

        /// <summary>Throws what is held, and waits until it has come to rest or is gone.</summary>
        public void ThrowHeld()
        {
            var item = GrabDropManager.instance.Held ?? throw new PlaytestException("There is nothing in the hand to throw.");
            play.InteractAlt();
            play.Until($"{item.Node} has landed", () => !item.Node.IsShown || item.Body is { IsKinematic: false, IsSleeping: true });
        }
    }
}
