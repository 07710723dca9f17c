using System.Drawing;

namespace PearlLane.Platform.Graphics;

/// <summary>The view that is drawn. Screen points are pixels from the window's top left.</summary>
public sealed class Camera : Component
{
    public const float Near = 0.04f;
    public const float Far = 150;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 65;

    public Layer Sees { get; } = Layer.All & ~Layer.InvisibleToPlayer;
    public bool DrawsOutlines { get; set; } = true;
    public Outliner Outliner { get; } = new();

    /// <summary>The part of the window that it fills, as shares of it from the bottom left. The rest is black.</summary>
    public RectangleF Viewport { get; set; } = new(0, 0, 1, 1);

    /// <summary>
    /// With a size, it draws a square picture of that many pixels a side for a material to show (see <see cref="Material.CameraView"/>)
    /// instead of the window, and only while that material is on screen. It then turns to the surfaces that show it and just takes them
    /// in, whatever its own turn and field of view, and draws no effects over the world.
    /// </summary>
    public int PictureSize { get; init; }

    /// <summary>Nothing on the side of this plane that it faces away from is drawn, nor anything while the camera is not there.</summary>
    /// <remarks>For a camera behind a mirror or a window, which must not see the stand or the wall that the glass is set in.</remarks>
    public Plane? Clip { get; set; }

    public float Aspect => PixelSize.X / PixelSize.Y;

    private Vector2 PixelSize => App.Display.Size * new Vector2(Viewport.Width, Viewport.Height);
    private Vector2 TopLeft => App.Display.Size * new Vector2(Viewport.X, 1 - Viewport.Y - Viewport.Height);

    private Vector2 HalfExtent => new Vector2(Aspect, 1) * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2);

    /// <summary>The pixel at which a point is seen, with its distance ahead as z; that is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Quaternion.Inverse(Node.Rotation).Rotate(point - Node.Position);
        var fromCentre = new Vector2(seen.X, -seen.Y) / (HalfExtent * seen.Z);
        return new Vector3(TopLeft + (fromCentre + Vector2.One) / 2 * PixelSize, seen.Z);
    }

    /// <summary>The direction from the camera through a pixel.</summary>
    public Vector3 DirectionThrough(Vector2 pixel)
    {
        var fromCentre = ((pixel - TopLeft) / PixelSize * 2 - Vector2.One) * HalfExtent;
        return Node.Rotation.Rotate(Vector3.Normalize(new Vector3(fromCentre.X, -fromCentre.Y, 1)));
    }

    protected internal override void OnEnable()
    {
        if (PictureSize == 0) App.Graphics.Camera = this;
    }

    protected internal override void OnDisable()
    {
        if (App.Graphics.Camera == this) App.Graphics.Camera = null;
    }
}
