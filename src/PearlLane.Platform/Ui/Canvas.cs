using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>The root of a tree of boxes. Switching it off hides the tree while the components in it go on running.</summary>
public abstract class Canvas : UiPart
{
    private ulong laidOutAs;
    private int version;

    /// <summary>The size in canvas units.</summary>
    public abstract Vector2 Extent { get; }

    /// <summary>The pixels that one unit is painted with.</summary>
    public abstract float Density { get; }

    /// <summary>Lays the tree out if anything in it has changed, and returns a number that differs whenever its picture does.</summary>
    public int LayOut()
    {
        if (Fingerprint() == laidOutAs) return version;

        // Taken again afterwards, since layout gives a box to any node that lacks one.
        Layout.Run(Box, Extent);
        laidOutAs = Fingerprint();
        return ++version;
    }

    /// <summary>Paints in pixels, from the top left.</summary>
    public void Paint(SKCanvas target)
    {
        LayOut();
        var saved = target.Save();
        target.Scale(Density);
        Painter.Paint(target, Box, Density);
        target.RestoreToCount(saved);
    }

    /// <summary>The point of the canvas, from its top left, that lies under a point of the window.</summary>
    internal abstract Vector2? FromScreen(Vector2 screenPoint);

    internal abstract Vector2 ToScreen(Vector2 point);

    /// <summary>The topmost box that stops the pointer at a point of the window.</summary>
    internal Box? BoxAt(Vector2 screenPoint)
    {
        if (FromScreen(screenPoint) is not { } point || !SKRect.Create(Extent.X, Extent.Y).Contains(point.X, point.Y)) return null;
        LayOut();
        return BoxAt(Box, point);
    }

    private static Box? BoxAt(Box box, Vector2 point)
    {
        if (!box.Node.IsShown || box.Node.Find<Group>() is { BlocksPointer: false }) return null;
        var isInside = box.Area.Contains(point.X, point.Y);
        if (box.Clips && !isInside) return null;

        var isHidden = box.HidesBelow > 0 && !box.ClipArea.Contains(point.X, point.Y);
        for (var i = box.Children.Count - 1; i >= 0; i--)
        {
            var child = box.Children[i];
            if (isHidden && !child.Floats) continue;
            if (Matrix3x2.Invert(child.ToParent, out var inverse) && BoxAt(child, Vector2.Transform(point, inverse)) is { } hit) return hit;
        }
        return isInside && (box.BlocksPointer || box.Node.Find<Control>() is { Enabled: true }) ? box : null;
    }

    private ulong Fingerprint() => Mix(Mix(Fingerprint(Node, 0), Extent.X), Extent.Y);

    /// <summary>Nodes do not report their changes, so their order and poses are folded into one number with the parts' counts.</summary>
    private static ulong Fingerprint(Node node, ulong print)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not UiPart { Enabled: true } part) continue;
            print = Mix(print, (ulong)part.Id << 32 | (uint)part.Changes);
            if (part is Group { Alpha: <= 0 }) return print;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!Layout.BelongsToParent(child)) continue;
            print = Mix(Mix(print, child.LocalPosition.X), child.LocalPosition.Y);
            print = Mix(Mix(Mix(print, child.LocalScale.X), child.LocalScale.Y), child.LocalRotation.Z);
            print = Fingerprint(child, print);
        }
        return Mix(print, 1);
    }

    private static ulong Mix(ulong print, float value) => Mix(print, (ulong)BitConverter.SingleToUInt32Bits(value));

    private static ulong Mix(ulong print, ulong value) => BitOperations.RotateLeft((print ^ value) * 0x9E3779B97F4A7C15, 29);
}
