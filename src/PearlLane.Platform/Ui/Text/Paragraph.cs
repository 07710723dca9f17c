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

    /// <summary>Marks where a long word may be broken, with a hyphen drawn only if it is.</summary>
    public const char SoftHyphen = '\u00AD';

    /// <summary>
    /// Marks that stand alone between blanks yet belong to the end of a line, never to its start: the slash between two names, or
    /// French punctuation after its space.
    /// </summary>
    private static readonly HashSet<string> Trailing = ["/", "·", "|", "!", "?", ":", ";"];

    /// <summary>Each entry is a word or a part of one; <c>Broken</c> is how a part before a soft hyphen is drawn at the end of a line.</summary>
    private readonly List<(Word Word, Word? Broken, string Text, float GapAfter, bool EndsLine)> words = [];

    public Paragraph(string text, bool isBold)
    {
        foreach (var line in text.Split('\n'))
        {
            foreach (var word in line.Split(' '))
            {
                foreach (var compound in Hyphenation().Split(word))
                {
                    var parts = compound.Split(SoftHyphen);
                    words.AddRange(parts.Select((part, i) =>
                        (Word.Of(part, isBold), i < parts.Length - 1 ? Word.Of(part + "-", isBold) : null, part, 0f, false)));
                }
                words[^1] = words[^1] with { GapAfter = Space };
            }
            words[^1] = words[^1] with { EndsLine = true };
        }
    }

    /// <summary>How closely <see cref="Balanced"/> finds the narrowest width.</summary>
    private const float BalanceStep = 0.02f;

    private (float WrapAt, float Width) balanced = (float.NaN, 0);

    public bool LacksGlyph => words.Exists(static entry => entry.Word.LacksGlyph);

    /// <summary>
    /// The narrowest width to wrap at that gives as few lines as <paramref name="wrapAt"/> does. Broken there, the lines come out
    /// even, so that a name such as a drink's is not broken before its last word alone.
    /// </summary>
    public float Balanced(float wrapAt)
    {
        if (balanced.WrapAt == wrapAt) return balanced.Width;
        var lines = Lines(wrapAt);
        var (narrow, wide) = (0f, wrapAt);
        for (var entry = 0; entry < words.Count; entry++)
        {
            narrow = Math.Max(narrow, Clings(entry + 1) ? Reach(entry) : words[entry].Word.Width);
        }
        if (lines > 1)
        {
            while (wide - narrow > BalanceStep)
            {
                var middle = (narrow + wide) / 2;
                if (Lines(middle) > lines) narrow = middle;
                else wide = middle;
            }
        }
        balanced = (wrapAt, wide);
        return wide;
    }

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

    /// <summary>The text of each line, as broken at a width.</summary>
    public IEnumerable<string> LinesAt(float wrapAt)
    {
        for (var first = 0; first < words.Count;)
        {
            var end = EndOfLine(first, wrapAt, out _);
            var broken = words[end - 1].Broken is null ? "" : "-";
            yield return string.Concat(words[first..end].Select(entry => entry.Text + (entry.GapAfter > 0 ? " " : ""))).TrimEnd() + broken;
            first = end;
        }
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
                var word = next == end - 1 ? words[next].Broken ?? words[next].Word : words[next].Word;
                if (word.Glyphs is { } glyphs) canvas.DrawText(glyphs, x * Fonts.ShapingSize, y * Fonts.ShapingSize, brush);
            }
        }
    }

    /// <summary>A line may also break after the hyphen of a compound, of which German has long ones.</summary>
    [GeneratedRegex(@"(?<=\p{L}{3}-)(?=\p{L}{3})")]
    private static partial Regex Hyphenation();

    private int Lines(float wrapAt)
    {
        var lines = 0;
        for (var first = 0; first < words.Count; lines++) first = EndOfLine(first, wrapAt, out _);
        return lines;
    }

    /// <summary>Where the line that starts at <paramref name="first"/> ends, and how wide it is with the hyphen of a broken word.</summary>
    private int EndOfLine(int first, float wrapAt, out float width)
    {
        width = words[first].Word.Width;
        var next = first + 1;
        while (!words[next - 1].EndsLine && width + words[next - 1].GapAfter + Reach(next) <= wrapAt + Slack)
        {
            width += words[next - 1].GapAfter + words[next++].Word.Width;
        }
        width += EndingWidth(next - 1) - words[next - 1].Word.Width;
        return next;
    }

    private float EndingWidth(int entry) => (words[entry].Broken ?? words[entry].Word).Width;

    /// <summary>How wide a word is together with a mark that clings to it, since the two only go onto a line together.</summary>
    private float Reach(int entry) =>
        Clings(entry + 1) ? words[entry].Word.Width + words[entry].GapAfter + EndingWidth(entry + 1) : EndingWidth(entry);

    private bool Clings(int entry) => entry < words.Count && !words[entry - 1].EndsLine && Trailing.Contains(words[entry].Text);
}
