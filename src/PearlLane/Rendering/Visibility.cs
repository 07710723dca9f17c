using PearlLane.Rendering.Baking;

namespace PearlLane.Rendering;

/// <summary>Decides what is worth drawing: what is in view, large enough to notice, and not wholly behind walls and counters.</summary>
public sealed class Visibility
{
    private readonly Occlusion occlusion = new();
    private View view;
    private Detail detail = null!;

    public void LookFrom(in View from, Detail wanted)
    {
        (view, detail) = (from, wanted);
        occlusion.Clear(from);
    }

    public void AddWall(in Triangle wall)
    {
        if (view.Contains(new Bounds(wall.A, wall.A).Enclosing(wall.B).Enclosing(wall.C))) occlusion.Add(wall, view.Eye);
    }

    public bool Shows(in Bounds box) =>
        view.Contains(box) && box.Size.Length() >= PixelAt(box) * detail.SmallestPixels && !occlusion.Hides(box);

    /// <summary>How far, in metres, a thing's shape may be off without it showing.</summary>
    public float UnseenError(in Bounds box) => PixelAt(box) * detail.ShapeError;

    private float PixelAt(in Bounds box) => view.DistanceTo(box) / view.PixelsPerRadian;
}
