using PearlLane.Game.Core.Saving;

namespace PearlLane.Game.Player.LooseItems;

/// <summary>A carriable item whose contents are saved along with the place where it was left.</summary>
public interface ILooseItem
{
    /// <summary>The units that are left and, for a package, what they are.</summary>
    (int Amount, ItemType Of) Contents { get; }

    /// <returns>False, with a line in the log, when the record names contents that the game does not have.</returns>
    bool TryRestore(InteractiveItemData record);
}
