using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>The soft-ice machine, under a striped awning and a giant cone, and the cone that it fills.</summary>
public static class IceCreamModel
{
    public const float Width = 0.7f;
    public const float Spacing = 0.22f;
    public const float Face = -0.11f;
    public const float HeadBottom = 0.33f;
    public const float Top = 0.68f;
    public const float ConeHeight = 0.095f;

    public static readonly Vector3 ConePlace = new(0, 0.045f, -0.165f);
    public static readonly Vector3 Nozzle = ConePlace with { Y = 0.275f };
    public static readonly Vector3 LeverPivot = ConePlace with { Y = 0.395f };

    private const float Turns = 3.4f;
    private const int ConeSides = 28;

    private static readonly Paint Wafer = new(Colour.Hex(0xEDB866), Gloss: 0.1f);
    private static readonly Paint Waffle = Finishes.Drawing(Lattice, 256, 64);

    /// <summary>Its cup flares out of the waffle and ends in a rolled lip.</summary>
    public static readonly Shape Cone = Shape.Join(
        Lathe(Waffle, [new(0.02f, 0), new(0.028f, 0.062f)], ConeSides),
        Lathe(Wafer, [new(0, 0), new(0.02f, 0)], ConeSides),
        Lathe(Wafer, [new(0.028f, 0.062f), new(0.038f, 0.072f), .. Curves.Arc(new(0.0375f, ConeHeight - 0.0025f), 0.0025f, 0, 180, 6)],
            ConeSides),
        Lathe(Wafer with { Colour = Colour.Hex(0xD39A4C) }, [new(0.035f, ConeHeight - 0.0025f), new(0, 0.06f)], ConeSides));

    /// <summary>
    /// The little stand that a cone is set down in, as it would be on a real counter: a round foot and a collar just clear of the
    /// waffle, with a rolled lip. The cone's foot stands on the origin inside it.
    /// </summary>
    public static readonly Shape Holder = Lathe(Paint.Plastic(Palette.Taro),
        [
            new(0, 0), new(0.032f, 0), .. Curves.Arc(new(0.032f, 0.0025f), 0.0025f, -90, 90, 3), new(0.027f, 0.007f),
            new(0.0258f, 0.011f), new(0.028f, 0.031f), .. Curves.Arc(new(0.0265f, 0.031f), 0.0015f, 0, 180, 3),
            new(0.0222f, 0.008f), new(0, 0.008f),
        ], 20);

    /// <summary>A cone as it stands on anything but the hand.</summary>
    public static readonly Shape StandingCone = Cone + Holder;

    public static readonly Piping Swirl = new(new Paint(Colour.White, Gloss: 0.4f, Glow: 0.04f), 14, SwirlAt, SwirlRadius);

    /// <summary>Hangs from the origin.</summary>
    public static readonly Shape Flow = Lathe(Paint.Plastic(Colour.White), [new(0.011f, ConePlace.Y + 0.08f - Nozzle.Y), new(0.012f, 0)], 8)
        .Warped(point => point + new Vector3(0.002f, 0, 0));

    /// <summary>A round steel dish with a rolled lip, whose floor is level with the origin.</summary>
    private static readonly Shape DripTray = Lathe(Paints.Steel,
        [
            new(0, -0.012f), .. Curves.Arc(new(0.058f, -0.008f), 0.004f, -90, 0, 3),
            .. Curves.Arc(new(0.0595f, 0.0005f), 0.0025f, 0, 180, 5),
            new(0.056f, 0), new(0, 0),
        ], 40);

    public static readonly Shape Housing = Shape.Join(
        Fittings.Feet(Width - 0.1f, 0.26f).At(0, 0, 0.14f),
        Box(Fittings.Enamel, Between(0.012f - Width / 2, 0.014f, -0.04f, Width / 2 - 0.012f, 0.4f, 0.33f), 0.03f, 2),
        Box(Paint.Plastic(Palette.Taro), Between(-Width / 2, HeadBottom, Face, Width / 2, Top, 0.34f), 0.035f, 3),
        Box(Paint.Plastic(Finishes.Lilac.Lighter(0.3f)), Width - 0.1f, 0.26f, 0.008f, 0.003f).On(0, 0.05f, -0.042f),
        Box(Paint.Plastic(Palette.Taro), Between(0.02f - Width / 2, 0, -0.245f, Width / 2 - 0.02f, 0.034f, -0.02f), 0.012f, 2),
        Tap().Row(3, new(Spacing, 0, 0)),
        Shape.Many(9, i => Stripe(i % 2 == 0 ? Palette.Berry.Lighter(0.25f) : Palette.Cream).At((i - 4) * Width / 9, 0, 0)),
        (Cone + Swirl.Whole.Painted(Paint.Plastic(Colour.Hex(0xFFB0C0))) + Sphere(Paint.Plastic(Palette.Berry), 0.011f, 8).At(0, 0.185f, 0))
            .Scaled(1.6f).At(0, Top, 0.04f));

    public static Shape Lever(Colour flavour) =>
        Rod(Paints.Chrome, default, new(0, 0.08f, -0.018f), 0.007f)
        + Sphere(Paint.Plastic(flavour), 0.027f).At(0, 0.095f, -0.022f)
        + Cylinder(Paints.Chrome, 0.012f, 0.036f, 0, 8).Turned(0, 0, 90);

    private static Vector3 SwirlAt(float along)
    {
        var flat = Curves.Heading(along * Turns * 360) * 0.027f * MathF.Pow(1 - along, 0.8f) * Scalar.SmoothStep(-0.06f, 0.05f, along);
        return new Vector3(flat.X, ConeHeight - 0.003f + along * 0.074f + MathF.Pow(along, 14) * 0.018f, flat.Y);
    }

    private static float SwirlRadius(float along) => 0.017f * MathF.Pow(1.002f - along * along * along, 0.45f);

    private static Shape Tap() => Shape.Join(
        Lathe(Paints.Chrome, [new(0.012f, 0), new(0.036f, 0.028f), new(0.036f, 0.108f), new(0.028f, 0.116f), new(0, 0.116f)], 24)
            .At(Nozzle),
        Fittings.Boss(Fittings.Enamel, 0.048f, 0.035f, 24).At(0, 0.385f, Face + 0.008f),
        DripTray.At(ConePlace));

    /// <summary>One band of the awning, with its scallop.</summary>
    private static Shape Stripe(Colour colour) =>
        Block(colour, Width / 9, 0.006f, 0.14f).Turned(-24, 0, 0).At(0, Top - 0.002f, Face - 0.005f)
        + Cutout(colour, Curves.Arc(default, Width / 18, 180, 360, 6)).Turned(0, 180, 0).Scaled(1, 0.7f, 1)
            .At(0, Top - 0.029f, Face - 0.07f);

    private static void Lattice(Sketch sketch)
    {
        sketch.Clear(Colour.Hex(0xD99A48));
        for (var x = -30; x <= 100; x += 10) sketch.Stroke(Colour.Hex(0xF2C478), 2.2f, $"M{x},0 l25,25 M{x + 30},0 l-25,25");
    }
}
