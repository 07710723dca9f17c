using SkiaSharp;

namespace PearlLane.Platform.Ui;

/// <summary>A copy of a shape in one colour, moved down and softened. Without blur it reads as the thickness of a key.</summary>
public readonly record struct Shadow(Colour Colour, float Drop, float Blur = 0);

/// <summary>A sprite, tinted by the colour and fitted into the box; or, without one, a rounded rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Dictionary<float, SKMaskFilter> Blurs = [];
    private static readonly Dictionary<float, SKImageFilter> Frostings = [];
    private static readonly SKPaint Frosted = new();

    private (Colour Colour, SKColorFilter? Filter) tint = (Colour.White, null);

    public Sprite? Sprite { get; set => Set(ref field, value); }

    /// <summary>Anything above half the height makes a pill.</summary>
    public float Radius { get; set => Set(ref field, value); }

    public float BorderWidth { get; set => Set(ref field, value); }
    public Colour BorderColour { get; set => Set(ref field, value); }
    public Shadow Shadow { get; set => Set(ref field, value); }

    /// <summary>How far what was painted before the image is blurred under it, as frosted glass, in the canvas's units.</summary>
    public float BlurBehind { get; set => Set(ref field, value); }

    /// <summary>The share of the image that is drawn, from the left.</summary>
    public float Fill { get; set => Set(ref field, Scalar.Clamp01(value)); } = 1;

    internal override void Paint(SKCanvas canvas, float density, float alpha)
    {
        if (Fill <= 0 || Box.Area.Width <= 0 || Box.Area.Height <= 0) return;
        var saved = canvas.Save();
        if (BlurBehind > 0) Frost(canvas, alpha);
        if (Sprite is null) PaintShape(canvas, alpha);
        else PaintSprite(canvas, Sprite, density, alpha);
        canvas.RestoreToCount(saved);
    }

    private void PaintShape(SKCanvas canvas, float alpha)
    {
        // A bar is shortened rather than cut, so that its end stays round.
        var area = Filled(Box.Area);
        var radius = Math.Min(Radius, Math.Min(area.Width, area.Height) / 2);
        var control = Node.Find<Control>();

        if (Shadow.Colour.A > 0)
        {
            var brush = Painter.Brush(control?.Shade(Shadow.Colour) ?? Shadow.Colour, alpha * Colour.A);
            if (Shadow.Blur > 0) brush.MaskFilter = Blur(Shadow.Blur);
            canvas.DrawRoundRect(area with { Top = area.Top + Shadow.Drop, Bottom = area.Bottom + Shadow.Drop }, radius, radius, brush);
        }

        canvas.DrawRoundRect(area, radius, radius, Painter.Brush(control?.Shade(Colour) ?? Colour, alpha));
        if (BorderWidth <= 0) return;

        var inset = BorderWidth / 2;
        var border = Painter.Brush(control?.Shade(BorderColour) ?? BorderColour, alpha, BorderWidth);
        area.Inflate(-inset, -inset);
        canvas.DrawRoundRect(area, Math.Max(radius - inset, 0), Math.Max(radius - inset, 0), border);
    }

    private void PaintSprite(SKCanvas canvas, Sprite sprite, float density, float alpha)
    {
        var area = Box.Area.AspectFit(new SKSize(sprite.Size.X, sprite.Size.Y));
        if (Fill < 1) canvas.ClipRect(Filled(area));

        var opaque = Colour.WithAlpha(1);
        if (opaque != tint.Colour)
        {
            tint.Filter?.Dispose();
            tint = (opaque, SKColorFilter.CreateBlendMode((SKColor)new SKColorF(opaque.R, opaque.G, opaque.B), SKBlendMode.Modulate));
        }

        var brush = Painter.Brush(Colour, alpha);
        brush.ColorFilter = tint.Filter;
        canvas.DrawImage(sprite.Bitmap(area.Width * density), area, Smooth, brush);
    }

    /// <summary>The blurred copy of what lies behind fades in with the image's group, and the image is painted on it.</summary>
    private void Frost(SKCanvas canvas, float alpha)
    {
        // Clamped, the edges of the window do not darken as the blur reaches past them. The window is painted afresh every frame,
        // so the blur works on a copy a quarter the size: a blur this wide looks the same, at a fraction of the cost.
        if (!Frostings.TryGetValue(BlurBehind, out var blur))
        {
            const float shrink = 4;
            var sampling = new SKSamplingOptions(SKFilterMode.Linear);
            var small = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(1 / shrink, 1 / shrink), sampling);
            var blurred = SKImageFilter.CreateBlur(BlurBehind / shrink, BlurBehind / shrink, SKShaderTileMode.Clamp, small);
            Frostings[BlurBehind] = blur = SKImageFilter.CreateMatrix(SKMatrix.CreateScale(shrink, shrink), sampling, blurred);
        }
        Frosted.ColorF = new SKColorF(1, 1, 1, alpha);
        var layer = new SKCanvasSaveLayerRec { Bounds = Box.Area, Backdrop = blur, Paint = Frosted };
        canvas.SaveLayer(layer);
    }

    private SKRect Filled(SKRect area) => area with { Right = area.Left + area.Width * Fill };

    private static SKMaskFilter Blur(float sigma) =>
        Blurs.TryGetValue(sigma, out var blur) ? blur : Blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
}
