/*
 * Names the colours that the paints, the particle styles and the pen's ink line draw on, so
 * changing a value here recolours its users together.
 */
namespace PearlLane.Content.Kit;

/// <summary>The one palette of props and screens.</summary>
public static class Palette
{
    public static readonly Colour Cream = Colour.Hex(0xFFF6EA);
    public static readonly Colour Mint = Colour.Hex(0xBFE3D0);
    public static readonly Colour Wood = Colour.Hex(0xD9B382);
    public static readonly Colour Peach = Colour.Hex(0xF7A68C);
    public static readonly Colour Taro = Colour.Hex(0xB39DDB);
    public static readonly Colour Ink = Colour.Hex(0x4A2E23);
    /// <summary>
    /// Feeds two paints: Paints.Steel takes it as it is, and Paints.Chrome takes it lightened by
    /// 0.4.
    /// </summary>
    public static readonly Colour Steel = Colour.Hex(0xC9CED3);
    public static readonly Colour Walnut = Colour.Hex(0x9A6B47);
    public static readonly Colour Jade = Colour.Hex(0x6FB49A);
    public static readonly Colour Leaf = Colour.Hex(0x6DAA62);
    public static readonly Colour Butter = Colour.Hex(0xF9D77E);
    public static readonly Colour Berry = Colour.Hex(0xE2606E);
    public static readonly Colour Sky = Colour.Hex(0xA5D2EE);
    public static readonly Colour Charcoal = Colour.Hex(0x3B3A40);
}
