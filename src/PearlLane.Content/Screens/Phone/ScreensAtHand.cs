using PearlLane.Content.Props.Snacks;
using PearlLane.Game.Customers;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.Management;

namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Where the labels and screens on the things near the eye are seen: a count on a store, the register's screen, a customer's bubble,
/// the computer's monitor, a station's sign on the wall. They are what a player at a station reads, so the phone's lesser buttons make
/// way for them.
/// </summary>
internal sealed class ScreensAtHand : Component
{
    /// <summary>Metres from the eye; what is further off is not being worked on.</summary>
    private const float Reach = 2.5f;

    private readonly List<(Vector2 TopLeft, Vector2 BottomRight, bool IsABubble, bool IsALabel)> seen = [];
    private readonly HashSet<WorldCanvas> bubbles = [];
    private long measuredAt = -1;

    /// <summary>
    /// The pictures that a screen shows while its canvas is closed, such as the computer's while nobody works on it, and the signs on the
    /// walls, which are pictures too.
    /// </summary>
    private MeshRenderer[] idleScreens = [];

    /// <summary>The register's screens, whose standby picture fills the place of the closed canvas.</summary>
    private WorldCanvas[] idleCanvases = [];

    /// <summary>Whether the part, or anything that hangs on it such as a caption, as it is drawn, lies over any of them.</summary>
    /// <param name="withBubbles">Whether customers' bubbles count, by the whole of their canvases.</param>
    public bool AreUnder(Box part, bool withBubbles = true)
    {
        Measure();
        return IsUnder(part, withBubbles);
    }

    /// <summary>Where each of them lies on the window, in pixels from its top left. A label names a store, a tool or a station.</summary>
    public IReadOnlyList<(Vector2 TopLeft, Vector2 BottomRight, bool IsABubble, bool IsALabel)> Seen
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

    private bool IsUnder(Box part, bool withBubbles)
    {
        var (topLeft, bottomRight) = (part.ScreenPoint(Vector2.Zero), part.ScreenPoint(Vector2.One));
        foreach (var screen in seen)
        {
            if (screen.IsABubble && !withBubbles) continue;
            if (screen.TopLeft.X < bottomRight.X && screen.BottomRight.X > topLeft.X && screen.TopLeft.Y < bottomRight.Y
                && screen.BottomRight.Y > topLeft.Y) return true;
        }

        var children = part.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsShown && children[i].Find<Box>() is { } child && IsUnder(child, withBubbles)) return true;
        }
        return false;
    }

    /// <summary>Once a frame, for all the buttons that ask.</summary>
    private void Measure()
    {
        if (measuredAt == Clock.Frame) return;
        measuredAt = Clock.Frame;
        seen.Clear();
        if (App.Graphics.Camera is not { } camera) return;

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
            See(camera, corners, isABubble: false, isALabel: node.Find<WallSign>() is not null);
        }
    }

    private void SeeQuad(Camera camera, WorldCanvas canvas, Span<Vector3> corners, bool isABubble, bool isALabel)
    {
        if (Vector3.Distance(canvas.Node.Position, camera.Node.Position) > Reach) return;
        var quad = canvas.QuadMatrix;
        for (var corner = 0; corner < 4; corner++)
        {
            corners[corner] = Vector3.Transform(new Vector3((corner & 1) - 0.5f, (corner >> 1) - 0.5f, 0), quad);
        }
        See(camera, corners[..4], isABubble, isALabel);
    }

    /// <summary>Keeps what the corners span on the window, if all of them are in front of the eye.</summary>
    private void See(Camera camera, ReadOnlySpan<Vector3> corners, bool isABubble, bool isALabel)
    {
        var (topLeft, bottomRight) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in corners)
        {
            var point = camera.WorldToScreen(corner);
            if (point.Z <= 0) return;
            (topLeft, bottomRight) = (Vector2.Min(topLeft, point.AsVector2()), Vector2.Max(bottomRight, point.AsVector2()));
        }
        seen.Add((topLeft, bottomRight, isABubble, isALabel));
    }
}
