using PearlLane.Rendering.Baking;

namespace PearlLane.Rendering;

/// <summary>Decides what is worth drawing: what is in view, large enough to notice, and not wholly behind one wall or counter.</summary>
public sealed class Visibility
{
    private const float SmallestWall = 1;
    private const int MostWalls = 24;

    /// <summary>A wall hides only what is this far behind its face, so that it does not hide itself or what is let into it.</summary>
    private const float WallSkin = 0.03f;

    private readonly Plane[] shades = new Plane[MostWalls * 5];
    private Chart[] walls = [];
    private float[] prominence = [];
    private int shadeCount;
    private View view;
    private float smallestAngle;

    public static bool CanHide(Chart chart) => chart.IsSolidRectangle && chart.Across.Length() * chart.Along.Length() > SmallestWall;

    public void SetWalls(IEnumerable<Chart> charts)
    {
        walls = [.. charts];
        prominence = new float[walls.Length];
    }

    public void LookFrom(in View from, float smallestPixels)
    {
        (view, smallestAngle, shadeCount) = (from, smallestPixels / from.PixelsPerRadian, 0);
        for (var i = 0; i < walls.Length; i++) prominence[i] = -Prominence(walls[i]);
        prominence.AsSpan().Sort(walls.AsSpan());
        for (var i = 0; i < Math.Min(walls.Length, MostWalls) && prominence[i] < 0; i++) AddShade(walls[i]);
    }

    public bool Shows(in Bounds box)
    {
        if (!view.Contains(box) || box.Size.Length() < view.DistanceTo(box) * smallestAngle) return false;
        for (var first = 0; first < shadeCount; first += 5)
        {
            var side = 0;
            while (side < 5 && View.IsBehind(shades[first + side], box)) side++;
            if (side == 5) return false;
        }
        return true;
    }

    /// <summary>Roughly how much of the view a wall takes up.</summary>
    private float Prominence(Chart wall)
    {
        var height = Vector3.Dot(view.Eye - wall.Corner, wall.Normal);
        var box = Bounds.Around(wall.Corner + (wall.Across + wall.Along) / 2, Vector3.Abs(wall.Across) + Vector3.Abs(wall.Along));
        if (height < Camera.Near * 2 || !view.Contains(box)) return 0;
        return wall.Across.Length() * wall.Along.Length() * height / MathF.Pow(Vector3.Distance(view.Eye, box.Centre), 3);
    }

    /// <summary>Five planes, facing outwards, round the space that the wall hides from the eye.</summary>
    private void AddShade(Chart wall)
    {
        shades[shadeCount++] = new Plane(wall.Normal, WallSkin - Vector3.Dot(wall.Normal, wall.Corner));
        ReadOnlySpan<Vector3> corners =
            [wall.Corner, wall.Corner + wall.Across, wall.Corner + wall.Across + wall.Along, wall.Corner + wall.Along];
        for (var i = 0; i < corners.Length; i++)
        {
            var outwards = Vector3.Cross(corners[i] - view.Eye, corners[(i + 1) % corners.Length] - view.Eye);
            shades[shadeCount++] = new Plane(outwards, -Vector3.Dot(outwards, view.Eye));
        }
    }
}
