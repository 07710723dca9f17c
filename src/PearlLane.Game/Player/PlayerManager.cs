using PearlLane.Game.Core;
using PearlLane.Game.Player.Movement;

namespace PearlLane.Game.Player;

/// <summary>The one switch through which every screen freezes and releases the player.</summary>
public sealed class PlayerManager : Component
{
    private MouseLook head = null!;
    private PlayerMovement body = null!;

    public static PlayerManager instance { get; private set; } = null!;

    public void SetPlayerMovement(bool isEnabled)
    {
        head.SetPlayerHeadMovement(isEnabled);
        if (!GlobalVariablesManager.IsMobile) head.EnableCursorForUI(!isEnabled);
        body.SetPlayerBodyMovement(isEnabled);
    }

    protected override void OnCreate() => (instance, head, body) = (this, Node.Get<MouseLook>(), Node.Get<PlayerMovement>());

    // Head and body are made frozen, so that a release which comes before this start is not undone by it.
    protected override void OnStart() => head.FixCameraProblemSnap();
}
