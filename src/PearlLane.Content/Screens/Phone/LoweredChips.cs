using PearlLane.Content.Screens.Management;
using PearlLane.Game.Arcade;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// A phone's HUD hangs below the banner, where other screens want to be. It makes way for those that have no use for it, and on the
/// computer, where the money matters, it moves into the window's title bar.
/// </summary>
internal sealed class LoweredChips(Group chips) : Component
{
    private const float FadesASecond = 5;
    private const float InsetInTitleBar = 14;

    protected override void OnStart() => Enabled = GlobalVariablesManager.IsMobile;

    protected override void OnLateUpdate()
    {
        var isInTheWay = CashRegisterManager.instance.isUsingCashRegister
            || ArcadeManager.instance.CurrentArcadeMachine is not null
            || PauseManager.instance.isPauseMenuOpen;
        chips.Alpha = Scalar.MoveTowards(chips.Alpha, isInTheWay ? 0 : 1, FadesASecond * Clock.RealDelta);

        var besideTheWindow = (chips.Box.Canvas!.Extent.X - ComputerDesktop.WindowWidth) / 2;
        var shift = ComputerManager.instance.isUsingComputerLaptop ? besideTheWindow + InsetInTitleBar - chips.Box.Margin.Right : 0;
        chips.Node.LocalPosition = chips.Node.LocalPosition with { X = -shift };
    }
}
