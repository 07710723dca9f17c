using SkiaSharp;

namespace PearlLane.Platform.Ui.Text;

/// <summary>
/// Text inside its box's padding. It wraps at blanks into lines of even width, and where that is not enough it shrinks until it fits,
/// as far as the others of its <see cref="SizeGroup"/> do.
/// </summary>
public sealed class Label : Graphic
{
    private const float ShrinkStep = 0.96f;

    /// <summary>The share of <see cref="Size"/> below which the text overflows rather than shrinks.</summary>
    private const float SmallestShare = 0.55f;

    /// <summary>
    /// The share of the size it would have broken at its soft hyphens down to which a marked word shrinks to stay whole on its line:
    /// a long compound is broken at its joint, as a typesetter would, rather than drawn small along with every name beside it.
    /// </summary>
    private const float WholeWordShare = 0.9f;

    private Paragraph? shaped, whole;

    public string Text
    {
        get;
        set
        {
            if (Set(ref field, value)) Reshape();
        }
    } = "";

    public float Size
    {
        get;
        set
        {
            if (Set(ref field, value)) SizeGroup?.Changed();
        }
    } = 28;

    public bool IsBold
    {
        get;
        set
        {
            if (Set(ref field, value)) Reshape();
        }
    }

    /// <summary>The neighbours that this label is drawn at one size with.</summary>
    public SizeGroup? SizeGroup
    {
        get;
        set
        {
            if (field == value) return;
            if (IsRunning) field?.Leave(this);
            field = value;
            if (IsRunning) field?.Join(this);
        }
    }

    public bool Wraps { get; set => Set(ref field, value); } = true;
    public Anchor Align { get; set => Set(ref field, value); } = Anchor.Centre;

    /// <summary>A rim round the letters, for text that stands on a picture; its width is a share of the text's size.</summary>
    public float OutlineWidth { get; set => Set(ref field, value); }

    /// <summary>The rim's colour; with <see cref="OutlineShade"/> above 0, the text's own colour darkened by that share.</summary>
    public Colour OutlineColour
    {
        get => OutlineShade > 0 ? Colour.Darker(OutlineShade) : field;
        set => Set(ref field, value);
    }

    /// <summary>Keeps the rim a deep shade of whatever colour the text is given.</summary>
    public float OutlineShade { get; set => Set(ref field, value); }

    /// <summary>The size at which the text is drawn, after shrinking.</summary>
    public float FittedSize
    {
        get
        {
            Box.Canvas?.LayOut();
            return DrawnSize(Room);
        }
    }

    /// <summary>The size to which the text shrinks to fit, were it on its own.</summary>
    internal float OwnFittedSize
    {
        get
        {
            Box.Canvas?.LayOut();
            return SizeToFit(Room);
        }
    }

    /// <summary>The text of each line, as it is drawn.</summary>
    public IEnumerable<string> Lines
    {
        get
        {
            var size = FittedSize;
            var paragraph = ShapedAt(Room, size);
            return paragraph.LinesAt(WrapAt(paragraph, Room.X, size));
        }
    }

    /// <summary>Even at its smallest the text is larger than its box.</summary>
    public bool Overflows => Text.Length > 0 && FittedSize is var size && !Fits(ShapedAt(Room, size), Room, size);

    /// <summary>No installed font has one of the text's characters.</summary>
    public bool LacksGlyph => Shaped.LacksGlyph;

    internal float NaturalWidth => Shaped.Measure(float.MaxValue).X * Size;

    private Paragraph Shaped => shaped ??= new Paragraph(Text, IsBold);

    /// <summary>The text with its words never broken at a soft hyphen; none if it has no soft hyphen.</summary>
    private Paragraph? Whole =>
        Text.Contains(Paragraph.SoftHyphen) ? whole ??= new Paragraph(Text.Replace($"{Paragraph.SoftHyphen}", ""), IsBold) : null;

    private Vector2 Room => Box.size - new Vector2(Box.Padding.Both(0), Box.Padding.Both(1));

    internal float HeightAt(float width)
    {
        var room = new Vector2(width, float.MaxValue);
        var size = SizeToFit(room);
        var paragraph = ShapedAt(room, size);
        return paragraph.Measure(WrapAt(paragraph, width, size)).Y * size;
    }

    internal override void Paint(SKCanvas canvas, float density, float alpha)
    {
        if (Text.Length == 0) return;
        var size = DrawnSize(Room);
        var paragraph = ShapedAt(Room, size);
        var (room, wrapAt) = (Room / size, WrapAt(paragraph, Room.X, size));

        canvas.Save();
        canvas.Translate(Box.Padding.Left, Box.Padding.Top);
        canvas.Scale(size / Fonts.ShapingSize);
        if (OutlineWidth > 0)
        {
            var rim = Painter.Brush(OutlineColour, alpha * Colour.A, 2 * OutlineWidth * Fonts.ShapingSize);
            paragraph.Draw(canvas, room, wrapAt, Align, rim);
        }
        paragraph.Draw(canvas, room, wrapAt, Align, Painter.Brush(Colour, alpha));
        canvas.Restore();
    }

    protected internal override void OnEnable() => SizeGroup?.Join(this);

    protected internal override void OnDisable() => SizeGroup?.Leave(this);

    private void Reshape()
    {
        (shaped, whole) = (null, null);
        SizeGroup?.Changed();
    }

    private float DrawnSize(Vector2 room) =>
        SizeGroup is { } group ? Math.Min(SizeToFit(room), Size * group.Share) : SizeToFit(room);

    private float WrapAt(Paragraph paragraph, float width, float size) => Wraps ? paragraph.Balanced(width / size) : float.MaxValue;

    private bool Fits(Paragraph paragraph, Vector2 room, float size) => paragraph.Fits(room / size, WrapAt(paragraph, room.X, size));

    /// <summary>The words kept whole where they fit so at this size, else broken at their soft hyphens.</summary>
    private Paragraph ShapedAt(Vector2 room, float size) => Whole is { } whole && Fits(whole, room, size) ? whole : Shaped;

    private float SizeToFit(Vector2 room)
    {
        var broken = Shrunk(Shaped, SmallestShare);
        var wholeShare = Math.Max(SmallestShare, broken / Size * WholeWordShare);
        if (Whole is { } whole && Shrunk(whole, wholeShare) is var kept && Fits(whole, room, kept)) return kept;
        return broken;

        float Shrunk(Paragraph paragraph, float share)
        {
            var size = Size;
            while (size * ShrinkStep >= Size * share && !Fits(paragraph, room, size)) size *= ShrinkStep;
            return size;
        }
    }
}
