using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Furnishings;

/// <summary>Light fittings. Those for a ceiling hang from the origin.</summary>
public static class Lamps
{
    private const float CordRadius = 0.007f;

    public static readonly Colour Amber = Colour.Hex(0xFFCB8E);

    /// <summary>Dimmer than a bare bulb, or a large shade would melt into the white ceiling.</summary>
    private static readonly Paint Opal = new(Palette.Cream, Glow: 0.7f);

    public static readonly Fixture Ceiling = new Fixture(
            Lathe(Paints.Brass, [new(0.17f, -0.04f), new(0.2f, -0.04f), new(0.2f, 0)])
            + Lathe(Opal, [new(0, -0.12f), new(0.12f, -0.095f), new(0.18f, -0.04f)])
                .Coloured(point => Glowing(point.Y * 25 + 1.6f)))
        .Lamp(new(0, -0.55f, 0), 1.65f, 5.5f, Colour.Hex(0xFFF3E2), downward: 0.62f);

    /// <summary>
    /// A frosted tulip on a brass arm from the wall, which is at z = 0. The glass glows only softly, so that by day it still reads as
    /// a lamp and not as a light.
    /// </summary>
    public static readonly Fixture Sconce = new Fixture(Shape.Join(
            Lathe(Paints.Brass, [new(0.05f, 0), new(0.048f, 0.01f), new(0.016f, 0.02f), new(0, 0.022f)], 20).Turned(90, 0, 0),
            Tube(Paints.Brass, Curves.Smooth([new Vector3(0, 0, 0.01f), new(0, -0.012f, 0.09f), new(0, 0.005f, 0.15f),
                new(0, 0.06f, 0.16f)], 3), 0.008f, 8),
            Lathe(Paints.Brass, [new(0, 0.055f), new(0.018f, 0.056f), new(0.03f, 0.078f), new(0.026f, 0.082f), new(0, 0.08f)], 20)
                .At(0, 0, 0.16f),
            Lathe(new Paint(Palette.Cream, Gloss: 0.5f, Glow: 0.3f),
                [new(0.024f, 0.075f), new(0.046f, 0.1f), new(0.066f, 0.15f), new(0.074f, 0.19f), new(0.068f, 0.192f),
                    new(0.06f, 0.152f), new(0.04f, 0.104f), new(0.016f, 0.082f), new(0, 0.082f)], 24)
                .Coloured(point => Glowing(3 - point.Y * 20)).At(0, 0, 0.16f),
            Sphere(new Paint(Finishes.Bulb.Colour, Glow: 0.6f), 0.03f, 10).At(0, 0.13f, 0.16f)))
        .Lamp(new(0, 0.16f, 0.3f), 0.5f, 1.9f, Amber);

    /// <summary>Fits under a shelf, and lights the worktop that the shelf would shade.</summary>
    public static readonly Fixture Strip = new Fixture(Block(Finishes.Bulb, 0.9f, 0.012f, 0.025f).At(0, -0.006f, 0.08f))
        .Lamp(new(0, -0.1f, 0.45f), 0.35f, 2.2f);

    public static readonly Fixture Globe =
        new Fixture(Flex(0.45f) + Sphere(Opal, 0.115f, 14).Coloured(point => Glowing(point.Y / 0.115f)).At(0, -0.56f, 0))
        .Lamp(new(0, -0.8f, 0), 0.6f, 4);

    public static Fixture Pendant(Colour enamel, float intensity = 1.45f)
    {
        const float Drop = 0.8f, Radius = 0.2f;
        var dome = Curves.Arc(new(0, -Drop - Radius), Radius, 2, 90, 5);
        var shape = Shape.Join(
            Flex(Drop),
            Lathe(Paint.Plastic(enamel) with { Glow = 0.08f }, dome, 28),
            Lathe(new Paint(Finishes.Bulb.Colour, Glow: 0.55f), [dome[0], new(0, -Drop - 0.06f)], 28).InsideOut(),
            Sphere(Finishes.Bulb, 0.052f, 8).At(0, -Drop - Radius + 0.02f, 0));
        return new Fixture(shape).Lamp(new(0, -Drop - Radius - 0.12f, 0), intensity, 3.6f, downward: 0.75f);
    }

    /// <summary>A string of little bulbs.</summary>
    public static Shape Festoon(Vector3 from, Vector3 to, float sag, int bulbs) =>
        Cord(Palette.Walnut, from, to, sag, bulbs, _ => Sphere(Finishes.Bulb, 0.03f, 6).At(0, -0.032f, 0));

    public static Shape Bunting(Vector3 from, Vector3 to, float sag, int flags, float size)
    {
        Colour[] colours = [Palette.Peach, Palette.Butter, Palette.Jade, Palette.Taro, Palette.Cream];
        var across = Rotations.Facing((to - from).Flat()) * Rotations.Euler(0, 90, 0);
        return Cord(Palette.Cream, from, to, sag, flags, i =>
            Cutout(colours[i % colours.Length], [new(-0.42f, 0), new(0, -1), new(0.42f, 0)]).Scaled(size).TwoSided().Turned(across));
    }

    /// <summary>A shade is whitest where the bulb is nearest, at a height of -1, and most amber at 1.</summary>
    private static Colour Glowing(float height) => Colour.Lerp(Palette.Cream, Colour.Hex(0xF2B470), Scalar.SmoothStep(-1.2f, 1, height));

    private static Shape Cord(Paint paint, Vector3 from, Vector3 to, float sag, int count, Func<int, Shape> ornament) =>
        Tube(paint, [.. Enumerable.Range(0, 11).Select(i => Sagging(from, to, sag, i / 10f))], CordRadius, 3).AsCord(CordRadius)
        + Shape.Many(count, i => ornament(i).At(Sagging(from, to, sag, (i + 0.5f) / count)));

    private static Shape Flex(float length) => Shape.Join(
        Lathe(Paints.Brass, [new(0, -0.035f), new(0.055f, -0.02f), new(0.06f, 0)], 8),
        Rod(Palette.Walnut, default, new(0, -length, 0), CordRadius, sides: 4).AsCord(CordRadius),
        Lathe(Paints.Brass, [new(0.035f, -0.01f), new(0.012f, 0.06f)], 8).At(0, -length, 0));
}
