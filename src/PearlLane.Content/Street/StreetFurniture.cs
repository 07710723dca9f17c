/*
 * Makes the trees, lamp posts, bench, postbox and car that Lane sets along the street. All but the
 * car are fixtures built once and put down as often as needed; Car is a method, because its caller
 * chooses the colour. Most parts are made for one side and then mirrored or turned into place.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Street;

public static class StreetFurniture
{
    public static readonly Fixture GreenTree = Tree(Colour.Hex(0x9ACD7C));
    public static readonly Fixture CherryTree = Tree(Colour.Hex(0xF9B8C6));

    public static readonly Fixture LampPost = new(Shape.Join(
        Lathe(Finishes.Iron, [new(0.13f, 0), new(0.11f, 0.45f), new(0.05f, 0.65f), new(0.035f, 2.9f), new(0.12f, 3)], 8),
        Lathe(Finishes.Bulb, [new(0.11f, 3), new(0.19f, 3.38f)], 6),
        Lathe(Finishes.Iron, [new(0, 3.38f), new(0.25f, 3.38f), new(0.05f, 3.56f), new(0, 3.7f)], 6)));

    /// <summary>
    /// The solid block stops at 0.44, about the top of the seat, so the backrest above it is not
    /// part of it. Legs are given for x = 0.62 and paired to the other end.
    /// </summary>
    public static readonly Fixture Bench = new Fixture(Shape.Join(
            Block(Paints.Wood, 1.4f, 0.035f, 0.12f).At(0, 0.42f, 0.03f).Row(3, new(0, 0, 0.14f)),
            Block(Paints.Wood, 1.4f, 0.11f, 0.03f).Row(2, new(0, 0.16f, 0)).Turned(-10, 0, 0).At(0, 0.7f, -0.19f),
            Tube(Finishes.Iron, [new(0.62f, 0, 0.22f), new(0.62f, 0.39f, 0.2f), new(0.62f, 0.39f, -0.17f), new(0.62f, 0.85f, -0.24f)],
                0.022f, 4).Paired(),
            Rod(Finishes.Iron, new(0.62f, 0, -0.24f), new(0.62f, 0.4f, -0.16f), 0.022f, sides: 4).Paired()))
        .Solid(Standing(1.4f, 0.44f, 0.52f));

    public static readonly Fixture Postbox = new(Shape.Join(
        Lathe(Paint.Plastic(Palette.Berry), [new(0.26f, 0), new(0.22f, 0.15f), new(0.22f, 1.1f), new(0.27f, 1.14f), new(0.18f, 1.28f),
            new(0, 1.33f)], 12),
        Block(Palette.Ink, 0.2f, 0.04f, 0.03f).At(0, 0.98f, 0.21f),
        Block(Palette.Cream, 0.16f, 0.2f, 0.03f).At(0, 0.72f, 0.21f)));

    /// <summary>A small round car, its nose along x.</summary>
    public static Fixture Car(Colour colour)
    {
        var enamel = Paint.Plastic(colour);
        var glass = new Paint(Colour.Hex(0x8FB7CF), Gloss: 0.9f);
        // The hub is 0.22 wide against the tyre's 0.2, so it shows on both faces. The quarter turn
        // lays the axle across the car, and the centre is later set at 0.29, the tyre's radius, to
        // rest the wheel on the ground.
        var wheel =
            (Cylinder(Paints.Rubber, 0.29f, 0.2f, 0.05f, 12) + Taper(Palette.Cream, 0.16f, 0.16f, 0.22f, sides: 10)).Turned(90, 0, 0);
        // Holds everything found on one flank, and is mirrored in z below for the other. Its glass
        // stands at 0.625, just outside the cabin's half width of 0.62. The lamps are not paired,
        // as front and back differ in colour.
        var side = Shape.Join(
            wheel.At(0.95f, 0.29f, 0.63f).Paired(),
            Cutout(glass, [new(-0.1f, 0.95f), new(0.62f, 0.95f), new(0.36f, 1.33f), new(-0.1f, 1.35f)]).At(0, 0, 0.625f),
            Cutout(glass, [new(-0.95f, 0.95f), new(-0.2f, 0.95f), new(-0.2f, 1.35f), new(-0.75f, 1.32f)]).At(0, 0, 0.625f),
            Sphere(Palette.Cream, 0.11f, 8).At(1.42f, 0.68f, 0.43f),
            Sphere(Palette.Berry, 0.07f, 6).At(-1.45f, 0.68f, 0.48f));
        // The screens are tilted to match the cabin's profile: its front edge runs 0.45 back over
        // a rise of 0.65, which is 34.7 degrees, and its rear edge 0.37 over 0.65, about 29.6.
        // Moving those points means working out the angles again.
        return new Fixture(Shape.Join(
            Box(enamel, 3, 0.68f, 1.4f, 0.26f, 3).At(0, 0.57f, 0),
            Extrude(Paint.Plastic(Palette.Cream), [new(-1.25f, 0.8f), new(0.95f, 0.8f), new(0.5f, 1.45f), new(-0.15f, 1.52f),
                new(-0.88f, 1.45f)], 1.24f, 0.07f),
            Print(glass, 1, 0.5f).Turned(-34.7f, 90, 0).At(0.7f, 1.18f, 0),
            Print(glass, 1, 0.42f).Turned(-29.6f, -90, 0).At(-1.045f, 1.18f, 0),
            Box(Paints.Chrome, 0.12f, 0.1f, 1.25f, 0.04f).At(1.48f, 0.38f, 0).Paired(),
            side, side.Scaled(1, 1, -1)));
    }

    private static Fixture Tree(Colour leaves)
    {
        // Each bough is built reaching along z, then turned about the trunk; five steps of 72
        // degrees close the circle. The remainders by 2 and 3 vary shade, height and size without
        // chance, so every tree has the same form.
        var boughs = Shape.Many(5, i =>
            (Plants.Bush(leaves.Darker(i % 2 * 0.05f), 0.62f + i % 3 * 0.1f).At(0, 2.75f + i % 2 * 0.3f, 0.72f)
                + Rod(Palette.Walnut, new(0, 1.6f + i * 0.08f, 0), new(0, 2.6f, 0.6f), 0.05f, 0.03f, 4)).Turned(0, i * 72, 0));
        return new Fixture(Shape.Join(
            Lathe(Palette.Cream.Darker(0.15f), [new(0.42f, 0), new(0.42f, 0.1f), new(0.34f, 0.1f)], 10),
            Disc(Palette.Leaf, 0.35f, 10).LaidFlat().At(0, 0.09f, 0),
            Rod(Palette.Walnut, default, new(0, 2.8f, 0), 0.13f, 0.07f, 8),
            Plants.Bush(leaves, 0.9f).At(0, 3.5f, 0),
            boughs));
    }
}
