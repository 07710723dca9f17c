using PearlLane.Content.Props.Snacks;
using PearlLane.Content.Screens.Kit;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Management;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Where the labels and screens on the things near the eye are seen: a count on a store, the register's screen, a customer's bubble,
/// the computer's monitor, a station's sign on the wall. Those of the thing at the crosshair, and those under the preview of where the
/// held thing goes, are what the player works with, and the phone's controls make way for them alone; over the others they stand.
/// The HUD's pills make way for none: a label at hand that would come under them comes down clear of them instead.
/// </summary>
internal sealed class ScreensAtHand : Component
{
    /// <summary>Metres from the eye; what is further off is not being worked on.</summary>
    private const float Reach = 2.5f;

    /// <summary>A preview put away is kept far below the floor.</summary>
    private const float HiddenBelow = -5;

    private readonly List<(Vector2 TopLeft, Vector2 BottomRight, bool IsABubble, bool IsALabel, bool IsAtHand)> seen = [];
    private readonly HashSet<WorldCanvas> bubbles = [];

    /// <summary>The labels at hand moved clear of the HUD this frame: where each hangs on its own, and where it was moved to.</summary>
    private readonly List<(Node Label, Vector3 Home, Vector3 Moved)> lowered = [];
    private long measuredAt = -1;

    /// <summary>What the player works with this frame: the thing at the crosshair, and where the held thing's preview is seen.</summary>
    private Node? target;

    private (Vector2 TopLeft, Vector2 BottomRight)? preview;

    /// <summary>
    /// The pictures that a screen shows while its canvas is closed, such as the computer's while nobody works on it, and the signs on the
    /// walls, which are pictures too.
    /// </summary>
    private MeshRenderer[] idleScreens = [];

    /// <summary>The register's screens, whose standby picture fills the place of the closed canvas.</summary>
    private WorldCanvas[] idleCanvases = [];

    /// <summary>
    /// Whether the part, or anything that hangs on it such as a caption, as it is drawn, lies over one of them that the player works with.
    /// </summary>
    public bool AreUnder(Box part)
    {
        Measure();
        return IsUnder(part);
    }

    /// <summary>
    /// Where each of them lies within the window, in pixels from its top left. A label names a store, a tool or a station; one at hand
    /// belongs to the thing at the crosshair or lies under the held thing's preview.
    /// </summary>
    public IReadOnlyList<(Vector2 TopLeft, Vector2 BottomRight, bool IsABubble, bool IsALabel, bool IsAtHand)> Seen
    {
        get
        {
            Measure();
            return seen;
        }
    }

    protected override void OnStart()
    {
        idleScreens =
        [
            .. App.Scenes.FindAll<ComputerManager>().Select(computer => computer.ScreenComputerLogo.Get<MeshRenderer>()),
            .. App.Scenes.FindAll<WallSign>().Select(sign => sign.Node.Get<MeshRenderer>()),
        ];
        idleCanvases = [.. App.Scenes.FindAll<CashRegisterManager>().Select(register => register.Canvas_Main).OfType<WorldCanvas>()];
        bubbles.UnionWith(App.Scenes.FindAll<Customer>().SelectMany(customer => customer.Node.FindAll<WorldCanvas>()));
    }

