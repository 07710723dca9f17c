using PearlLane.Content.Screens.Kit;

namespace PearlLane.Content.Screens.Frontend;

/// <summary>What fills the window while there is no room to look at: an awning above, and milk tea with pearls below.</summary>
public static class Wallpaper
{
    private const float StripeWidth = 160;
    private const float WaveWidth = 640;
    private const float WaveHeight = 200;

    /// <summary>More than the widest monitor shows.</summary>
    private const float Span = 6 * WaveWidth;

    private static readonly Sprite Tea = new(canvas => PaintTea(new Pen(canvas)), WaveWidth, WaveHeight);

    public static Image Build(UiPart parent)
    {
        var paper = parent.Plate("Wallpaper", Palette.Cream).Filling().Blocking();
        var awning = paper.Row("Awning", 0).Floating(Anchor.Top, new Edges(Top: -StripeWidth));
        for (var i = 0; i <= Span / StripeWidth; i++)
        {
            var stripe = awning.Plate("Stripe", i % 2 == 0 ? Palette.Peach : Colour.White, StripeWidth).Sized(StripeWidth, 310);
            stripe.Shadow = new Shadow(Palette.Ink.WithAlpha(0.1f), Drop: 12);
        }

        // The tiles overlap, or a seam would show between them.
        var tea = paper.Row("Tea", -2).Floating(Anchor.Bottom, new Edges(Bottom: -2));
        for (var i = 0; i < Span / WaveWidth; i++) tea.Picture("Wave", Tea, 0).Sized(WaveWidth, WaveHeight);
        return paper;
    }

    private static void PaintTea(Pen pen)
    {
        pen.Fill("M0 30q160-44 320 0t320 0V200H0Z", Colour.Hex(0xF8E3C6)).Fill("M0 66q160 40 320 0t320 0V200H0Z", Colour.Hex(0xEDC9A0));
        (float X, float Y)[] pearls =
            [(44, 168), (104, 176), (150, 134), (214, 172), (300, 166), (362, 178), (424, 126), (462, 174), (560, 168)];
        foreach (var (x, y) in pearls) pen.Bead(x, y, 26, Palette.Ink);
    }
}
