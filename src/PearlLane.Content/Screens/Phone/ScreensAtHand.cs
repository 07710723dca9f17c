namespace PearlLane.Content.Screens.Phone;

/// <summary>
/// Where the labels and screens on the things near the eye are seen: a count on a store, the register's screen, a customer's bubble.
/// They are what a player at a station reads, so the phone's lesser buttons make way for them.
/// </summary>
internal sealed class ScreensAtHand : Component
{
    /// <summary>Metres from the eye; what is further off is not being worked on.</summary>
    private const float Reach = 2.5f;

    private readonly List<(Vector2 TopLeft, Vector2 BottomRight)> seen = [];
    private long measuredAt = -1;

    /// <summary>Whether the part, or anything that hangs on it such as a caption, as it is drawn, lies over any of them.</summary>
    public bool AreUnder(Box part)
    {
        Measure();
        return IsUnder(part);
    }

    private bool IsUnder(Box part)
    {
        var (topLeft, bottomRight) = (part.ScreenPoint(Vector2.Zero), part.ScreenPoint(Vector2.One));
        foreach (var screen in seen)
        {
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

    /// <summary>Once a frame, for all the buttons that ask.</summary>
    private void Measure()
    {
        if (measuredAt == Clock.Frame) return;
        measuredAt = Clock.Frame;
        seen.Clear();
        if (App.Graphics.Camera is not { } camera) return;

        var canvases = App.Ui.WorldCanvases;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            if (!canvas.IsVisible || Vector3.Distance(canvas.Node.Position, camera.Node.Position) > Reach) continue;
            var (quad, topLeft, bottomRight) = (canvas.QuadMatrix, new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var isAhead = true;
            for (var corner = 0; corner < 4 && isAhead; corner++)
            {
                var point = camera.WorldToScreen(Vector3.Transform(new Vector3((corner & 1) - 0.5f, (corner >> 1) - 0.5f, 0), quad));
                isAhead = point.Z > 0;
                (topLeft, bottomRight) = (Vector2.Min(topLeft, point.AsVector2()), Vector2.Max(bottomRight, point.AsVector2()));
            }
            if (isAhead) seen.Add((topLeft, bottomRight));
        }
    }
}
