/*
 * Holds the ingredient colours in one place, so that a drink and the pack it is made from match.
 * The icons use them as they are or through Lighter and Darker, so a change here carries into the
 * shades made from them.
 */
namespace PearlLane.Content.Icons;

/// <summary>The colours that the ingredients have in every icon.</summary>
public static class Flavours
{
    public static readonly Colour Milk = Colour.Hex(0xFFFDF7);
    /// <summary>
    /// Base tea of the classic, cheese foam and pudding drinks, which therefore differ by contents
    /// and motif.
    /// </summary>
    public static readonly Colour MilkTea = Colour.Hex(0xDDB088);
    public static readonly Colour BlackTea = Colour.Hex(0xA8502A);
    public static readonly Colour GreenTea = Colour.Hex(0xC9D46A);
    public static readonly Colour Taro = Colour.Hex(0xBFA3E6);
    public static readonly Colour Matcha = Colour.Hex(0x86B858);
    public static readonly Colour Strawberry = Colour.Hex(0xEE5A6C);
    public static readonly Colour BrownSugar = Colour.Hex(0xB56A24);
    public static readonly Colour Chocolate = Colour.Hex(0x7A4630);
    public static readonly Colour Mango = Colour.Hex(0xFFAE2E);
    public static readonly Colour Tapioca = Colour.Hex(0x3D241C);
    public static readonly Colour RedBean = Colour.Hex(0xA2343C);
    public static readonly Colour Cheese = Colour.Hex(0xFFD45C);
    public static readonly Colour Pudding = Colour.Hex(0xFFD966);
    public static readonly Colour Ice = Colour.Hex(0xC4E8FA);
    /// <summary>
    /// Painted under the tea, so it shows only above the tea's surface.
    /// </summary>
    public static readonly Colour Plastic = Colour.Hex(0xEAF6FA);
}
