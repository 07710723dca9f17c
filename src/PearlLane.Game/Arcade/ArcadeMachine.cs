/*
 * Lets a player start a cabinet's game by interacting with it: the machine only carries its
 * camera, input and game controller, while ArcadeManager runs the session and calls back to switch
 * the camera.
 */
using PearlLane.Game.Arcade.ArcadeMiniGames;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Cameras;

namespace PearlLane.Game.Arcade;

public sealed class ArcadeMachine : Base_InteractiveItem
{
    private const int PlayedPriority = 100;

    public required VirtualCamera Camera_ArcadeMachine { get; init; }
    public required InputController InputController { get; init; }
    public required BaseController ArcadeController { get; init; }

    public override void OnInteract()
    {
        base.OnInteract();
        ArcadeManager.instance.StartPlayingArcade(this);
    }

    /// <summary>
    /// Switches by priority alone: 100 while played, otherwise 0.
    /// </summary>
    public void SetCameraIsEnabled(bool isEnabled) => Camera_ArcadeMachine.Priority = isEnabled ? PlayedPriority : 0;

    protected override void OnStart()
    {
        base.OnStart();
        SetCameraIsEnabled(false);
    }
}
