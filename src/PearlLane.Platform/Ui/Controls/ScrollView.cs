namespace PearlLane.Platform.Ui.Controls;

/// <summary>A window on content that is taller than it, moved by the wheel or by dragging. Its own box must clip.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 90;
    private const float ShortestThumb = 40;

    /// <summary>A child of this box.</summary>
    public required Box Content { get; init; }

    /// <summary>A floating child that shows the position, and is hidden while everything is in view.</summary>
    public Box? Thumb { get; init; }

    /// <summary>How far the content fades out at an edge beyond which more of it is hidden, so that no row looks cut off.</summary>
    public float Fade { get; init; }

    /// <summary>1 at the top, 0 at the bottom. It holds when rows come and go.</summary>
    public float Position
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Content.Anchor = Content.Anchor with { Y = Hidden > 0 ? field : 1 };
            Thumb?.Anchor = Thumb.Anchor with { Y = field };
        }
    } = 1;

    private float Hidden => Content.size.Y + Box.Padding.Both(1) - Box.size.Y;

    internal override bool KeepsDrag => true;

    internal override void Drag(Vector2 point, Vector2 moved)
    {
        var isOnThumb = Thumb is { Node.IsActive: true } && point.X >= Box.size.X - Box.Padding.Right;
        Move(isOnThumb ? -moved.Y * Hidden / (Box.size.Y - Thumb!.size.Y) : moved.Y);
    }

    internal void Turn(float notches) => Move(notches * UnitsPerNotch);

    protected internal override void OnLateUpdate()
    {
        Position = Position;
        if (Fade > 0) Box.Fades = Hidden > 0 ? (Math.Min(Fade, Hidden * (1 - Position)), Math.Min(Fade, Hidden * Position)) : (0, 0);
        Thumb?.Node.SetActive(Hidden > 0);
        if (Hidden > 0) Thumb?.Height = Math.Max(ShortestThumb, Box.size.Y * Box.size.Y / (Box.size.Y + Hidden));
    }

    private void Move(float down)
    {
        if (Hidden > 0) Position += down / Hidden;
    }
}
