namespace PearlLane.Platform.Ui;

/// <summary>A canvas over the whole window. It is never smaller than 1920 by 1080 units, and grows one way in another shape.</summary>
public sealed class ScreenCanvas : Canvas
{
    private static readonly Vector2 Reference = new(1920, 1080);

    /// <summary>A higher order is drawn later and asked first about the pointer.</summary>
    public int Order { get; init; }

    public override Vector2 Extent => App.Display.Size / Density;

    public override float Density => Math.Min(App.Display.Size.X / Reference.X, App.Display.Size.Y / Reference.Y);

    internal override Vector2? FromScreen(Vector2 screenPoint) => screenPoint / Density;

    internal override Vector2 ToScreen(Vector2 point) => point * Density;

    protected internal override void OnEnable() => App.Ui.Add(this);

    protected internal override void OnDisable() => App.Ui.Remove(this);
}
