/*
 * Hands a click to its UpgradeEntry, which ignores it while the upgrade is locked.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management.Upgrading;

public sealed class Button_UpdateEntry : Button_Base
{
    public required UpgradeEntry UpgradeEntry { get; init; }

    public override void OnClickButton() => UpgradeEntry.OnClickButton_ToggleUpgrade();
}
