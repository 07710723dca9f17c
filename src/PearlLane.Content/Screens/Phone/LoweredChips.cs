using PearlLane.Content.Screens.Management;
using PearlLane.Game.Arcade;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// A phone's HUD hangs below the banner, where other screens want to be. It makes way for those that have no use for it and for a
/// customer's bubble that it would hide, and on the computer, where the money matters, it hangs just above the window's right end,
/// clear of its title bar.
/// </summary>
internal sealed class LoweredChips(Group chips) : Component
{
    /// <summary>The highest that the chips go: the banner's foot, and a little more for its shadow.</summary>
    public const float UnderTheBanner = 128;

    private const float FadesASecond = 5;

    private static readonly Vector2 TopRight = new(1, 0);

    private float? restingHeight;

    /// <summary>The card of each customer's bubble; the customers are all in the scene from its start.</summary>
    private Box[] bubbles = [];

    protected override void OnStart()
    {
        Enabled = GlobalVariablesManager.IsMobile;
        bubbles = [.. App.Scenes.FindAll<Customer>().Select(customer => Box.Of(customer.Canvas_Text_OrderIsWrong.Parent!))];
    }

    protected override void OnLateUpdate()
    {
        var isInTheWay = CashRegisterManager.instance.isUsingCashRegister
            || ArcadeManager.instance.CurrentArcadeMachine is not null
            || PauseManager.instance.isPauseMenuOpen
            || IsOverABubble();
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

    private bool IsOverABubble()
    {
        var (top, bottom) = (chips.Box.ScreenPoint(Vector2.Zero), chips.Box.ScreenPoint(Vector2.One));
        foreach (var bubble in bubbles)
        {
            if (!bubble.IsSeen) continue;
            var (corner, end) = (bubble.ScreenPoint(Vector2.Zero), bubble.ScreenPoint(Vector2.One));
            if (corner.X < bottom.X && end.X > top.X && corner.Y < bottom.Y && end.Y > top.Y) return true;
        }
        return false;
    }
}
