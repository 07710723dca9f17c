using PearlLane.Content.Icons;
using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>The open stores of the line: the cup stand, the straw pot, the ice bin and the topping tubs.</summary>
public static class StoreModels
{
    public const float BinHeight = 0.16f;
    public const int UnitsInPack = 5;

    public static readonly Vector2 TubSize = new(0.25f, 0.3f);
    public static readonly Vector2 IceBinSize = new(0.38f, 0.3f);

    /// <summary>The stacks in the order in which they are used up: the front pair first.</summary>
    public static readonly Vector3[] StackPlaces =
        [new(0.07f, 0.03f, -0.09f), new(-0.07f, 0.03f, -0.09f), new(0.07f, 0.14f, 0.07f), new(-0.07f, 0.14f, 0.07f)];

    private const float Corner = 0.04f;
    private const float Nesting = 0.02f;

    /// <summary>How far above a stack's foot a cup put on top of it stands.</summary>
    public const float TopOfStack = Nesting * UnitsInPack;

    /// <summary>The height of the pot's floor inside, on which the straws stand.</summary>
    public const float PotFloor = 0.05f;

    public static readonly Shape CupStand = Shape.Join(
        Shapes.Box(Paints.Wood, 0.3f, 0.03f, 0.34f).On(0, 0, -0.01f),
        Shapes.Box(Paints.Wood, 0.3f, 0.12f, 0.17f).On(0, 0.02f, 0.075f),
        Shapes.Box(Paints.Wood, 0.3f, 0.1f, 0.016f, 0.005f).On(0, 0.01f, -0.172f),
        Shapes.Extrude(
            Paints.Walnut, [new(-0.19f, 0), new(0.165f, 0), new(0.165f, 0.24f), new(0.02f, 0.24f), new(-0.19f, 0.12f)], 0.016f, 0.004f)
            .Turned(0, -90, 0).At(0.156f, 0, 0).Paired());

    /// <summary>Five cups, one in another: so many layers of plastic look frosted.</summary>
    public static readonly Shape CupStack = Shape.Join(
        CupModel.Cup,
        Shapes.Lathe(new Paint(Flavours.Ice.Lighter(0.45f), Gloss: 0.8f, Glow: CupModel.Sheen),
            [
                new(0.035f, 0.012f), new(0.051f, CupModel.Height), new(0.052f, CupModel.Height + 4 * Nesting),
                new(0.04f, 0.13f), new(0, 0.13f),
            ], 14),
        Shapes.Lathe(new Paint(Colour.White, Glow: CupModel.Sheen), [new(0.057f, -0.003f), new(0.055f, 0.002f), new(0.05f, 0.002f)], 14)
            .Row(UnitsInPack - 1, new(0, Nesting, 0)).At(0, CupModel.Height + Nesting * UnitsInPack / 2, 0));

    /// <summary>A turned pot on its board: a bevelled foot, a body that widens to a flared lip with a rolled rim, and a band.</summary>
    public static readonly Shape StrawPot = Shape.Join(
        Shapes.Box(Paints.Wood, 0.2f, 0.018f, 0.2f, 0.007f).On(0, 0, -0.02f),
        Shapes.Lathe(Paint.Plastic(Palette.Taro),
            [
                new(0.05f, 0.018f), new(0.058f, 0.021f), new(0.059f, 0.028f), new(0.054f, 0.034f), new(0.055f, 0.04f),
                new(0.06f, 0.146f), new(0.065f, 0.158f), new(0.057f, 0.166f), new(0.05f, PotFloor), new(0, PotFloor),
            ]),
        Shapes.Torus(Fittings.Enamel, 0.0625f, 0.01f, 16, 5).At(0, 0.163f, 0),
        Shapes.Lathe(Fittings.Enamel, [new(0.0572f, 0.088f), new(0.0605f, 0.0905f), new(0.0615f, 0.1045f), new(0.0585f, 0.107f)]));

