using PearlLane.Content.Shop;
using PearlLane.Game.Core.Data;
using SkiaSharp;
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props.Management;

/// <summary>A taped cardboard box, standing on its origin, with its label towards +z.</summary>
public static class PackageModel
{
    public const float Width = 0.34f, Height = 0.23f, Depth = 0.27f;

    /// <summary>Where what an open box holds lies, deep enough that it is seen inside the walls.</summary>
    public const float Floor = Height * 0.42f;

    private const float Card = 0.006f;
    private const float FlapRise = 0.003f;
    private const float TapeWidth = 0.056f;
    private const float StickerRadius = 0.078f;

    /// <summary>The flaps fold on the short sides, so that the open box does not hide its label.</summary>
    public static readonly Vector3 Hinge = new(Width / 2, Height - Card / 2, 0);

    private static readonly Paint Kraft = Finishes.Cardboard.Colour.Lighter(0.14f);
    private static readonly Paint Inside = Kraft.Colour.Darker(0.25f);
    private static readonly Paint Tape = Palette.Mint;
    private static readonly Dictionary<ShopItem, (Model Stickers, Model Goods)> Prints = [];

    public static readonly Shape Open = Shape.Join(
        Shape.Join(Rim(Width, Depth, 0, Height - Card, Card).Select(wall => Block(Kraft, wall))),
        Block(Kraft, Standing(Width - Card, Card, Depth - Card)),
        Block(Inside, Standing(Width - 2.2f * Card, Floor, Depth - 2.2f * Card)),
        Block(Tape, TapeWidth, 0.03f, Depth + 0.002f).At(0, 0.0145f, 0));

    /// <summary>From its hinge towards -x.</summary>
    public static readonly Shape Flap = Block(Kraft, Width / 2 - 0.001f, Card, Depth).At(-Width / 4, 0, 0)
        + Block(Tape, TapeWidth / 2, Card + 0.002f, Depth + 0.002f).At(TapeWidth / 4 - Width / 2, 0, 0);

    /// <summary>The two flaps stand a little proud of the sides, so that their edges catch the light either side of the tape.</summary>
    public static readonly Shape Shut = Shape.Join(
        Shapes.Box(Kraft, Standing(Width, Height - FlapRise, Depth), 0.006f),
        Block(Kraft, Width / 2 - 0.008f, FlapRise + 0.002f, Depth - 0.012f).At(Width / 4, Height - FlapRise / 2 - 0.001f, 0).Paired(),
        Block(Tape, TapeWidth, 0.03f, Depth + 0.002f).At(0, Height - 0.014f, 0),
        Block(Tape, TapeWidth, 0.03f, Depth + 0.002f).At(0, 0.0145f, 0));

    /// <summary>Under a box that stands on the floor, on a shelf or on another box.</summary>
    public static readonly Shape Shade = Shapes.ContactShade(new(Width / 2 - 0.03f, Depth / 2 - 0.03f), 0.1f, 0.7f, lift: 0.01f);

    /// <summary>A pack's picture on the three sides that have no label, and what lies in the box when it is open.</summary>
    public static (Model Stickers, Model Goods) PrintsOf(ShopItem pack)
    {
        if (Prints.TryGetValue(pack, out var made)) return made;
        var paper = new Material { BaseMap = new Texture(128, 128, canvas => PaintSticker(canvas, pack)) };
        var sticker = Disc(Paint.Of(paper), StickerRadius, 20);
        var stickers = Shape.Join(On(90, Width), On(180, Depth), On(270, Width));
        var goods = PackageGoods.Of(pack.ItemType)
            ?? sticker.Scaled(0.62f).Turned(-50, 0, 0).At(0, Height * 0.86f, 0).Row(3, new(0.1f, 0, 0)).Row(2, new(0, 0, 0.11f));
        return Prints[pack] = (stickers.Model, goods.Model);

        Shape On(float yaw, float across) => sticker.At(0, Height / 2, across / 2 + 0.0015f).Turned(0, yaw, 0);
    }

    private static void PaintSticker(SKCanvas canvas, ShopItem pack)
    {
        new Pen(canvas).Fill(Pen.Box(0, 0, 128, 128), Palette.Cream);
        pack.Icon_Sprite?.Paint(canvas, SKRect.Create(18, 18, 92, 92));
    }
}
