/*
 * Turns its node with the mouse, adding yaw to the node's current angle and clamping pitch.
 */
using PearlLane.Platform.Input;

namespace PearlLane.Game.Arcade.ArcadeMiniGames.Demo;

public sealed class SimpleMouseLook : Component
{
    public required NamedControls Controls { get; init; }
    public float sensitivityX { get; init; } = 2;
    public float sensitivityY { get; init; } = 2;
    public float minimumY { get; init; } = -80;
    public float maximumY { get; init; } = 80;
    /// <summary>
    /// The pitch is kept here, not read back from the node, so code that turns the node must set
    /// this too or the next update undoes it.
    /// </summary>
    public float rotationY { get; set; }

    protected override void OnUpdate()
    {
        rotationY = Math.Clamp(rotationY - Controls.Axis("Mouse Y") * sensitivityY, minimumY, maximumY);
        Node.LocalAngles = new Vector3(rotationY, Node.LocalAngles.Y + Controls.Axis("Mouse X") * sensitivityX, 0);
    }
}
