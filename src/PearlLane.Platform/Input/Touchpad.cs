namespace PearlLane.Platform.Input;

/// <summary>The state of the part of the screen that is dragged to look around.</summary>
public sealed class Touchpad : Component
{
    private Vector2 dragged;

    /// <summary>What a drag across the screen's whole height adds up to.</summary>
    public float Scale { get; init; } = 1;

    /// <summary>How fast the finger moved since the last frame, right and up, in units of <see cref="Scale"/> a second.</summary>
    public Vector2 Speed => Clock.RealDelta > 0 ? dragged * Scale / Clock.RealDelta : Vector2.Zero;

    /// <param name="pixels">Right and down, as pointers move.</param>
    public void Drag(Vector2 pixels) => dragged += new Vector2(pixels.X, -pixels.Y) / App.Display.Size.Y;

    protected internal override void OnLateUpdate() => dragged = Vector2.Zero;

    protected internal override void OnDisable() => dragged = Vector2.Zero;
}
