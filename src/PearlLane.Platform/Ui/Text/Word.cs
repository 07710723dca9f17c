/*
 * Turns a piece of text into positioned glyphs and a width that Paragraph lays out in lines.
 * Callers go through Of, which hands back a kept word or builds one; the constructor then shapes
 * each single-font run in turn, starting where the last one ended. Empty text gives no runs, so
 * its width is 0.
 */
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace PearlLane.Platform.Ui.Text;

/// <summary>Shaped text that no line break may divide. Its measures are in ems.</summary>
internal sealed class Word
{
    private const int MostKept = 4000;

    /// <summary>The same words come back on every screen and every day.</summary>
    private static readonly Dictionary<(string, bool), Word> Kept = [];

    private Word(string text, bool isBold)
    {
        using var builder = new SKTextBlobBuilder();
        var pen = 0f;
        foreach (var (run, face) in Runs(text, isBold))
        {
            var shaped = face.Shaper.Shape(run, pen, 0, face.Font);
            builder.AddPositionedRun([.. shaped.Codepoints.Select(glyph => (ushort)glyph)], face.Font, shaped.Points);
            // Glyph 0 is what a font gives for a character it lacks.
            LacksGlyph |= shaped.Codepoints.Contains(0u);
            pen += shaped.Width;
        }
        Glyphs = builder.Build();
        // Shaped at 64 units to the em, so a pen at 96 gives 1.5.
        Width = pen / Fonts.ShapingSize;
    }

    public SKTextBlob? Glyphs { get; }
    public float Width { get; }
    public bool LacksGlyph { get; }

    public static Word Of(string text, bool isBold)
    {
        if (Kept.TryGetValue((text, isBold), out var word)) return word;
        // Paragraphs hold their own references, so clearing leaves their words intact.
        if (Kept.Count >= MostKept) Kept.Clear();
        return Kept[(text, isBold)] = new Word(text, isBold);
    }

    /// <summary>Cuts the text where the font changes. Marks and joiners stay with the letter before them.</summary>
    private static IEnumerable<(string Run, Fonts.Face Face)> Runs(string text, bool isBold)
    {
        var (start, at) = (0, 0);
        Fonts.Face? current = null;
        foreach (var rune in text.EnumerateRunes())
        {
            // A leading mark has no letter to follow and picks its own font.
            var clings = Rune.GetUnicodeCategory(rune) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            var face = clings && current is not null ? current : Fonts.For(rune.Value, isBold);
            if (current is not null && face != current)
            {
                yield return (text[start..at], current);
                start = at;
            }
            current = face;
            // Counted in chars for slicing: a rune beyond U+FFFF takes 2.
            at += rune.Utf16SequenceLength;
        }
        if (current is not null) yield return (text[start..], current);
    }
}
