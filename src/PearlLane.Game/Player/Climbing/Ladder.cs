/*
 * Moves the player between the ladder's two exits in one routine: movement stops, the screen goes
 * black, the climbing sound plays, and the player is teleported before the picture returns. The
 * isClimbing flag covers the whole routine, so interacting again meanwhile does nothing.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Screens;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player.Climbing;

/// <summary>Takes the player to its other end behind a fade.</summary>
public sealed class Ladder : Component, I_Interactable
{
    private const float FadeSeconds = 0.3f;
    private const float ClimbSeconds = 1.3f;
    private const float ArrivalSeconds = 0.1f;

    public required Node TopExit { get; init; }
    public required Node BottomExit { get; init; }

    public SoundSource AudioSource_Ladder { get; private set; } = null!;
    public bool isClimbing { get; private set; }

    public void OnInteract()
    {
        if (!isClimbing) StartRoutine(Climb());
    }

    protected override void OnCreate() => AudioSource_Ladder = Node.Get<SoundSource>();

    private IEnumerator<Wait> Climb()
    {
        var player = PlayerMovement.instance;
        isClimbing = true;
        PlayerManager.instance.SetPlayerMovement(false);
        FadeManager.instance.FadeToBlack(FadeSeconds);
        // Waits as long as the fade lasts, so the jump is not seen.
        yield return Wait.Seconds(FadeSeconds);

        AudioSource_Ladder.Play();
        yield return Wait.Seconds(ClimbSeconds);

        var place = player.Node.Position;
        // The farther exit is the destination: standing 0.5 from the bottom and 4 from the top
        // leads to the top. A tie leads to the bottom.
        var exit = Vector3.Distance(place, TopExit.Position) > Vector3.Distance(place, BottomExit.Position) ? TopExit : BottomExit;
        GameManager.instance.TeleportPlayerToPositionAndRotation(exit.Position, exit.Rotation);
        FadeManager.instance.FadeToWhite(FadeSeconds);
        yield return Wait.Seconds(ArrivalSeconds);

        // Control returns 0.1 seconds into the 0.3 second fade.
        PlayerManager.instance.SetPlayerMovement(true);
        yield return Wait.Frame;

        // After one frame with movement on, a step is played only if none is sounding already.
        if (!player.AudioSource_Footsteps.IsPlaying) player.PlayFootstep();
        isClimbing = false;
    }
}
