using PearlLane.Content.Screens.Frontend;
using SkiaSharp;

namespace PearlLane.Tests.Content.Screens;

public sealed class LogoTests
{
    /// <summary>
    /// Across the middle of the P's bowl most of the hole shows the sticker's white, so that it does not close to a slit.
    /// The P is set where the logo sets it: at 84 across, on a baseline at 190 and hopped 5 down.
    /// </summary>
    [Fact]
    public void The_bowl_of_the_P_stays_open()
    {
        using var font = new SKFont(Fonts.Typeface, 190);
        using var letter = font.GetTextPath("P", new SKPoint(84, 195));
        var y = letter.Bounds.Top + letter.Bounds.Height * 0.27f;
        var inLetter = Enumerable.Range((int)letter.Bounds.Left, (int)letter.Bounds.Width).Where(x => letter.Contains(x, y)).ToArray();
        var hole = inLetter.Zip(inLetter.Skip(1)).Single(pair => pair.Second - pair.First > 1);

        using var lettering = Pictures.Paint(Logo.Lettering);
        var white = Enumerable.Range(hole.First + 1, hole.Second - hole.First - 1).Count(x => Pictures.IsPale(lettering.GetPixel(x, (int)y)));

        Assert.InRange(white, 0.6f * (hole.Second - hole.First), float.MaxValue);
    }
}
