using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player.Climbing;

/// <summary>Hands the player's body over to vertical movement. Whoever asks for that has to release it again.</summary>
public sealed class ClimbingManager : Component
{
    public static ClimbingManager instance { get; private set; } = null!;

    public void GrabLadder(Ladder _Ladder)
    {
        PlayerManager.instance.SetPlayerMovement(false);
        PlayerMovement.instance.Node.Get<CharacterBody>().Enabled = false;
        PlayerMovement.instance.SetIsClimbing(true);
    }

    protected override void OnCreate() => instance = this;
}
