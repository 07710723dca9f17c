/*
 * Keeps colours as sRGB values, blends them in that form and decodes them to linear light only in
 * ToLinear; no channel is clamped.
 */
namespace PearlLane.Platform.Maths;

/// <summary>An sRGB colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Colour(float R, float G, float B, float A = 1)
{
    public static readonly Colour White = new(1, 1, 1);
    public static readonly Colour Black = new(0, 0, 0);
    public static readonly Colour Clear = new(0, 0, 0, 0);
    public static readonly Colour Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Colour Red = new(1, 0, 0);
    public static readonly Colour Green = new(0, 1, 0);

    /// <summary>
    /// Takes red from the highest of the three low bytes, so 0xFF8000 gives 1, 0.502 and 0; higher
    /// bits are dropped and alpha is 1.
    /// </summary>
    public static Colour Hex(uint rgb) => new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static Colour Lerp(Colour from, Colour to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes on this colour's alpha first, so the blend leaves transparency unchanged.
    /// </summary>
    public Colour Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Colour Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>The colour as amounts of light, which is what lighting sums and multiplies.</summary>
    public Vector4 ToLinear() => new(Decode(R), Decode(G), Decode(B), A);

    /// <summary>
    /// The sRGB curve is a straight line near black and a power above it; 0.5 decodes to about
    /// 0.214.
    /// </summary>
    private static float Decode(float channel) => channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
