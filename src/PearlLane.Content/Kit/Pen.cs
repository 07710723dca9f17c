using SkiaSharp;

namespace PearlLane.Content.Kit;

/// <summary>
/// Draws in the icons' one style: flat colour inside a round ink line, in a box of 100 by 100 with y down. Outlines are SVG path data.
/// </summary>
public sealed class Pen(SKCanvas canvas)
{
    public const float LineWidth = 3;

    private static readonly Colour Highlight = Colour.White.WithAlpha(0.6f);

    private readonly Sketch sketch = new(canvas);
    private float scale = 1;

    public static Sprite Icon(Action<Pen> draw) => new(canvas => draw(new Pen(canvas)));

    public static string Oval(float x, float y, float rx, float ry) =>
        $"M{x - rx},{y} a{rx},{ry} 0 1 1 {2 * rx},0 a{rx},{ry} 0 1 1 {-2 * rx},0Z";

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Box(float x, float y, float width, float height, float corner = 0)
    {
        using var path = new SKPathBuilder();
        path.AddRoundRect(SKRect.Create(x, y, width, height), corner, corner);
        using var outline = path.Detach();
        return outline.ToSvgPathData();
    }

    /// <summary>Fills and inks. <paramref name="details"/> are drawn between the two, and only inside the outline.</summary>
    public Pen Shape(string outline, Colour fill, Action<Pen>? details = null)
    {
        Fill(outline, fill);
        if (details is not null) Inside(outline, details);
        return Ink(outline);
    }

    public Pen Inside(string outline, Action<Pen> draw)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        draw(this);
        canvas.Restore();
        return this;
    }

    public Pen Fill(string outline, Colour colour)
    {
        sketch.Fill(colour, outline);
        return this;
    }

    public Pen Line(string line, Colour colour, float width = LineWidth)
    {
        sketch.Stroke(colour, width, line);
        return this;
    }

    /// <summary>The line shrinks less than the drawing does, so that a small motif still sits with its surroundings.</summary>
    public Pen Ink(string line) => Line(line, Palette.Ink, LineWidth / MathF.Pow(scale, 0.7f));

    public Pen Shine(string line, float width = 4) => Line(line, Highlight, width);

    /// <summary>A glossy bead without an ink line.</summary>
    public Pen Bead(float x, float y, float radius, Colour colour) =>
        Fill(Circle(x, y, radius), colour).Fill(Circle(x - radius * 0.32f, y - radius * 0.36f, radius * 0.27f), Highlight);

    /// <summary>Draws a whole icon's box with its middle at a point, scaled and turned clockwise.</summary>
    public Pen Place(float x, float y, float size, float degrees, Action<Pen> draw)
    {
        using var placed = sketch.At(x, y, degrees, size);
        canvas.Translate(-50, -50);
        draw(new Pen(canvas) { scale = scale * size });
        return this;
    }
}
