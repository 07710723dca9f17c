using PearlLane.Game.Core;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player.Climbing;

/// <summary>Has the ladder of its node climbed in plain view: forward is up and back is down, until either end is passed.</summary>
public sealed class HandOverHand : Component, I_Interactable
{
    /// <summary>The climb starts this far inside the end at which it is begun, so that it is not over at once.</summary>
    private const float FirstRung = 0.15f;

    public void OnInteract()
    {
        if (!PlayerMovement.instance.isClimbing) StartRoutine(Climb(Node.Get<Ladder>(), PlayerMovement.instance));
    }

    private static IEnumerator<Wait> Climb(Ladder ladder, PlayerMovement player)
    {
        var (foot, top) = (ladder.BottomExit.Position, ladder.TopExit.Position.Y);
        ClimbingManager.instance.GrabLadder(ladder);
        player.Node.Position = foot with { Y = Math.Clamp(player.Node.Position.Y, foot.Y + FirstRung, top - FirstRung) };
        PlayerManager.instance.SetPlayerMovement(true);
        yield return Wait.Until(() => player.Node.Position.Y < foot.Y || player.Node.Position.Y > top);

        var exit = player.Node.Position.Y > top ? ladder.TopExit : ladder.BottomExit;
        player.SetIsClimbing(false);
        GameManager.instance.TeleportPlayerToPositionAndRotation(exit.Position, player.Node.Rotation);
    }
}
