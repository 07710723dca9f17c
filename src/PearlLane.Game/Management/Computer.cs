using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Management;

/// <summary>The computer as a thing on the counter, which hands the player to its screen.</summary>
public sealed class Computer : Base_InteractiveItem
{
    public override void OnInteract() => StartRoutine(ComputerManager.instance.StartUseComputer());
}
