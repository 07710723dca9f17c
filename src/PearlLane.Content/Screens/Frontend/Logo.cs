using PearlLane.Content.Screens.Kit;
using SkiaSharp;

namespace PearlLane.Content.Screens.Frontend;

/// <summary>The game's name as a sticker, with the mascot leaning on it.</summary>
public static class Logo
{
    private const float Width = 680;
    private const float Height = 420;
    private const float LetterSize = 190;
    private const float Hop = 5;

    private static readonly Sprite Lettering = new(canvas => Paint(new Pen(canvas)), Width, Height);

    public static Box Build(UiPart parent, float scale = 1)
    {
        var logo = parent.Stack("Logo").Sized(Width * scale, Height * scale);
        logo.Picture("Lettering", Lettering, 0).Filling();
        logo.Picture("Mascot", Stickers.Cup, 230 * scale).Floating(Anchor.BottomLeft, new Edges(Left: -26 * scale)).Swaying(5, 3.2f);
        return logo;
    }

    private static void Paint(Pen pen)
    {
        var size = LetterSize * MathF.Min(1, MathF.Min(Room("Pearl", 84, 590), Room("Lane", 182, 645)));
        (string Outline, Colour Colour)[] words =
            [(Word("Pearl", 84, 190, size), Theme.Coral), (Word("Lane", 182, 362, size), Palette.Taro)];

        pen.Place(50, 60, 1, 0, lowered => Rims(lowered, Palette.Ink.WithAlpha(0.16f), 62));
        Rims(pen, Colour.White, 62);
        pen.Place(50, 57, 1, 0, lowered => Rims(lowered, Palette.Ink, 28));
        Rims(pen, Palette.Ink, 28);
        foreach (var (outline, colour) in words)
        {
            pen.Fill(outline, colour).Line(outline, colour, 12);
            pen.Place(48, 46, 1, 0, raised => raised.Inside(outline, _ => raised.Fill(outline, colour.Lighter(0.3f))));
        }
        pen.Bead(620, 176, 21, Palette.Ink).Bead(644, 130, 14, Palette.Ink).Bead(618, 98, 9, Palette.Ink);

        void Rims(Pen with, Colour colour, float width) => with.Line(words[0].Outline + words[1].Outline, colour, width);
    }

    /// <summary>
    /// How much of its size a word keeps to end by <paramref name="end"/>, clear of the bubbles and the sticker's edge. Ours fits; a
    /// wider typeface that stands in for it on a machine without it is set smaller.
    /// </summary>
    private static float Room(string text, float x, float end)
    {
        using var font = new SKFont(Fonts.Typeface, LetterSize);
        return (end - x) / text.Sum(letter => font.MeasureText(letter.ToString()) + 2);
    }

    /// <summary>The letters' outlines, every other one a little off the line.</summary>
    private static string Word(string text, float x, float baseline, float size)
    {
        using var font = new SKFont(Fonts.Typeface, size);
        var outline = "";
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i..(i + 1)];
            using var path = font.GetTextPath(letter, new SKPoint(x, baseline + (i % 2 == 0 ? Hop : -Hop)));
            outline += path.ToSvgPathData();
            x += font.MeasureText(letter) + 2;
        }
        return outline;
    }
}
