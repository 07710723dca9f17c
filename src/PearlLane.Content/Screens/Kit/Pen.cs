using SkiaSharp;

namespace PearlLane.Content.Screens.Kit;

/// <summary>Short strokes for painting sprites. Outlines are given as SVG path data.</summary>
public static class Pen
{
    extension(SKCanvas canvas)
    {
        public void Fill(string outline, Colour colour) => canvas.Stroke(outline, colour, 0);

        public void Stroke(string outline, Colour colour, float width)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Brush(colour, width);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Filled, with a rim of another colour.</summary>
        public void Sticker(string outline, Colour colour, Colour rim, float width)
        {
            canvas.Fill(outline, colour);
            canvas.Stroke(outline, rim, width);
        }

        public void Dot(float x, float y, float radius, Colour colour) => canvas.Fill(Circle(x, y, radius), colour);

        /// <summary>Draws what <paramref name="paint"/> draws, but only inside an outline.</summary>
        public void Inside(string outline, Action paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            paint();
            canvas.Restore();
        }
    }

    public static string Circle(float x, float y, float r) => $"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0Z";

    public static string Rounded(float x, float y, float width, float height, float r) =>
        $"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}"
        + $"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z";

    /// <summary>Fills, or strokes with round ends when given a width.</summary>
    public static SKPaint Brush(Colour colour, float width = 0) => new()
    {
        ColorF = new SKColorF(colour.R, colour.G, colour.B, colour.A),
        IsAntialias = true,
        IsStroke = width > 0,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
