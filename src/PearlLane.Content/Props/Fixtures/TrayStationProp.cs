/*
 * Builds the tray cabinet as a single fixture, with its doors, cup sign, stacked trays and a small
 * steel holder on top modelled as one shape.
 */
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>The cabinet at which customers leave their trays and empty cups.</summary>
public static class TrayStationProp
{
    private const float Width = 0.8f, Height = 0.92f, Depth = 0.54f;

    /// <summary>
    /// The surface is one box up to the worktop at 0.92, so the trays and the holder stand above
    /// it.
    /// </summary>
    public static readonly Fixture Fixture = new Fixture(Cabinet()).Surface(Standing(Width, Height, Depth));

    private static Shape Cabinet()
    {
        // The front of the carcass, which is 0.04 shallower than the worktop; doors, knobs and
        // sign are placed from it.
        const float Face = Depth / 2 - 0.02f;
        var paint = new Paint(Palette.Cream, Gloss: 0.3f);
        // Four are stacked 0.019 apart, a millimetre more than their thickness, and turned by -4,
        // -3, -2 and -1 degrees so that the pile looks uneven.
        var tray = Box(Paint.Plastic(Palette.Peach), 0.28f, 0.018f, 0.38f);
        var cupSign = Cutout(Palette.Cream, [new(-0.035f, 0.04f), new(-0.025f, -0.04f), new(0.025f, -0.04f), new(0.035f, 0.04f)])
            + Print(Palette.Cream, 0.01f, 0.05f).Turned(0, 0, 15).At(-0.008f, 0.055f, 0);
        return Shape.Join(
            Block(Paints.Walnut, Standing(Width - 0.1f, 0.08f, Depth - 0.12f)),
            Box(paint, Width - 0.04f, Height - 0.12f, Depth - 0.04f, 0.02f).On(0, 0.08f, 0),
            Box(Finishes.Oak, Width, 0.04f, Depth, 0.014f).On(0, Height - 0.04f, 0).Mapped(1.2f),
            Box(paint, 0.34f, 0.46f, 0.024f).At(0.178f, 0.35f, Face).Paired(),
            Sphere(Paints.Brass, 0.016f, 6).At(0.045f, 0.52f, Face + 0.022f).Paired(),
            Extrude(Paint.Plastic(Palette.Jade), Curves.RoundedRectangle(0.66f, 0.21f, 0.06f, 3), 0.03f, 0.008f).At(0, 0.73f, Face),
            cupSign.At(0, 0.712f, Face + 0.017f),
            Shape.Many(4, i => tray.Turned(0, i * 37 % 9 - 4, 0).On(0.2f, Height + i * 0.019f, 0)),
            Box(Paints.Steel, 0.13f, 0.1f, 0.08f).On(-0.22f, Height, -0.14f),
            Block(Colour.White, 0.09f, 0.06f, 0.03f).Turned(-8, 0, 0).At(-0.22f, Height + 0.11f, -0.14f));
    }
}