    public static readonly Shape IceBin = Shape.Join(
        Bin(Paint.Plastic(Palette.Sky), IceBinSize),
        Shapes.Box(Fittings.Enamel, IceBinSize.X, 0.24f, 0.022f, 0.01f, 2).On(0, BinHeight - 0.01f, 0.152f),
        Snowflake(Paint.Plastic(Colour.Hex(0x6DB4E4))).At(0, 0.275f, 0.14f),
        Shapes.Cylinder(Paints.Chrome, 0.009f, 0.05f, 0, 8).Turned(0, 0, 90).At(0.11f, BinHeight + 0.006f, 0.14f).Paired());

    /// <summary>One of the four handfuls in the pot.</summary>
    public static Shape Straws(int pack) => Shape.Many(UnitsInPack, i =>
    {
        var place = (3 - pack) * UnitsInPack + i;
        var outwards = MathF.Sqrt((place + 0.5f) / (4 * UnitsInPack));
        return CupModel.Straw.Turned(0, place * 70, 0).Turned(11 * outwards, 0, 0).At(0, 0.03f + place % 3 * 0.006f, 0.02f * outwards)
            .Turned(0, place * 137.5f, 0);
    });

    public static Shape Tub(ItemType topping) => Bin(
        Paint.Plastic(topping switch
        {
            ItemType.Boba_Tapioca => Palette.Taro,
            ItemType.Mango_Popping_Boba => Palette.Peach,
            ItemType.Lychee_Jelly => Palette.Berry.Lighter(0.45f),
            ItemType.Red_Beans => Palette.Jade,
            _ => Palette.Butter,
        }),
        TubSize);

    private static Shape Bin(Paint paint, Vector2 size)
    {
        var core = size - new Vector2(2 * Corner);
        return Shape.Join(
            Shapes.Oblong(paint with { Glow = 0.12f }, core,
                [new(Corner - 0.016f, 0), new(Corner - 0.007f, 0.012f), new(Corner - 0.004f, BinHeight - 0.012f)]),
            Shapes.Oblong(Paints.Steel, core,
            [
                new(Corner - 0.004f, BinHeight - 0.014f), new(Corner + 0.002f, BinHeight - 0.01f), new(Corner, BinHeight),
                new(Corner - 0.012f, BinHeight), new(Corner - 0.016f, 0.05f),
            ]),
            Shapes.Panel(Paints.Steel, size.X - 0.03f, size.Y - 0.03f).Turned(90, 0, 0).At(0, 0.05f, 0));
    }

    /// <summary>What flies from a delivery package into a store, one for each unit, about its own middle.</summary>
    public static Shape Unit(ItemType item) => item switch
    {
        ItemType.Cup => CupModel.Cup,
        ItemType.Straw => CupModel.Straw,
        ItemType.Milk_Jug => ToolModels.Jug,
        _ when item == ItemType.Ice || Morsels.Toppings.Contains(item) => Morsels.Portion(item, 0.03f),
        _ => Pouch(Tables.Catalogue.Liquid(item).Color.WithAlpha(1)),
    };

    /// <summary>A pouch of tea or of a base, standing on its foot about its middle, with its print facing along -z.</summary>
    public static Shape Pouch(Colour colour) => Shape.Join(
        Shapes.Box(Palette.Cream, 0.07f, 0.082f, 0.02f, 0.009f, 2).Warped(point => point with
        {
            Z = point.Z * (1 - 0.55f * Scalar.SmoothStep(-0.01f, 0.041f, point.Y)),
        }),
        Shapes.Box(Palette.Cream.Darker(0.06f), 0.072f, 0.012f, 0.005f, 0.002f).At(0, 0.045f, 0),
        Shapes.Box(colour, 0.05f, 0.036f, 0.004f, 0.004f).At(0, -0.008f, -0.0085f),
        Shapes.Box(Palette.Leaf, 0.014f, 0.006f, 0.003f, 0.002f).Turned(0, 0, 35).At(0.012f, 0.019f, -0.007f)).At(0, -0.004f, 0);

    private static Shape Snowflake(Paint paint)
    {
        var arm = Shapes.Box(paint, 0.012f, 0.005f, 0.075f, 0).At(0, 0, 0.0375f);
        var twigs = Shapes.Box(paint, 0.009f, 0.005f, 0.034f, 0).Turned(0, 50, 0).At(0.012f, 0, 0.052f).Paired();
        return (arm + twigs).Ring(6).Turned(90, 0, 0);
    }
}
