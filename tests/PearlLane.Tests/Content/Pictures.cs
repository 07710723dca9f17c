using SkiaSharp;

namespace PearlLane.Tests.Content;

/// <summary>Sprites painted into pixels, to check how they look.</summary>
public static class Pictures
{
    /// <summary>The sprite at its own size, one pixel to a unit, on nothing.</summary>
    public static SKBitmap Paint(Sprite sprite, float scale = 1)
    {
        var bitmap = new SKBitmap((int)(sprite.Size.X * scale), (int)(sprite.Size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        sprite.Paint(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public static bool IsPale(SKColor colour) => colour.Alpha > 200 && Math.Min(colour.Red, Math.Min(colour.Green, colour.Blue)) > 215;
}
