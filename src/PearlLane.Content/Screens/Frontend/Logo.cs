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

    public static readonly Sprite Lettering = new(canvas => Paint(new Pen(canvas)), Width, Height);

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
        (Letters Letters, Colour Colour)[] words =
            [(Word("Pearl", 84, 190, size), Theme.Coral), (Word("Lane", 182, 362, size), Palette.Taro)];
        var rims = words[0].Letters + words[1].Letters;

        // The rims go round the outside only: drawn round the holes too they would close a P's bowl to a slit.
        pen.Place(50, 60, 1, 0, lowered => Backing(lowered, Palette.Ink.WithAlpha(0.16f), 62));
        Backing(pen, Colour.White, 62);
        pen.Place(50, 57, 1, 0, lowered => lowered.Line(rims.Outside, Palette.Ink, 28));
        pen.Line(rims.Outside, Palette.Ink, 28).Line(rims.Holes, Palette.Ink, 14);
        foreach (var ((outline, outside, _), colour) in words)
        {
            pen.Fill(outline, colour).Line(outside, colour, 12);
            pen.Place(48, 46, 1, 0, raised => raised.Inside(outline, _ => raised.Fill(outline, colour.Lighter(0.3f))));
        }
        pen.Bead(620, 176, 21, Palette.Ink).Bead(644, 130, 14, Palette.Ink).Bead(618, 98, 9, Palette.Ink);

        void Backing(Pen with, Colour colour, float width) => with.Fill(rims.Outside, colour).Line(rims.Outside, colour, width);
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
    private static Letters Word(string text, float x, float baseline, float size)
    {
        using var font = new SKFont(Fonts.Typeface, size);
        var letters = new Letters("", "", "");
        for (var i = 0; i < text.Length; i++)
        {
            var letter = text[i..(i + 1)];
            using var path = font.GetTextPath(letter, new SKPoint(x, baseline + (i % 2 == 0 ? Hop : -Hop)));
            letters += Letters.Of(path.ToSvgPathData());
            x += font.MeasureText(letter) + 2;
        }
        return letters;
    }

    /// <summary>Outlines of lettering, whole and split into the outer edges and the holes, such as the bowl of a P.</summary>
    private readonly record struct Letters(string Outline, string Outside, string Holes)
    {
        public static Letters operator +(Letters a, Letters b) => new(a.Outline + b.Outline, a.Outside + b.Outside, a.Holes + b.Holes);

        /// <summary>Splits one letter: a hole is an edge that lies within another of the same letter.</summary>
        public static Letters Of(string outline)
        {
            var edges = outline.Split('M', StringSplitOptions.RemoveEmptyEntries).Select(edge => "M" + edge).ToArray();
            var bounds = edges.Select(edge =>
            {
                using var path = SKPath.ParseSvgPathData(edge);
                return path.Bounds;
            }).ToArray();
            bool IsHole(int i) => bounds.Where((other, j) => j != i && other.Contains(bounds[i])).Any();
            return new(outline, string.Concat(edges.Where((_, i) => !IsHole(i))), string.Concat(edges.Where((_, i) => IsHole(i))));
        }
    }
}
