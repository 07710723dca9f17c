namespace PearlLane.Platform.Ui;

/// <summary>A canvas that stands in the scene, centred on its node and read by someone who looks along the node's forward axis.</summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>In canvas units, each of which is one pixel of its picture.</summary>
    public required Vector2 Size { get; init; }

    public required float MetresWide { get; init; }

    public override Vector2 Extent => Size;

    public override float Density => 1;

    public int PixelWidth => (int)MathF.Ceiling(Size.X);
    public int PixelHeight => (int)MathF.Ceiling(Size.Y);

    public bool IsVisible => IsRunning && Node.Find<Group>() is not { Alpha: <= 0 };

    /// <summary>From a square of side 1 about the origin to the world.</summary>
    public Matrix4x4 QuadMatrix => Matrix4x4.CreateScale(MetresWide, MetresWide * Size.Y / Size.X, 1) * Node.WorldMatrix;

    internal float DistanceFromCamera => Vector3.Distance(Node.Position, App.Graphics.Camera?.Node.Position ?? default);

    internal override Vector2? FromScreen(Vector2 screenPoint)
    {
        if (App.Graphics.Camera is not { } camera || !Matrix4x4.Invert(QuadMatrix, out var toQuad)) return null;
        var origin = Vector3.Transform(camera.Node.Position, toQuad);
        var direction = Vector3.TransformNormal(camera.DirectionThrough(screenPoint), toQuad);
        if (origin.Z >= 0 || direction.Z <= 0) return null;

        var hit = origin - direction * (origin.Z / direction.Z);
        return new Vector2(0.5f + hit.X, 0.5f - hit.Y) * Size;
    }

    internal override Vector2 ToScreen(Vector2 point)
    {
        var onQuad = new Vector3(point.X / Size.X - 0.5f, 0.5f - point.Y / Size.Y, 0);
        return App.Graphics.Camera?.WorldToScreen(Vector3.Transform(onQuad, QuadMatrix)).AsVector2() ?? default;
    }

    protected internal override void OnEnable() => App.Ui.Add(this);

    protected internal override void OnDisable() => App.Ui.Remove(this);
}
