using SkiaSharp;

namespace PearlLane.Content.Kit;

/// <summary>Flat drawing in a few chained strokes. Paths are SVG path data, y runs down and angles are degrees, clockwise.</summary>
public sealed class Sketch(SKCanvas canvas)
{
    /// <summary>A texture drawn as a sketch 100 units wide.</summary>
    public static Texture Texture(int width, int height, Action<Sketch> draw, bool repeats = false) => new(width, height, canvas =>
    {
        canvas.Scale(width / 100f);
        draw(new Sketch(canvas));
    })
    { Repeats = repeats };

    /// <summary>Moves the origin, and turns and scales about it, until the result is disposed.</summary>
    public IDisposable At(float x, float y, float turn = 0, float scale = 1)
    {
        var scope = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(turn);
        canvas.Scale(scale);
        return scope;
    }

    /// <summary>Cuts off all that is drawn outside a box, until the innermost <see cref="At"/> ends.</summary>
    public void Clip(float x, float y, float width, float height) => canvas.ClipRect(SKRect.Create(x, y, width, height), antialias: true);

    /// <summary>Draws something and its mirror image about the vertical through the origin.</summary>
    public Sketch Mirrored(Action draw)
    {
        draw();
        using var mirror = At(0, 0);
        canvas.Scale(-1, 1);
        draw();
        return this;
    }

    public Sketch Clear(Colour colour) => Draw(colour, canvas.DrawPaint);

    public Sketch Box(Colour colour, float x, float y, float width, float height, float corner = 0) =>
        Draw(colour, paint => canvas.DrawRoundRect(x, y, width, height, corner, corner, paint));

    public Sketch Disc(Colour colour, float x, float y, float radius) => Oval(colour, x, y, radius, radius);

    public Sketch Oval(Colour colour, float x, float y, float halfWidth, float halfHeight) =>
        Draw(colour, paint => canvas.DrawOval(x, y, halfWidth, halfHeight, paint));

    public Sketch Gradient(Colour top, Colour bottom, float x, float y, float width, float height) => Draw(Colour.White, paint =>
    {
        using var shader = SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [Skia(top), Skia(bottom)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawRect(x, y, width, height, paint);
    });

    public Sketch Fill(Colour colour, string path) => Draw(colour, paint => Trace(path, paint));

    public Sketch Stroke(Colour colour, float width, string path) => Draw(colour, paint =>
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeCap, paint.StrokeJoin) = (true, width, SKStrokeCap.Round, SKStrokeJoin.Round);
        Trace(path, paint);
    });

    /// <summary>Centred lettering on a baseline, for names that read the same in every language.</summary>
    public Sketch Text(Colour colour, string text, float x, float baseline, float size) => Draw(colour, paint =>
    {
        using var font = new SKFont(Fonts.Typeface, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
        canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    });

    private static SKColor Skia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    private void Trace(string data, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
        canvas.DrawPath(path, paint);
    }

    private Sketch Draw(Colour colour, Action<SKPaint> draw)
    {
        using var paint = new SKPaint { Color = Skia(colour), IsAntialias = true };
        draw(paint);
        return this;
    }
}
