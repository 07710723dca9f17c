/*
 * Holds the shop's redecorable materials and textures as shared static objects, so a change to one
 * shows on whatever uses it. Floors offers a whole material for each choice, while Graphics offers
 * only textures, which go into the two picture materials. Shell takes its wall paints and first
 * floor from here, and Restore puts the shared values back to their defaults.
 */
using PearlLane.Content.Shop.Art;
using PearlLane.Game;

namespace PearlLane.Content.Shop;

/// <summary>The surfaces that the player can redecorate, and the choices for them.</summary>
public static class ShopLook
{
    public const Customization_Material DefaultFloor = Customization_Material.Fine_Fishbone_Parquet;
    public const Customization_Graphic DefaultPictureA = Customization_Graphic.Cat_With_Cup;
    public const Customization_Graphic DefaultPictureB = Customization_Graphic.Cherry_Blossom;

    /// <summary>
    /// Each choice has a material of its own, so tinting one leaves the others alone. DefaultFloor
    /// must be among the keys, or Shell's lookup throws while its static fields are being filled.
    /// </summary>
    public static readonly IReadOnlyDictionary<Customization_Material, Material> Floors = new Dictionary<Customization_Material, Material>
    {
        [Customization_Material.White_Stone_Tile] = Floor(FloorPatterns.WhiteStone),
        [Customization_Material.Marble_Floor_A] = Floor(FloorPatterns.WhiteMarble),
        [Customization_Material.Marble_Floor_B] = Floor(FloorPatterns.ChequeredMarble),
        [Customization_Material.Basket_Weave_Parquet] = Floor(FloorPatterns.BasketWeave),
        [Customization_Material.English_Bond_Cedar_Parquet] = Floor(FloorPatterns.EnglishBond),
        [Customization_Material.Fine_Fishbone_Parquet] = Floor(FloorPatterns.Fishbone),
    };

    public static readonly IReadOnlyDictionary<Customization_Graphic, Texture> Graphics = new Dictionary<Customization_Graphic, Texture>
    {
        [Customization_Graphic.Bubble_Tea_Cup] = Picture(Pictures.TeaCup),
        [Customization_Graphic.Bubble_Tea_Smile] = Picture(Pictures.SmilingTea),
        [Customization_Graphic.Butterfly] = Picture(Pictures.Butterfly),
        [Customization_Graphic.Cat_With_Cup] = Picture(Pictures.Cat),
        [Customization_Graphic.Milk_Heart] = Picture(Pictures.MilkHeart),
        [Customization_Graphic.Penguin_With_Cup] = Picture(Pictures.Penguin),
        [Customization_Graphic.Strawberry_Smile] = Picture(Pictures.Strawberry),
        [Customization_Graphic.Cherry_Blossom] = Picture(Pictures.CherryBlossom),
    };

    public static readonly Material UpperWall = new() { BaseColour = Palette.Cream };
    /// <summary>
    /// The starting colours of both walls are written again in Restore, so change them in both
    /// places.
    /// </summary>
    public static readonly Material LowerWall =
        new() { BaseColour = Palette.Mint, BaseMap = Sketch.Texture(256, 256, WallPatterns.Beadboard, true) };
    /// <summary>
    /// Graphics must stay above this field, which reads it during static initialisation. The
    /// pictures have separate materials so that each can show its own graphic.
    /// </summary>
    public static readonly Material PictureA = new() { BaseMap = Graphics[DefaultPictureA] };
    public static readonly Material PictureB = new() { BaseMap = Graphics[DefaultPictureB] };

    /// <summary>The materials outlive the scene that redecorated them, so one that loads no look of its own starts with this.</summary>
    public static void Restore()
    {
        (UpperWall.BaseColour, LowerWall.BaseColour) = (Palette.Cream, Palette.Mint);
        (PictureA.BaseMap, PictureB.BaseMap) = (Graphics[DefaultPictureA], Graphics[DefaultPictureB]);
        // White leaves the texture's own colours untinted. Of the floors only the default is
        // reset, the one Shell lays; no renderer is at hand here, so a floor that shows another
        // material keeps it.
        Floors[DefaultFloor].BaseColour = PictureA.BaseColour = PictureB.BaseColour = Colour.White;
    }

    private static Material Floor(Action<Sketch> draw) => new() { BaseMap = Sketch.Texture(1024, 1024, draw, repeats: true) };

    private static Texture Picture(Action<Sketch> draw) => Sketch.Texture(512, 512, draw);
}
