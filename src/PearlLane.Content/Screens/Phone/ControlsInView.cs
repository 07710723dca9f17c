using PearlLane.Game.Core;

namespace PearlLane.Content.Screens.Phone;

/// <summary>Where the phone's controls stand in the window, for what hangs in the room and must show whole, such as a bubble.</summary>
public sealed class ControlsInView(Box[] grounds) : Component
{
    private readonly Box[] grounds = grounds;

    private const float Gap = 12;

    /// <summary>
    /// Keeps a card seen from <paramref name="topLeft"/> to <paramref name="bottomRight"/> clear of the controls on show, in pixels from
    /// the window's top left. A control in the top half of the window, such as the eye, lets the card by underneath, as the HUD's pills
    /// do: that gives the row the card keeps below, or 0. One in the bottom half closes the room across the window, narrowed from
    /// <paramref name="across"/>, from its side beside the card: from the right for those in the window's right half, from the left
    /// for the others.
    /// </summary>
    public static (float Below, float Left, float Right) Clear(Vector2 topLeft, Vector2 bottomRight, (float Left, float Right) across)
    {
        var (below, left, right) = (0f, across.Left, across.Right);
        if (GameManager.instance?.CanvasGroup_InGameUI_Controls is not { } layer || layer.Node.Find<ControlsInView>() is not { } controls)
        {
            return (below, left, right);
        }
        var middle = App.Display.Size / 2;
        foreach (var ground in controls.grounds)
        {
            if (!ground.IsSeen || ground.Canvas is not { } canvas) continue;
            var (corner, end) = (ground.ScreenPoint(Vector2.Zero), ground.ScreenPoint(Vector2.One));
            if (topLeft.Y >= end.Y || bottomRight.Y <= corner.Y) continue;
            var gap = Gap * canvas.Density;
            if (end.Y < middle.Y)
            {
                if (topLeft.X < end.X && bottomRight.X > corner.X) below = MathF.Max(below, end.Y + gap);
            }
            else if ((corner.X + end.X) / 2 > middle.X) right = MathF.Min(right, corner.X - gap);
            else left = MathF.Max(left, end.X + gap);
        }
        return (below, left, right);
    }
}
