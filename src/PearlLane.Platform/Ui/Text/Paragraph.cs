using System.Text.RegularExpressions;
using SkiaSharp;

namespace PearlLane.Platform.Ui.Text;

/// <summary>A text as shaped words, which can be broken into lines at any width without being shaped again. Measures are in ems.</summary>
internal sealed partial class Paragraph
{
    public const float LineHeight = 1.28f;
    private const float Space = 0.28f;

    /// <summary>From the top of a line, chosen so that capitals stand in its middle.</summary>
    private const float Baseline = LineHeight / 2 + 0.35f;

    /// <summary>Keeps rounding from wrapping a text in a box that was made exactly as wide as it.</summary>
    private const float Slack = 0.01f;

    private readonly List<(Word Word, float GapAfter, bool EndsLine)> words = [];

    public Paragraph(string text, bool isBold)
    {
        foreach (var line in text.Split('\n'))
        {
            foreach (var word in line.Split(' '))
            {
                words.AddRange(Hyphenation().Split(word).Select(part => (Word.Of(part, isBold), 0f, false)));
                words[^1] = words[^1] with { GapAfter = Space };
            }
            words[^1] = words[^1] with { EndsLine = true };
        }
    }

    public bool LacksGlyph => words.Exists(static entry => entry.Word.LacksGlyph);

    public Vector2 Measure(float wrapAt)
    {
        var size = Vector2.Zero;
        for (var first = 0; first < words.Count;)
        {
            first = EndOfLine(first, wrapAt, out var width);
            size = new Vector2(Math.Max(size.X, width), size.Y + LineHeight);
        }
        return size;
    }

    public bool Fits(Vector2 room, float wrapAt) => Measure(wrapAt) is var size && size.X <= room.X + Slack && size.Y <= room.Y + Slack;

    /// <summary>Draws into a room whose top left is the origin, on a canvas scaled to the shaping size.</summary>
    public void Draw(SKCanvas canvas, Vector2 room, float wrapAt, Anchor align, SKPaint brush)
    {
        var y = (room.Y - Measure(wrapAt).Y) * align.Along(1) + Baseline;
        for (var next = 0; next < words.Count; y += LineHeight)
        {
            var end = EndOfLine(next, wrapAt, out var width);
            for (var x = (room.X - width) * align.X; next < end; x += words[next].Word.Width + words[next++].GapAfter)
            {
                if (words[next].Word.Glyphs is { } glyphs) canvas.DrawText(glyphs, x * Fonts.ShapingSize, y * Fonts.ShapingSize, brush);
            }
        }
    }

    /// <summary>A line may also break after the hyphen of a compound, of which German has long ones.</summary>
    [GeneratedRegex(@"(?<=\p{L}{3}-)(?=\p{L}{3})")]
    private static partial Regex Hyphenation();

    private int EndOfLine(int first, float wrapAt, out float width)
    {
        width = words[first].Word.Width;
        var next = first + 1;
        while (!words[next - 1].EndsLine && width + words[next - 1].GapAfter + words[next].Word.Width <= wrapAt + Slack)
        {
            width += words[next - 1].GapAfter + words[next++].Word.Width;
        }
        return next;
    }
}
