using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace PearlLane.Platform.Ui.Text;

/// <summary>The installed fonts that texts are set in: the first that has a character, and failing those any the system knows.</summary>
public static class Fonts
{
    /// <summary>Words are shaped once at this size and scaled when drawn.</summary>
    internal const float ShapingSize = 64;

    private static readonly string[] Fallbacks = ["Noto Sans Devanagari", "Noto Sans"];
    private static readonly Lazy<List<Face>> Regular = new(() => Load(SKFontStyleWeight.Medium, "Quicksand Medium", "Quicksand"));
    private static readonly Lazy<List<Face>> Bold = new(() => Load(SKFontStyleWeight.Bold, "Quicksand"));
    private static readonly Lock Gate = new();

    /// <summary>The house typeface, for lettering painted into sprites and textures.</summary>
    public static SKTypeface Typeface => Bold.Value[0].Font.Typeface;

    /// <summary>There is a font to write with. Without one no text can be shown, not even to say what is missing.</summary>
    public static bool AreInstalled => Regular.Value.Count > 0 && Bold.Value.Count > 0;

    internal static Face For(int character, bool isBold)
    {
        lock (Gate)
        {
            var faces = (isBold ? Bold : Regular).Value;
            foreach (var face in faces)
            {
                if (face.Font.ContainsGlyph(character)) return face;
            }

            var style = isBold ? SKFontStyle.Bold : SKFontStyle.Normal;
            if (SKFontManager.Default.MatchCharacter(null, style, null, character) is not { } found) return faces[0];
            faces.Add(new Face(found));
            return faces[^1];
        }
    }

    private static List<Face> Load(SKFontStyleWeight weight, params string[] families)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var found = families.Concat(Fallbacks).Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>()
            .Where(HasLetters).ToList();

        // Without ours, any installed font that writes the alphabet. The system's default typeface may be one without a glyph.
        if (found.Count == 0 && SKFontManager.Default.MatchCharacter(null, style, null, 'A') is { } any && HasLetters(any)) found.Add(any);
        return [.. found.Select(typeface => new Face(typeface))];
    }

    /// <summary>Shaping reads the font's file, and painting needs its glyphs.</summary>
    private static bool HasLetters(SKTypeface typeface)
    {
        if (typeface.GlyphCount == 0) return false;
        using var file = typeface.OpenStream();
        return file is not null;
    }

    internal sealed class Face(SKTypeface typeface)
    {
        public SKFont Font { get; } = new(typeface, ShapingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

        public SKShaper Shaper => field ??= new SKShaper(typeface);
    }
}
