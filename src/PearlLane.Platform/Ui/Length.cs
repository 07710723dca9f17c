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
