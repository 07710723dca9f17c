/*
 * Opens a door by setting a flag on its node's animator.
 */
using PearlLane.Platform.Animation;

namespace PearlLane.Game.DevTools.Level;

public sealed class DoorEnd : Component
{
    public const string IsOpen = "isOpen";

    public void OpenDoor() => Node.Get<Animator>().Set(IsOpen, true);
}
