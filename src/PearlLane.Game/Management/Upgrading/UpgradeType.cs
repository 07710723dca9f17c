/*
 * Identifies an upgrade in the saved flags, on its row and in UpgradesManager's switch.
 */
namespace PearlLane.Game.Management.Upgrading;

public enum UpgradeType
{
    None = 0,
    Cook_Faster_A = 10,
    Big_Head_Mode = 200,
}
