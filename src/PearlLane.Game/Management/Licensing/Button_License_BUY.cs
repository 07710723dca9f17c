/*
 * Passes a click on to its LicenseEntry, which checks the lock before buying.
 */
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Management.Licensing;

public sealed class Button_License_BUY : Button_Base
{
    public required LicenseEntry LicenseEntry { get; init; }

    public override void OnClickButton() => LicenseEntry.OnClickButton_BuyLicense();
}
