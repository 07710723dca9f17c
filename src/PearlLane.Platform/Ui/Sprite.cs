using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>
/// A vector picture. <paramref name="paint"/> draws it into a box of <paramref name="width"/> by <paramref name="height"/> with the
/// origin at the top left and y down. Make each sprite once and keep it: it keeps a bitmap of every size at which it has been shown.
/// </summary>
public sealed class Sprite(Action<SKCanvas> paint, float width = 100, float height = 100)
{
    private const float SizeStep = 1.25f;
    private const int MostPixels = 2048;

    private readonly Dictionary<int, SKImage> bitmaps = [];

    public Vector2 Size { get; } = new(width, height);

    /// <summary>Paints the picture's own strokes, stretched over <paramref name="area"/>; for textures and other sprites.</summary>
    public void Paint(SKCanvas canvas, SKRect area)
    {
        var saved = canvas.Save();
        canvas.Translate(area.Left, area.Top);
        canvas.Scale(area.Width / Size.X, area.Height / Size.Y);
        paint(canvas);
        canvas.RestoreToCount(saved);
    }

    /// <summary>A bitmap at least so wide, and not much wider. Drawing it costs far less than drawing the strokes again.</summary>
    internal SKImage Bitmap(float pixelsWide)
    {
        var steps = MathF.Ceiling(MathF.Log(Math.Max(pixelsWide, 8), SizeStep));
        var columns = Math.Min((int)MathF.Ceiling(MathF.Pow(SizeStep, steps)), MostPixels);
        if (bitmaps.TryGetValue(columns, out var bitmap)) return bitmap;

        var rows = Math.Max(1, (int)MathF.Round(columns * Size.Y / Size.X));
        using var surface = SKSurface.Create(new SKImageInfo(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul));
        Paint(surface.Canvas, SKRect.Create(columns, rows));
        return bitmaps[columns] = surface.Snapshot();
    }
}
