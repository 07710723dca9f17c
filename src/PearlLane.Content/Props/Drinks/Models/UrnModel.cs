namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>A glass tea urn on an enamel warmer. The tea sinks into the warmer as it runs out.</summary>
public static class UrnModel
{
    public const float Radius = 0.13f;
    public const float GlassBottom = 0.3f;
    /// <summary>The glass stands tall enough that the card hangs on it under the lid and still high over a cup under the tap.</summary>
    public const float GlassTop = 0.59f;
    public const float TeaDepth = 0.25f;

    /// <summary>How far the steel rim that the lid shuts on reaches down the glass.</summary>
    public const float RimDepth = 0.012f;

    public static readonly Vector3 LeverPivot = Fittings.Spout with { Y = 0.295f };

    /// <summary>
    /// The lid swings up sideways on a pin at the left of the rim, so that what is poured in goes in at the top and the lid, standing
    /// open, is seen from the front edge-on, with its dome and knob, and not as a disc hanging over the urn. It opens away from the
    /// right hand, out of the way of what flies in from a package held there.
    /// </summary>
    public static readonly Vector3 Hinge = new(-Radius - 0.012f, GlassTop + 0.014f, 0);

    /// <summary>A little past upright, so that it leans on its hinge and stays clear of the next urn's rim.</summary>
    public const float LidOpens = 95;

    private const int Sides = 18;

    /// <summary>Swung open, the lid's edge is seen in profile, where the body's sides would show.</summary>
    private const int LidSides = 2 * Sides;
    private const float HingeLength = 0.056f, KnuckleRadius = 0.0065f;

    private static readonly Shape Faucet = Shape.Join(
        Fittings.Boss(Paints.Brass, 0.022f, 0.012f, 10).At(0, 0.276f, -Radius + 0.004f),
        Shapes.Tube(Paints.Brass, [new(0, 0.276f, -Radius), new(0, 0.276f, Fittings.Spout.Z)], 0.01f),
        Shapes.Lathe(Paints.Brass,
            [new(0.008f, 0), new(0.01f, 0.014f), new(0.017f, 0.022f), new(0.017f, 0.044f), new(0.01f, 0.052f), new(0, 0.052f)], 10)
            .At(Fittings.Spout));

    public static Shape Body(Colour accent) => Shape.Join(
        Fittings.Feet(0.14f, 0.14f),
        Shapes.Lathe(Paint.Plastic(accent),
            [new(0.11f, 0.014f), new(Radius + 0.004f, 0.022f), new(Radius + 0.004f, 0.05f), new(Radius - 0.004f, 0.058f)], Sides),
        Shapes.Lathe(Fittings.Enamel, [new(Radius - 0.004f, 0.058f), new(Radius - 0.004f, 0.25f)], Sides),
        Shapes.Lathe(Paints.Steel,
            [new(Radius - 0.004f, 0.248f), new(Radius + 0.003f, 0.255f), new(Radius + 0.003f, GlassBottom), new(0, GlassBottom)], Sides),
        Shapes.Lathe(Paints.Steel,
            [
                new(Radius - 0.004f, GlassTop - RimDepth), new(Radius + 0.005f, GlassTop - 0.01f), new(Radius + 0.005f, GlassTop + 0.008f),
                new(Radius - 0.004f, GlassTop + 0.008f), new(Radius - 0.004f, GlassTop - 0.006f),
            ], Sides),
        Shapes.Box(Paints.Steel, Joinery.Between(Hinge.X - 0.006f, GlassTop - RimDepth, -HingeLength / 2, -Radius - 0.002f, Hinge.Y,
            HingeLength / 2), 0.003f),
        Fittings.Knuckles(KnuckleRadius, HingeLength, isMiddle: false).Turned(0, 90, 0).At(Hinge),
        Fittings.Vents(3, 0.05f).At(0, 0.13f, -Radius + 0.004f),
        Fittings.Lamp(Palette.Butter).At(0, 0.21f, -Radius + 0.006f).Turned(0, -35, 0),
        Shapes.Box(Paints.Brass, 0.014f, 0.05f, 0.004f, 0).At(0.06f, GlassTop - 0.02f, -Radius - 0.004f).Paired(),
        Faucet,
        Fittings.DripTray);

    /// <summary>
    /// About its hinge. Under the dome a plug fits the rim, so that open it shows a fitted underside, as bright as the dome; a leaf
    /// runs back from its edge to the middle knuckle.
    /// </summary>
    public static Shape Lid(Colour accent) => Shape.Join(
        Shapes.Lathe(Paint.Plastic(accent),
            [
                new(Radius + 0.005f, GlassTop + 0.008f), new(Radius - 0.004f, GlassTop + 0.02f), new(Radius - 0.016f, GlassTop + 0.034f),
                new(0.085f, GlassTop + 0.048f), new(0.04f, GlassTop + 0.058f), new(0, GlassTop + 0.06f),
            ], LidSides),
        Shapes.Lathe(Paint.Plastic(accent) with { Glow = 0.2f },
            [
                new(0, GlassTop + 0.014f), new(Radius - 0.016f, GlassTop + 0.01f), new(Radius - 0.01f, GlassTop + 0.001f),
                new(Radius - 0.006f, GlassTop + 0.001f), new(Radius - 0.005f, GlassTop + 0.008f), new(Radius + 0.005f, GlassTop + 0.008f),
            ], LidSides),
        Shapes.Lathe(Paints.Walnut, [new(0.009f, 0), new(0.021f, 0.018f), new(0.018f, 0.03f), new(0, 0.036f)], 10)
            .At(0, GlassTop + 0.057f, 0),
        Shapes.Box(Paints.Chrome, Joinery.Between(Hinge.X, Hinge.Y - 0.003f, -0.016f, -Radius + 0.01f, Hinge.Y + 0.002f, 0.016f), 0.002f),
        Fittings.Knuckles(KnuckleRadius, HingeLength, isMiddle: true).Turned(0, 90, 0).At(Hinge)).At(-Hinge);

    public static readonly Shape Glass = Shapes.Lathe(Paints.Glass, [new(Radius, GlassBottom), new(Radius, GlassTop)], Sides);

    /// <summary>Upright on its pivot.</summary>
    public static Shape Lever(Colour accent) =>
        Shapes.Lathe(Paint.Plastic(accent),
            [new(0.006f, 0), new(0.007f, 0.018f), new(0.015f, 0.05f), new(0.014f, 0.062f), new(0.008f, 0.07f), new(0, 0.072f)], 10);

    /// <summary>A full urn's worth, standing on the origin.</summary>
    public static Shape Tea(Paint paint) =>
        Shapes.Lathe(paint, [new(Radius - 0.008f, 0), new(Radius - 0.008f, TeaDepth), new(0, TeaDepth)], Sides)
            .Deepening(paint.Colour, TeaDepth);
}
