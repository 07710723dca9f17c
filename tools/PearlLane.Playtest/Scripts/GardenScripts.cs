using PearlLane.Content.Scenes.Testing.Garden;
using PearlLane.Game.DevTools.Level;
using PearlLane.Game.Player.Climbing;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Playtest.Scripts;

/// <summary>Finding the way through the test level.</summary>
public static class GardenScripts
{
    private const float BridgeZ = 6.75f;

    public static Ladder LadderOn(int side) => App.Scenes.FindAll<Ladder>().Single(ladder => ladder.Node.Position.X * side > 0);

    public static Button_DoorEnd GateButton => App.Scenes.FindAll<Button_DoorEnd>().Single();

    extension(Playtester play)
    {
        /// <param name="side">-1 is the ladder that fades and 1 the one that is climbed by hand.</param>
        public void StartClimbing(int side)
        {
            var ladder = LadderOn(side);
            var isUp = PlayerMovement.instance.Node.Position.Y > 1;
            if (isUp) play.CrossTo(ladder.TopExit.Position);
            else play.WalkTo(ladder.BottomExit.Position);
            play.LookAt(ladder.Node.Position + Vector3.UnitY * (isUp ? GardenPlan.TerraceHeight + 0.9f : 1.5f));
            play.Interact();
        }

        public void PressGateButton()
        {
            var button = GateButton.Node.Position;
            play.CrossTo(button with { Z = BridgeZ });
            play.LookAt(button + Vector3.UnitY * 0.05f);
            play.Interact();
        }

        /// <summary>The walking map knows only the ground, so up here the way is along the line of the footbridge.</summary>
        private void CrossTo(Vector3 place)
        {
            play.WalkStraightTo(Moving.Eye.Position with { Z = BridgeZ });
            play.WalkStraightTo(place with { Z = BridgeZ });
            play.WalkStraightTo(place);
        }
    }
}
