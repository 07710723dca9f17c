using PearlLane.Content.Screens.Management;
using PearlLane.Game.Arcade;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// The HUD stays put while the player walks about and works: the labels and bubbles in the room keep clear of it instead
/// (<see cref="Kit.BannerRoom.ClearOfTheHud"/>), so that the money and the day never come and go as the player looks about. On a phone it
/// goes while the register, the cabinet or the pause menu fill the screen. A phone's hangs below the banner, and on the computer, where
/// the money matters, it hangs just above the window's right end, clear of its title bar.
/// </summary>
internal sealed class LoweredChips(Group chips, ScreensAtHand screens) : Component
{
    /// <summary>
    /// The highest that the chips go: the banner's foot and its shadow, and a clear gap below them, as where they rest in play.
    /// </summary>
    public const float UnderTheBanner = 150;

    /// <summary>
    /// The chips go at once and all the way, so that they never hang half into what they make way for, and come back only when the view
    /// has stayed clear a moment.
    /// </summary>
    private const float GoesASecond = 12, ComesBackASecond = 6, StaysGoneFor = 0.25f;

    private static readonly Vector2 TopRight = new(1, 0);

    private float? restingHeight;

    private float clearFor = StaysGoneFor;

    private bool isPhone;

    protected override void OnStart() => isPhone = GlobalVariablesManager.IsMobile;

    protected override void OnLateUpdate()
    {
        var isInTheWay = isPhone && (CashRegisterManager.instance.isUsingCashRegister
            || ArcadeManager.instance.CurrentArcadeMachine is not null
            || PauseManager.instance.isPauseMenuOpen);
        screens.KeepLabelsClear();
        clearFor = isInTheWay ? 0 : clearFor + Clock.RealDelta;
        var level = clearFor < StaysGoneFor ? 0 : 1;
        var rate = level < chips.Alpha ? GoesASecond : ComesBackASecond;
        chips.Alpha = Scalar.MoveTowards(chips.Alpha, level, rate * Clock.RealDelta);
        if (!isPhone) return;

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
