namespace PearlLane.Platform.Ui.Controls;

/// <summary>Follows a press for as long as it is held, wherever it goes.</summary>
public sealed class TouchArea : Control
{
    /// <summary>Where the pointer is from the middle of the box, and how far it has just moved; in canvas units with y down.</summary>
    public event Action<Vector2, Vector2>? Dragged;

    internal override bool KeepsDrag => true;

    internal override void Drag(Vector2 point, Vector2 moved) => Dragged?.Invoke(point - Box.size / 2, moved);
}
