using PearlLane.Content.Icons;
using PearlLane.Game;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>A syrup machine: a head that overhangs the cup, under a glass hopper whose syrup sinks into the head as it runs out.</summary>
public static class DispenserModel
{
    public const float Width = 0.26f;
    public const float Face = -0.245f;
    public const float HeadBottom = 0.27f;
    public const float HeadTop = 0.45f;
    public const float SyrupDepth = 0.115f;

    public static readonly Vector3 Hopper = new(0, HeadTop, -0.1f);
    public static readonly Vector3 LidPlace = Hopper + new Vector3(0, SyrupDepth + 0.015f, 0);
    public static readonly Vector3 ButtonPlace = new(0, 0.313f, Face - 0.004f);

    private const float HopperRadius = 0.098f;

    /// <summary>The lid's, which overhangs the hopper a little.</summary>
    public const float LidRadius = HopperRadius + 0.005f;

    /// <summary>
    /// The pin that the lid swings up on, held by two ears of a bracket clamped to the back of the hopper's rim. It stands far enough
    /// behind the lid for the lid's tongue to show between them when the lid is up, which is then seen from below.
    /// </summary>
    public static readonly Vector3 Hinge = LidPlace + new Vector3(0, 0.006f, LidRadius + 0.017f);

    private const int Sides = 16;

    /// <summary>The lid is seen close and swung open, edge on, where fewer sides would show.</summary>
    private const int LidSides = 32;

    private const float HingeLength = 0.066f, KnuckleRadius = 0.0075f;

    /// <summary>Open, the lid's underside faces the room edge on to the lamps, and would be grey beside the enamel around it.</summary>
    private static readonly Paint Underside = Fittings.Enamel with { Glow = 0.2f };

    public static readonly Shape Glass =
        Shapes.Lathe(Paints.Glass, [new(HopperRadius, 0), new(HopperRadius, SyrupDepth + 0.015f)], Sides).At(Hopper);

    public static readonly Shape StartButton = Fittings.Boss(new Paint(Palette.Jade, Gloss: 0.7f, Glow: 0.35f), 0.019f, 0.012f);

    /// <summary>The ring on the tray that asks for a cup.</summary>
    public static readonly Shape Highlight = Shapes.Torus(Paint.Lit(Palette.Butter), 0.052f, 0.008f, 20, 4);

    public static Shape Housing(Colour accent) => Shape.Join(
        Fittings.Feet(0.19f, 0.19f).At(0, 0, 0.02f),
        Shapes.Box(Fittings.Enamel, Width - 0.012f, 0.3f, 0.26f, 0.025f, 2).On(0, 0.014f, 0.02f),
        Shapes.Box(Paint.Plastic(accent), new Bounds(new(-Width / 2, HeadBottom, Face), new(Width / 2, HeadTop, 0.155f)), 0.022f, 3),
        Shapes.Extrude(Paint.Plastic(BarMats.Plum), Curves.RoundedRectangle(0.17f, 0.25f, 0.03f, 2), 0.002f).On(0, 0.045f, -0.111f),
        Shapes.Lathe(Paints.Chrome, [new(0.006f, 0), new(0.009f, 0.012f), new(0.022f, 0.018f), new(0.024f, 0.028f)], 10).At(Fittings.Spout),
        Fittings.Boss(Paints.Chrome, 0.026f, 0.005f).At(ButtonPlace with { Z = Face }),
        Fittings.Lamp(Colour.Hex(0x9CF0A8)).At(0.06f, ButtonPlace.Y, Face),
        Fittings.Vents(3, 0.044f).At(-0.068f, ButtonPlace.Y, Face),
        Shapes.Lathe(Paints.Steel, [new(HopperRadius + 0.007f, 0), new(HopperRadius + 0.004f, 0.01f), new(0, 0.002f)], Sides).At(Hopper),
        Shapes.Box(Paints.Steel, Joinery.Between(-HingeLength / 2, Hinge.Y - 0.032f, Hopper.Z + HopperRadius - 0.001f, HingeLength / 2,
            LidPlace.Y - 0.003f, Hinge.Z + 0.008f), 0.003f),
        Shapes.Box(Paints.Steel, Joinery.Between(HingeLength / 6 + 0.001f, LidPlace.Y - 0.005f, Hinge.Z - 0.008f, HingeLength / 2,
            Hinge.Y, Hinge.Z + 0.008f), 0.002f).Paired(),
        Fittings.Knuckles(KnuckleRadius, HingeLength, isMiddle: false).At(Hinge),
        Fittings.DripTray);

