using PearlLane.Content.Shop;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Player.Interaction;

namespace PearlLane.Playtest.Scripts;

/// <summary>Fetching the broom, scrubbing the floor and hanging the broom up again.</summary>
public static class CleaningScripts
{
    private const float SweepingDistance = 0.95f;

    private static CleaningManager Cleaning => CleaningManager.instance;

    extension(Playtester play)
    {
        /// <summary>Starts and ends with an empty hand. In a clean shop it does nothing.</summary>
        public void CleanShop()
        {
            if (Cleaning.CurrentNumDirtySpotsEnabled == 0) return;
            play.TakeBroom();
            while (Cleaning.List_CurrentDirtySpotsSpawned is [var spot, ..]) play.Scrub(spot);
            play.HangBroom();
        }

        public void FaceBroomClip()
        {
            play.WalkTo(ShopPlan.Broom.Offset(0, 0, 0.8f).Position);
            play.LookAt(ShopPlan.Broom.Offset(0, 1.05f, 0).Position);
        }

        public void TakeBroom()
        {
            play.FaceBroomClip();
            play.Interact();
            play.Until("the broom is in the hand", () => GrabDropManager.instance.Held is Broom, patience: 1);
        }

        public void HangBroom()
        {
            play.FaceBroomClip();
            play.Interact();
            play.Until("the broom hangs on its clip", () => !GrabDropManager.instance.isGrabbing, patience: 1);
        }

        /// <summary>Someone standing in line between the player and the dirt hides it; then it is tried from the other sides.</summary>
        public void FaceDirt(DirtySpot spot)
        {
            const float PatienceEachSide = 4;
            var dirt = spot.Node.Position;
            play.Approach(dirt, SweepingDistance);
            foreach (var side in (Vector3[])[Vector3.UnitX, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitZ])
            {
                if (play.Within(PatienceEachSide, () => spot.isSelected)) return;
                play.WalkTo(dirt + side * SweepingDistance);
                play.LookAt(dirt);
            }
            play.Until("the dirt is selected", () => spot.isSelected);
        }

        /// <summary>A customer who walks through the view, or into the player, stops the brushing; so it may take several goes.</summary>
        public void Scrub(DirtySpot spot)
        {
            const int MostGoes = 12;
            for (var go = 0; spot.isActive; go++)
            {
                if (go == MostGoes) throw new PlaytestException($"The dirt at {spot.Node.Position} would not come off.");
                if (!spot.isSelected) play.FaceDirt(spot);
                play.Hands.SetInteract(true);
                play.Frames(2);
                play.Until("the brushing ends", () => !Cleaning.isBrushing);
                play.Hands.SetInteract(false);
                play.Frames(2);
            }
        }
    }
}
