namespace PearlLane.Platform.Ui;

/// <summary>A width or a height: a number of canvas units, as much as the content needs, or the room that the parent has left.</summary>
public readonly record struct Length
{
    public static readonly Length Fit = default;
    public static readonly Length Fill = new() { IsFill = true };

    public float? Units { get; private init; }
    public bool IsFill { get; private init; }
    public bool IsFit => Units is null && !IsFill;

    public static implicit operator Length(float units) => new() { Units = units };
}

/// <summary>A point of a rectangle, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
public readonly record struct Anchor(float X, float Y)
{
    public static readonly Anchor TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Anchor Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Anchor BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);

    /// <summary>How far along an axis the point lies in reading order: from the left, or from the top.</summary>
    internal float Along(int axis) => axis == 0 ? X : 1 - Y;
}

public readonly record struct Edges(float Left = 0, float Top = 0, float Right = 0, float Bottom = 0)
{
    public static Edges Around(float sides, float topAndBottom) => new(sides, topAndBottom, sides, topAndBottom);

    public static implicit operator Edges(float all) => Around(all, all);

    internal float Before(int axis) => axis == 0 ? Left : Top;

    internal float Both(int axis) => axis == 0 ? Left + Right : Top + Bottom;
}

/// <summary>How a box places its children.</summary>
public enum Flow
{
    /// <summary>One over another, each at its own anchor.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In equal cells, row by row from the top left.</summary>
    Grid,
}