    /// <summary>
    /// About its place on the hopper. Under it a plug fits the glass, so that swung open it shows a fitted underside; a tongue
    /// runs back out of its rim to the middle knuckle of the hinge, between the bracket's ears.
    /// </summary>
    public static Shape Lid(ItemType liquid) => Shape.Join(
        Shapes.Lathe(Fittings.Enamel,
            [
                new(HopperRadius - 0.004f, 0), new(LidRadius - 0.002f, 0), new(LidRadius + 0.001f, 0.004f), new(LidRadius, 0.012f),
                new(HopperRadius - 0.015f, 0.026f), new(0, 0.032f),
            ], LidSides),
        Shapes.Lathe(Underside,
            [
                new(0, 0.002f), new(HopperRadius - 0.016f, 0), new(HopperRadius - 0.009f, -0.008f), new(HopperRadius - 0.004f, -0.007f),
                new(HopperRadius - 0.003f, 0.001f),
            ], LidSides),
        Shapes.Box(Paints.Chrome, Joinery.Between(-HingeLength / 6 + 0.001f, 0.001f, LidRadius - 0.01f, HingeLength / 6 - 0.001f, 0.012f,
            Hinge.Z - LidPlace.Z), 0.002f),
        Fittings.Knuckles(KnuckleRadius, HingeLength, isMiddle: true).At(Hinge - LidPlace),
        Finial(liquid).At(0, 0.03f, 0));

    /// <summary>A full hopper's worth, standing on the origin.</summary>
    public static Shape Syrup(Paint paint) =>
        Shapes.Lathe(paint, [new(HopperRadius - 0.006f, 0), new(HopperRadius - 0.006f, SyrupDepth), new(0, SyrupDepth)], Sides)
            .Deepening(paint.Colour, SyrupDepth);

    /// <summary>The bottle that refills the hopper, with its mouth at the origin.</summary>
    public static Shape Refill(Paint syrup) =>
        Shapes.Lathe(syrup,
            [new(0, -0.2f), new(0.05f, -0.2f), new(0.056f, -0.19f), new(0.056f, -0.08f), new(0.02f, -0.03f), new(0.02f, 0), new(0, 0)], 12)
        + Shapes.Lathe(Palette.Cream, [new(0.057f, -0.17f), new(0.057f, -0.1f)], 12);

    /// <summary>The lid's knob is a model of what is inside.</summary>
    private static Shape Finial(ItemType liquid) => liquid switch
    {
        ItemType.Syrup_Mango => Shapes.Sphere(Paint.Plastic(Flavours.Mango), 0.028f, 10).Scaled(1.35f, 1, 0.95f)
                .Coloured(point => Colour.Lerp(Flavours.Mango, Palette.Berry, Scalar.Progress(0, 0.06f, point.X + point.Y)))
                .Turned(0, 0, 25).On(0, -0.004f, 0)
            + Shapes.Sphere(Palette.Leaf, 0.02f, 6).Scaled(1, 0.2f, 0.5f).Turned(-30, 0, -20).At(0.014f, 0.06f, 0),
        ItemType.Cheese_Foam => Shapes.Tube(
            Paint.Plastic(Flavours.Milk),
            [.. Enumerable.Range(0, 17).Select(i => Rotations.Euler(0, i * 55, 0).Rotate(new(0.0017f * (16 - i), 0.01f + i * 0.003f, 0)))],
            along => 0.015f * MathF.Sqrt(1.02f - along), sides: 6),
        _ => Shapes.Box(Flavours.BrownSugar, 0.034f, 0.034f, 0.034f, 0.005f).Turned(0, 25, 0).Row(2, new(0.04f, 0, 0)).On(0, -0.002f, 0)
            + Shapes.Box(Flavours.BrownSugar.Lighter(0.15f), 0.034f, 0.034f, 0.034f, 0.005f).Turned(0, -20, 0).On(0, 0.032f, 0),
    };
}