    private bool IsUnder(Box part)
    {
        var (topLeft, bottomRight) = (part.ScreenPoint(Vector2.Zero), part.ScreenPoint(Vector2.One));
        foreach (var screen in seen)
        {
            if (!screen.IsAtHand) continue;
            if (screen.TopLeft.X < bottomRight.X && screen.BottomRight.X > topLeft.X && screen.TopLeft.Y < bottomRight.Y
                && screen.BottomRight.Y > topLeft.Y) return true;
        }

        var children = part.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown && children[i].Find<Box>() is { } child && IsUnder(child)) return true;
        }
        return false;
    }

    /// <summary>Moves the labels at hand that would come under the HUD or the banner down clear of them, as they are seen this frame.</summary>
    public void KeepLabelsClear() => Measure();

    /// <summary>Once a frame, for all the buttons that ask.</summary>
    private void Measure()
    {
        if (measuredAt == Clock.Frame) return;
        measuredAt = Clock.Frame;
        seen.Clear();
        // A label that something else has moved since keeps where it was put.
        foreach (var (label, home, moved) in lowered)
        {
            if (label.LocalPosition == moved) label.LocalPosition = home;
        }
        lowered.Clear();
        if (App.Graphics.Camera is not { } camera) return;
        (target, preview) = (SimpleInteractManager.instance?.CurrentRaycastedInteractiveItem?.Node, PreviewSeen(camera));

        Span<Vector3> corners = stackalloc Vector3[8];
        var canvases = App.Ui.WorldCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var (canvas, isABubble) = (canvases[i], bubbles.Contains(canvases[i]));
            if (canvas.IsVisible) SeeQuad(camera, canvas, corners, isABubble, isALabel: !isABubble && Array.IndexOf(idleCanvases, canvas) < 0);
        }
        foreach (var canvas in idleCanvases)
        {
            if (!canvas.IsVisible && canvas.Node.IsShown) SeeQuad(camera, canvas, corners, isABubble: false, isALabel: false);
        }

        foreach (var screen in idleScreens)
        {
            var (node, bounds) = (screen.Node, screen.Model.Bounds);
            if (!node.IsShown || Vector3.Distance(node.ToWorld(bounds.Centre), camera.Node.Position) > Reach) continue;
            for (var corner = 0; corner < 8; corner++)
            {
                corners[corner] = node.ToWorld(Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2)));
            }
            // A sign names the station from over it; nobody reads it while working there, so the kit never makes way for it.
            var isASign = node.Find<WallSign>() is not null;
            See(camera, node, corners, isABubble: false, isALabel: isASign, mayBeAtHand: !isASign);
        }
    }

    private void SeeQuad(Camera camera, WorldCanvas canvas, Span<Vector3> corners, bool isABubble, bool isALabel)
    {
        if (Vector3.Distance(canvas.Node.Position, camera.Node.Position) > Reach) return;
        var count = seen.Count;
        See(camera, canvas.Node, Corners(canvas, corners), isABubble, isALabel);
        if (isALabel && seen.Count > count && seen[^1].IsAtHand) KeepClear(camera, canvas, corners);
    }

    /// <summary>
    /// Lowers a label at hand, as the player sees it, until its top is clear of the HUD, so that it shows whole while the HUD stays.
    /// </summary>
    private void KeepClear(Camera camera, WorldCanvas canvas, Span<Vector3> corners)
    {
        // Where it is seen whole, beyond the window's edges too.
        if (Span(camera, corners[..4]) is not var (topLeft, bottomRight)) return;
        var below = BannerRoom.ClearOfTheHud(topLeft, bottomRight);
        if (topLeft.Y >= below) return;
        var node = canvas.Node;
        var depth = Vector3.Dot(node.Position - camera.Node.Position, camera.Node.Forward);
        var metresAPixel = 2 * depth * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) / App.Display.Size.Y;
        var home = node.LocalPosition;
        node.Position -= camera.Node.Up * ((below - topLeft.Y) * metresAPixel);
        lowered.Add((node, home, node.LocalPosition));
        seen.RemoveAt(seen.Count - 1);
        See(camera, node, Corners(canvas, corners), isABubble: false, isALabel: true);
    }

    private static Span<Vector3> Corners(WorldCanvas canvas, Span<Vector3> corners)
    {
        var quad = canvas.QuadMatrix;
        for (var corner = 0; corner < 4; corner++)
        {
            corners[corner] = Vector3.Transform(new Vector3((corner & 1) - 0.5f, (corner >> 1) - 0.5f, 0), quad);
        }
        return corners[..4];
    }

    /// <summary>Keeps the part of the window that the corners span, if all of them are in front of the eye.</summary>
    private void See(Camera camera, Node node, ReadOnlySpan<Vector3> corners, bool isABubble, bool isALabel, bool mayBeAtHand = true)
    {
        if (Span(camera, corners) is not var (topLeft, bottomRight)) return;
        (topLeft, bottomRight) = (Vector2.Max(topLeft, Vector2.Zero), Vector2.Min(bottomRight, App.Display.Size));
        if (topLeft.X >= bottomRight.X || topLeft.Y >= bottomRight.Y) return;
        var isUnderThePreview = preview is var (corner, end) && topLeft.X < end.X && bottomRight.X > corner.X && topLeft.Y < end.Y
            && bottomRight.Y > corner.Y;
        seen.Add((topLeft, bottomRight, isABubble, isALabel, mayBeAtHand && (isUnderThePreview || IsOnTheTarget(node))));
    }

    private static (Vector2 TopLeft, Vector2 BottomRight)? Span(Camera camera, ReadOnlySpan<Vector3> corners)
    {
        var (topLeft, bottomRight) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = camera.WorldToScreen(corner);
            if (point.Z <= 0) return null;
            (topLeft, bottomRight) = (Vector2.Min(topLeft, point.AsVector2()), Vector2.Max(bottomRight, point.AsVector2()));
        }
        return (topLeft, bottomRight);
    }

    /// <summary>
    /// A label or screen belongs to the nearest thing that it hangs on which the player can work with, or, on a fixture that has none,
    /// to the fixture; so a fridge's label is the fridge's, and the fridge is at the crosshair as one of its shelves is.
    /// </summary>
    private bool IsOnTheTarget(Node node)
    {
        if (target is null) return false;
        var owner = node.Parent;
        for (var at = node.Parent; at is not null; at = at.Parent)
        {
            if (at == target) return true;
            if (at.Find<Base_InteractiveItem>() is null) continue;
            owner = at;
            break;
        }
        for (var at = target; at is not null; at = at.Parent)
        {
            if (at == owner) return true;
        }
        return false;
    }

    /// <summary>Where the preview of where the held thing goes is seen, while it stands in the room.</summary>
    private static (Vector2 TopLeft, Vector2 BottomRight)? PreviewSeen(Camera camera)
    {
        if (SimpleInteractManager.instance?.CurrentHologramDropOnSurface is not { Node.IsShown: true } hologram) return null;
        var bounds = hologram.GetBounds();
        if (bounds.Centre.Y < HiddenBelow) return null;
        Span<Vector3> corners = stackalloc Vector3[8];
        for (var corner = 0; corner < 8; corner++)
        {
            corners[corner] = Vector3.Lerp(bounds.Min, bounds.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
        }
        return Span(camera, corners);
    }
}
