using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>A wheeled skip that stands on the origin and faces along z.</summary>
public static class BigBinModel
{
    public const float Width = 1.24f;
    public const float Depth = 0.76f;
    public const float Height = 1;

    /// <summary>The top of the bags already in it.</summary>
    public const float Heap = 0.74f;

    private const float Bottom = 0.16f;
    private const float Corner = 0.1f;

    private static readonly Paint Shell = new(Palette.Jade, Gloss: 0.45f);
    private static readonly Paint LidPaint = new(Palette.Butter, Gloss: 0.45f);

    /// <summary>Where the wheels stand, seen from above.</summary>
    private static readonly Vector2[] Wheels =
        [.. new[] { -1, 1 }.SelectMany(x => new[] { -1, 1 }.Select(z => new Vector2(x * 0.47f, z * 0.23f)))];

    public static Shape Tub { get; } = MakeTub();

    /// <summary>Shut, with its hinge along the x axis.</summary>
    public static Shape Lid { get; } = MakeLid();

    /// <summary>
    /// The soft dark patch that the bin and its wheels leave on the ground, laid just above it. The bake would only find the little
    /// that the tub shades from its height on the wheels.
    /// </summary>
    public static Shape Shade { get; } = MakeShade();

    private static Shape MakeTub()
    {
        var core = new Vector2(Width - 2 * Corner, Depth - 2 * Corner);
        Vector2[] profile =
        [
            new(0, Bottom), new(0.03f, Bottom + 0.03f), new(Corner - 0.025f, Height - 0.08f),
            new(Corner, Height - 0.07f), new(Corner, Height - 0.01f),
            new(Corner - 0.01f, Height), new(Corner - 0.04f, Height), new(0.03f, 0.45f),
        ];
        var wheel = Shape.Join(
            (Shapes.Cylinder(Paints.Rubber, 0.065f, 0.045f, 0.012f, 12) + Shapes.Cylinder(Paints.Steel, 0.028f, 0.052f, sides: 8))
                .Turned(0, 0, 90).At(0, 0.065f, 0),
            Shapes.Box(Paints.Steel, 0.07f, 0.08f, 0.07f).At(0, 0.135f, 0));
        var front = Shape.Join(
            Shapes.Box(Shell, 0.05f, 0.68f, 0.04f, 0.015f).At(0.38f, 0, 0).Row(2, new(0.15f, 0, 0)).Paired(),
            Shapes.Extrude(Palette.Cream, Curves.RoundedRectangle(0.38f, 0.38f, 0.06f), 0.02f, 0.004f),
            TrashModels.Emblem(Palette.Jade.Darker(0.25f)).Scaled(0.29f).At(0, 0, 0.01f));
        var grip = Shapes.Tube(Paints.Steel, [new(0, 0, -0.13f), new(0.07f, 0, -0.11f), new(0.07f, 0, 0.11f), new(0, 0, 0.13f)], 0.013f, 6);
        return Shape.Join(
            Shapes.Oblong(Shell, core, profile),
            Block(Palette.Charcoal, core.X + 0.05f, 0.3f, core.Y + 0.05f).On(0, Bottom + 0.03f, 0),
            Shape.Many(3, i => TrashModels.FullBag.Scaled(1.15f, 1, 1.5f).Turned(10 - i * 8, 0, (i - 1) * 14)
                .At((i - 1) * 0.33f, 0.56f - i % 2 * 0.05f, 0)),
            wheel.At(core.X / 2 - 0.05f, 0, 0).Row(2, new(0, 0, core.Y - 0.1f)).Paired(),
            front.Turned(3.5f, 0, 0).At(0, 0.56f, core.Y / 2 + 0.055f),
            grip.At(Width / 2 - 0.04f, 0.8f, 0).Paired());
    }

    private static Shape MakeShade()
    {
        const float WheelReach = 0.09f;
        return Shapes.ContactShade(new(Width / 2 - 0.08f, Depth / 2 - 0.06f), 0.3f, 0.6f,
            flat => Wheels.Max(wheel => 0.85f * Math.Max(1 - Vector2.Distance(flat, wheel) / WheelReach, 0)));
    }

    private static Shape MakeLid() => Shape.Join(
        Shapes.Box(LidPaint, Width + 0.03f, 0.06f, Depth + 0.03f, 0.028f, steps: 2).At(0, 0.02f, Depth / 2),
        Shapes.Box(LidPaint, 0.16f, 0.11f, Depth - 0.2f, 0.025f).At(0, 0.025f, Depth / 2).Row(4, new(0.27f, 0, 0)),
        Shapes.Box(Paints.Rubber, 0.3f, 0.03f, 0.06f, 0.012f).At(0, 0.02f, Depth + 0.035f),
        Shapes.Cylinder(Paints.Rubber, 0.035f, 0.14f, 0.008f, 10).Turned(0, 0, 90).At(0.4f, 0, 0).Paired());
}
