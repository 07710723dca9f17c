using SkiaSharp;

namespace PearlLane.Platform.Graphics;

/// <summary>A picture painted in pixels by <paramref name="paint"/> when it is first drawn. Its top left is (0, 0) in a mesh.</summary>
public sealed class Texture(int width, int height, Action<SKCanvas> paint)
{
    public int Width => width;
    public int Height => height;
    public bool Repeats { get; init; }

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
