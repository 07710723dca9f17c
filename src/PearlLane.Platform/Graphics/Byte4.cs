/*
 * Packs four fractions or a colour into bytes through ToByte, and unpacks them by dividing by 255.
 */
namespace PearlLane.Platform.Graphics;

public readonly record struct Byte4(byte X, byte Y, byte Z, byte W)
{
    public static Byte4 FromFractions(float x, float y, float z, float w) => new(ToByte(x), ToByte(y), ToByte(z), ToByte(w));

    public static Byte4 From(Colour colour) => FromFractions(colour.R, colour.G, colour.B, colour.A);

    public Colour ToColour() => new(X / 255f, Y / 255f, Z / 255f, W / 255f);

    /// <summary>
    /// The cast truncates, so adding a half rounds to nearest: 0.5 becomes 128, not 127.
    /// </summary>
    public static byte ToByte(float fraction) => (byte)(Scalar.Clamp01(fraction) * 255 + 0.5f);
}
