/*
 * Paints a canopy for a given width as a sprite and keeps it, so that windows of equal width share
 * one.
 */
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
        Made.TryGetValue(width, out var made) ? made : Made[width] = new Sprite(canvas => Paint(new Pen(canvas), width), width, Height);

    /// <summary>
    /// The clipping box is twice the sprite's height, so its lower corners fall outside and only
    /// the top ones look round.
    /// </summary>
    private static void Paint(Pen pen, float width) => pen.Inside(Pen.Box(0, 0, width, 2 * Height, Corner), _ =>
    {
        // An odd number, so that both ends are of one colour.
        var count = (int)(width / StripeWidth) | 1;
        // Stretches or narrows the stripes to fill the width: 700 gives 10, raised to 11, each
        // about 63.6 wide.
        var stripe = width / count;
        string Scallop(int i, float drop) => $"M{i * stripe} 0h{stripe}V{Hem + drop}a{stripe / 2} 28 0 0 1 {-stripe} 0Z";

        // Shadows go first, 7 units lower, so that the scallops painted later leave only their
        // lower rims showing.
        for (var i = 0; i < count; i++) pen.Fill(Scallop(i, 7), Palette.Ink.WithAlpha(0.13f));
        pen.Fill(Pen.Box(0, 0, width, Hem), Colour.White);
        for (var i = 0; i < count; i++) pen.Fill(Scallop(i, 0), i % 2 == 0 ? Palette.Peach : Colour.White);
        pen.Fill(Pen.Box(0, 0, width, 16), Theme.Brick.WithAlpha(0.1f));
    });
}
