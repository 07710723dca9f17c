using SkiaSharp;

namespace PearlLane.Platform.Graphics;

/// <summary>A picture painted in pixels by <paramref name="paint"/> when it is first drawn. Its top left is (0, 0) in a mesh.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;
    public int Height => height;
    public bool Repeats { get; init; }

    /// <summary>Paints the picture's own strokes, in its own pixels; for showing it on a screen.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Premultiplied sRGB pixels in RGBA order, for the caller to dispose of.</summary>
    public SKBitmap Rasterise()
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint(canvas);
        return bitmap;
    }
}
