/*
 * Holds the colours, floors and pictures on offer as shared lists, made once when the class is
 * first used. Each entry ties an enum value to what is drawn for it, and the Of methods go from
 * the value back to the entry. Floors and pictures come from ShopLook, so a new one is added
 * there.
 */
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Core.Data;

namespace PearlLane.Content.Screens.Decorating;

/// <summary>What the shop can be decorated with, in the order in which the screen offers it.</summary>
public static class DecorChoices
{
    /// <summary>
    /// These three must stay above the arrays that use them: static fields are initialized in the
    /// order they are written, and an array further up would pick up null.
    /// </summary>
    public static readonly Customization_Color_SO Untinted = new(Customization_Color.None, Colour.White);
    public static readonly Customization_Color_SO Cream = new(Customization_Color.White, Palette.Cream);
    public static readonly Customization_Color_SO Mint = new(Customization_Color.Green, Palette.Mint);

    /// <summary>Chalky, the dark ones too: the baked light is that of a pale room, and a tint multiplies what it is put on.</summary>
    public static readonly Customization_Color_SO[] WallColours =
    [
        Cream,
        new(Customization_Color.Yellow, Colour.Hex(0xFDEAAE)),
        new(Customization_Color.Orange, Colour.Hex(0xFBCDAB)),
        new(Customization_Color.Red, Colour.Hex(0xEDA09E)),
        new(Customization_Color.Pink, Colour.Hex(0xFBD5E0)),
        new(Customization_Color.Purple, Colour.Hex(0xD6C8F2)),
        new(Customization_Color.Blue_Dark, Colour.Hex(0x92AEDC)),
        new(Customization_Color.Blue_Light, Colour.Hex(0xB8DEF6)),
        Mint,
        new(Customization_Color.Gray_Light, Colour.Hex(0xD8DAE2)),
        new(Customization_Color.Gray_Dark, Colour.Hex(0x9B9EAD)),
    ];

    /// <summary>
    /// Holds the same entries as WallColours, not copies, with Untinted put first: 12 in all.
    /// </summary>
    public static readonly Customization_Color_SO[] Tints = [Untinted, .. WallColours];

    public static readonly Customization_Material_SO[] Floors =
        [.. ShopLook.Floors.Select(floor => new Customization_Material_SO(floor.Key, floor.Value))];

    public static readonly Customization_Graphic_SO[] Pictures =
    [
        new(Customization_Graphic.None, null),
        .. ShopLook.Graphics.Select(picture => new Customization_Graphic_SO(picture.Key, picture.Value)),
    ];

    /// <summary>
    /// Throws if ShopLook has no such floor, so a default must be one of its keys.
    /// </summary>
    public static Customization_Material_SO Of(Customization_Material value) =>
        Floors.First(floor => floor.Customization_Material == value);

    public static Customization_Graphic_SO Of(Customization_Graphic value) =>
        Pictures.First(picture => picture.Customization_Graphic == value);
}
