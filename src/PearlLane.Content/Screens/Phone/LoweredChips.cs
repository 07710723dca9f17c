using PearlLane.Content.People;
using PearlLane.Content.Screens.Management;
using PearlLane.Game.Arcade;
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Frontend;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// The HUD makes way for a customer's face or bubble that it would hide, for the register's screen or the computer's, and for a label
/// of what the player works with, the thing at the crosshair or the spot under the held thing's preview, except where money is spent or
/// taken: on the computer and at the register it stays. It goes wholly, and over the labels of other things it stays solid, so that
/// the money and the day neither come and go nor glimmer along the stores as the player looks about. A phone's hangs below the
/// banner, where other screens want to be: it makes way for those that have no use for it too, and on the computer, where the money
/// matters, it hangs just above the window's right end, clear of its title bar.
/// </summary>
internal sealed class LoweredChips(Group chips, ScreensAtHand screens) : Component
{
    /// <summary>
    /// The highest that the chips go: the banner's foot and its shadow, and a clear gap below them, as where they rest in play.
    /// </summary>
    public const float UnderTheBanner = 150;

    /// <summary>
    /// The chips go at once and all the way, so that they never hang half into what they make way for, and come back only when the view
    /// has stayed clear a moment, so that a glance across the labels leaves them gone rather than flickering.
    /// </summary>
    private const float GoesASecond = 12, ComesBackASecond = 6, StaysGoneFor = 0.25f;

    /// <summary>The metres round the middle of a head, at its usual size, that the chips keep clear of.</summary>
    private const float HeadReach = 0.17f;

    private static readonly Vector3 MiddleOfHead = new(0, Look.HeadHeight - Look.NeckHeight, 0);

    private static readonly Vector2 TopRight = new(1, 0);

    private float? restingHeight;

    private float clearFor = StaysGoneFor;

    private bool isPhone;

    /// <summary>The customers are all in the scene from its start.</summary>
    private Customer[] customers = [];

    /// <summary>The card of each customer's bubble.</summary>
    private Box[] bubbles = [];

    protected override void OnStart()
    {
        isPhone = GlobalVariablesManager.IsMobile;
        customers = [.. App.Scenes.FindAll<Customer>()];
        bubbles = [.. customers.Select(customer => Box.Of(customer.Canvas_Text_OrderIsWrong.Parent!))];
    }

    protected override void OnLateUpdate()
    {
        var isInTheWay = isPhone && (CashRegisterManager.instance.isUsingCashRegister
            || ArcadeManager.instance.CurrentArcadeMachine is not null
            || PauseManager.instance.isPauseMenuOpen);
        var isAtTheTill = ComputerManager.instance.isUsingComputerLaptop || CashRegisterManager.instance.isUsingCashRegister;
        isInTheWay = isInTheWay || (!isAtTheTill && (IsOverABubble() || IsOverAFace() || IsOverAScreen()));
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

    /// <summary>Whether the chips, or the message that hangs beside them, lie over a screen, or over a label at hand.</summary>
    private bool IsOverAScreen()
    {
        var (seen, parts) = (screens.Seen, chips.Node.Children);
        for (var i = 0; i < seen.Count; i++)
        {
            var (topLeft, bottomRight, isABubble, isALabel, isAtHand) = seen[i];
            if (isABubble || (isALabel && !isAtHand)) continue;
            if (Meets(chips.Box, topLeft, bottomRight)) return true;
            for (var part = 0; part < parts.Count; part++)
            {
                if (parts[part].IsShown && parts[part].Find<Box>() is { } box && Meets(box, topLeft, bottomRight)) return true;
            }
        }
        return false;
    }

    private static bool Meets(Box part, Vector2 topLeft, Vector2 bottomRight)
    {
        var (corner, end) = (part.ScreenPoint(Vector2.Zero), part.ScreenPoint(Vector2.One));
        return topLeft.X < end.X && bottomRight.X > corner.X && topLeft.Y < end.Y && bottomRight.Y > corner.Y;
    }

    /// <summary>A face is hidden only if it is seen: one behind a wall or a shelf leaves the HUD alone.</summary>
    private bool IsOverAFace()
    {
        if (App.Graphics.Camera is not { } camera) return false;
        var (top, bottom) = (chips.Box.ScreenPoint(Vector2.Zero), chips.Box.ScreenPoint(Vector2.One));
        foreach (var customer in customers)
        {
            if (!customer.Node.IsShown || customer.CurrentCustomer_HeadBone is not { } head) continue;
            var middle = head.ToWorld(MiddleOfHead);
            var seen = camera.WorldToScreen(middle);
            if (seen.Z <= 0) continue;
            var rim = camera.WorldToScreen(middle + camera.Node.Up * HeadReach * head.Scale.Y);
            var reach = Vector2.Distance(seen.AsVector2(), rim.AsVector2());
            var isUnder = seen.X + reach > top.X && seen.X - reach < bottom.X && seen.Y + reach > top.Y && seen.Y - reach < bottom.Y;
            if (isUnder && IsInSight(camera.Node.Position, middle)) return true;
        }
        return false;
    }

    private static bool IsInSight(Vector3 eye, Vector3 middle)
    {
        var way = middle - eye;
        var distance = way.Length();
        return App.Physics.CastRay(eye, way / distance, distance - HeadReach, Layer.Scenery & ~Layer.Character) is null;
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
