namespace PearlLane.Platform.Ui;

/// <summary>A point of a rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>How far along an axis the point lies in reading order: from the left, or from the top.</summary>
    internal float Along(int axis) => axis == 0 ? X : 1 - Y;
}
