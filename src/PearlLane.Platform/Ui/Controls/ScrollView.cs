namespace PearlLane.Platform.Ui.Controls;

/// <summary>A window on content that is taller than it, moved by the wheel or by dragging. Its own box must clip.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 90;
    private const float ShortestThumb = 40;

    /// <summary>The most of a row in view at the bottom edge that reads as a stray strip rather than as the first of more.</summary>
    private const float SliverOfARow = 1 / 3f;

    /// <summary>A child of this box.</summary>
    public required Box Content { get; init; }

    /// <summary>A floating child that shows the position, and is hidden while everything is in view.</summary>
    public Box? Thumb { get; init; }

    /// <summary>A floating child that the thumb runs along, shown and hidden with it, so that it reads as a scroll bar.</summary>
    public Box? Track { get; init; }

    /// <summary>
    /// A row that an edge cuts fades out towards it, so that it looks like the first of more rather than cut off. While the list rests
    /// at its top, a row of which the bottom edge would leave only a sliver is not shown at all, so that the list ends between two rows.
    /// </summary>
    public bool FadesCutRows { get; init; }

    /// <summary>The box whose children are the rows that an edge may cut; the content itself when not given.</summary>
    public Box? Rows { get; set; }

    /// <summary>Where content that all fits in view rests, as <see cref="Position"/>: at the top unless told otherwise.</summary>
    public float RestsAt { get; init; } = 1;

    /// <summary>1 at the top, 0 at the bottom. It holds when rows come and go.</summary>
    public float Position
    {
        get;
        set
        {
            field = Scalar.Clamp01(value);
            Content.Anchor = Content.Anchor with { Y = Hidden > 0 ? field : RestsAt };
            Thumb?.Anchor = Thumb.Anchor with { Y = field };
        }
    } = 1;

    private float Hidden => Content.size.Y + Box.Padding.Both(1) - Box.size.Y;

    /// <summary>The share of the content in view inside the padding: the thumb's share of the box's length, which it runs along.</summary>
    private float Shown => (Box.size.Y - Box.Padding.Both(1)) / Content.size.Y;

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
        if (FadesCutRows) (Box.Fades, Box.HidesBelow) = Hidden > 0 ? CutRows() : ((0, 0), 0);
        Thumb?.Node.SetActive(Hidden > 0);
        Track?.Node.SetActive(Hidden > 0);
        if (Hidden > 0) Thumb?.Height = Math.Max(ShortestThumb, Box.size.Y * Shown);
    }

    /// <summary>
    /// How much of the rows cut by the top and by the bottom edge is in view, and of a sliver at the bottom that is hidden instead.
    /// Rows wholly in view keep their colours.
    /// </summary>
    private ((float Top, float Bottom) Fades, float Sliver) CutRows()
    {
        var rows = Rows ?? Content;
        var (top, bottom, height, sliver) = (0f, 0f, Box.size.Y, false);
        foreach (var row in rows.Children)
        {
            var y = row.corner.Y;
            for (var box = rows; box != Box && box.Node.Parent is { } parent; box = Box.Of(parent)) y += box.corner.Y;
            var end = y + row.size.Y;
            if (y < 0 && end > 0) top = Math.Max(top, end);
            if (y >= height || end <= height || height - y <= bottom) continue;
            bottom = height - y;
            sliver = Position >= 1 && bottom < row.size.Y * SliverOfARow;
        }
        return sliver ? ((top, 0), bottom) : ((top, bottom), 0);
    }

    private void Move(float down)
    {
        if (Hidden > 0) Position += down / Hidden;
    }
}
