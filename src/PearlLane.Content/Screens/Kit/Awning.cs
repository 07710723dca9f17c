using PearlLane.Content.Kit;
using SkiaSharp;

namespace PearlLane.Content.Screens.Kit;

/// <summary>The scalloped, striped canopy over every window.</summary>
public static class Awning
{
    private const float Height = 96;
    private const float StripeWidth = 68;
    private const float Hem = 54;
    private const float Corner = 40;

    private static readonly Dictionary<float, Sprite> Made = [];

    public static Sprite Of(float width) =>
        Made.TryGetValue(width, out var sprite) ? sprite : Made[width] = new Sprite(canvas => Paint(canvas, width), width, Height);

    private static void Paint(SKCanvas canvas, float width) => canvas.Inside(Pen.Rounded(0, 0, width, 2 * Height, Corner), () =>
    {
        // An odd number, so that both ends are of one colour.
        var count = (int)(width / StripeWidth) | 1;
        var stripe = width / count;
        string Scallop(int i, float drop) => $"M{i * stripe} 0h{stripe}V{Hem + drop}a{stripe / 2} 28 0 0 1 {-stripe} 0Z";

        for (var i = 0; i < count; i++) canvas.Fill(Scallop(i, 7), Palette.Ink.WithAlpha(0.13f));
        canvas.Fill($"M0 0H{width}V{Hem}H0Z", Colour.White);
        for (var i = 0; i < count; i++) canvas.Fill(Scallop(i, 0), i % 2 == 0 ? Palette.Peach : Colour.White);
        canvas.Fill($"M0 0H{width}V16H0Z", Theme.Brick.WithAlpha(0.1f));
    });
}
