using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Screens;

/// <summary>
/// Hangs the mouse prompt a little below the crosshair, unless it would lie on the thing that it names: then just under that thing,
/// or over it where the window has no room below.
/// </summary>
internal sealed class PromptPlacing(Box prompt) : Component
{
    /// <summary>How far below the middle of the window the prompt's middle hangs, where nothing names a place.</summary>
    private const float Drop = 150;

    /// <summary>Between the prompt and the thing, and between it and the window's edges.</summary>
    private const float Gap = 18;

    private readonly List<Collider> shapes = [];
    private Base_InteractiveItem? measured;

    protected override void OnLateUpdate()
    {
        var canvas = prompt.Canvas!;
        var (height, room) = (prompt.Size.Y, canvas.Extent.Y);
        var top = room / 2 + Drop - height / 2;
        if (Spanned(canvas.Density) is var (upper, lower) && top < lower + Gap && top + height > upper - Gap)
        {
            if (lower + Gap + height <= room - Gap) top = lower + Gap;
            else if (upper - Gap - height >= Gap) top = upper - Gap - height;
        }
        prompt.Margin = new Edges(Top: top);
    }

    /// <summary>From the top to the foot of the thing aimed at, on the canvas; none when nothing is or it reaches behind the eye.</summary>
    private (float Top, float Foot)? Spanned(float density)
    {
        var target = SimpleInteractManager.instance.CurrentRaycastedInteractiveItem;
        if (target != measured)
        {
            measured = target;
            shapes.Clear();
            if (target is not null) shapes.AddRange(target.Node.FindAll<Collider>());
        }
        if (App.Graphics.Camera is not { } camera || shapes.Count == 0) return null;

        var (top, foot) = (float.MaxValue, float.MinValue);
        foreach (var shape in shapes)
        {
            // A box is measured in its own turn, for the bounds of a turned box stand out beyond it.
            var (node, box) = shape is BoxCollider { Size: var size } ? (shape.Node, Bounds.Around(shape.Centre, size)) : (null, shape.Bounds);
            for (var corner = 0; corner < 8; corner++)
            {
                var point = Vector3.Lerp(box.Min, box.Max, new Vector3(corner & 1, corner >> 1 & 1, corner >> 2));
                var seen = camera.WorldToScreen(node?.ToWorld(point) ?? point);
                if (seen.Z <= 0) return null;
                (top, foot) = (Math.Min(top, seen.Y / density), Math.Max(foot, seen.Y / density));
            }
        }
        return (top, foot);
    }
}
