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
        var found = families.Concat(Fallbacks).Select(family => SKFontManager.Default.MatchFamily(family, style)).OfType<SKTypeface>();
        return [.. found.DefaultIfEmpty(SKTypeface.FromFamilyName(null, style)).Select(typeface => new Face(typeface))];
    }

    internal sealed class Face(SKTypeface typeface)
    {
        public SKFont Font { get; } = new(typeface, ShapingSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

        public SKShaper Shaper => field ??= new SKShaper(typeface);
    }
}
