using PearlLane.Content.Screens.Management;
using PearlLane.Game.Arcade;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// A phone's HUD hangs below the banner, where other screens want to be. It makes way for those that have no use for it, and on the
/// computer, where the money matters, it hangs just above the window's right end, clear of its title bar.
/// </summary>
internal sealed class LoweredChips(Group chips) : Component
{
    /// <summary>The highest that the chips go: the banner's foot, and a little more for its shadow.</summary>
    public const float UnderTheBanner = 128;

    private const float FadesASecond = 5;

    private static readonly Vector2 TopRight = new(1, 0);

    private float? restingHeight;

    protected override void OnStart() => Enabled = GlobalVariablesManager.IsMobile;

    protected override void OnLateUpdate()
    {
        var isInTheWay = CashRegisterManager.instance.isUsingCashRegister
            || ArcadeManager.instance.CurrentArcadeMachine is not null
            || PauseManager.instance.isPauseMenuOpen;
        chips.Alpha = Scalar.MoveTowards(chips.Alpha, isInTheWay ? 0 : 1, FadesASecond * Clock.RealDelta);

        var node = chips.Node;
        if (!ComputerManager.instance.isUsingComputerLaptop)
        {
            node.LocalPosition = node.LocalPosition with { X = 0, Y = restingHeight ?? node.LocalPosition.Y };
            restingHeight = null;
            return;
        }

        // Both canvases cover the window, so their units agree.
        restingHeight ??= node.LocalPosition.Y;
        var canvas = chips.Box.Canvas!;
        var corner = Box.Of(ComputerManager.instance.CanvasGroup_TopPanel.Node).ScreenPoint(TopRight) / canvas.Density;
        var shift = canvas.Extent.X - chips.Box.Margin.Right - corner.X;
        var height = Math.Min(-UnderTheBanner, ComputerDesktop.HudClearance - corner.Y);
        node.LocalPosition = node.LocalPosition with { X = -shift, Y = height };
    }
}
