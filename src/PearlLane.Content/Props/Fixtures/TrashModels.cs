/*
 * Builds the kitchen's can, its lining, the rubbish in it and the full bag, once each, as shapes
 * that the props share. The can, the lining and the rubbish are all laid out from the same radius
 * and heights, so they fit together when placed at one origin. TrashCanProp shows them and takes
 * its colliders from the same numbers, while the big bin borrows the full bag and the emblem.
 */
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>The kitchen's can and what goes into it. Each stands on the origin and faces along z.</summary>
public static class TrashModels
{
    public const float CanRadius = 0.23f;
    public const float CanHeight = 0.74f;

    /// <summary>Where things come to rest inside the can: near the top, so that what it refuses can be picked out again.</summary>
    public const float CanFloor = 0.62f;

    private const float FootRadius = 0.19f;

    /// <summary>
    /// The paints must stay above the shapes, whose makers read them while the static fields are
    /// being set in order.
    /// </summary>
    private static readonly Paint Enamel = Paint.Plastic(Palette.Peach);
    private static readonly Paint Film = new(Colour.Hex(0x6B6488), Gloss: 0.55f);

    public static Shape Can { get; } = MakeCan();
    public static Shape OpenBag { get; } = MakeOpenBag();
    public static Shape Garbage { get; } = MakeGarbage().At(0, CanFloor, 0);
    /// <summary>
    /// The big bin's tub holds three stretched copies of it, so a change here also alters the heap
    /// there.
    /// </summary>
    public static Shape FullBag { get; } = MakeFullBag();

    /// <summary>Three arrows chasing each other, a metre across, facing along z.</summary>
    public static Shape Emblem(Paint paint) => Shape.Many(3, i =>
    {
        // The outline runs along the outer arc, out to one barb at 0.55, to the tip, back to the
        // other barb at 0.19 and home along the inner arc. The tip lies at 0.37, midway between
        // the arcs, and at 108 degrees, which leaves 12 before the next arrow's tail.
        Vector2[] outline =
        [
            .. Curves.Arc(default, 0.45f, 0, 75, 4), Curves.Heading(75) * 0.55f, Curves.Heading(108) * 0.37f, Curves.Heading(75) * 0.19f,
            .. Curves.Arc(default, 0.29f, 75, 0, 4),
        ];
        return Shapes.Extrude(paint, outline, 0.04f).Turned(0, 0, 120 * i);
    });

    /// <summary>
    /// The can widens evenly upwards, so halfway up, at 0.37, it gives 0.21. Bands, handles and
    /// badge use it to sit on the wall.
    /// </summary>
    private static float RadiusAt(float height) => float.Lerp(FootRadius, CanRadius, height / CanHeight);

    private static Shape MakeCan()
    {
        const float BadgeHeight = 0.38f;
        // It is tilted by 3 degrees when placed, to follow the wall, which leans out 0.04 over a
        // height of 0.74.
        var badge = Shapes.Cylinder(Palette.Cream, 0.085f, 0.03f, 0.005f, 20).Turned(90, 0, 0)
            + Emblem(Palette.Jade).Scaled(0.125f).At(0, 0, 0.015f);
        // Its ends are set 12 mm inside the wall, so that they show no gap.
        var handle = Curves.Smooth(
            [new Vector3(0, 0, -0.055f), new(0.04f, -0.02f, -0.04f), new(0.04f, -0.02f, 0.04f), new(0, 0, 0.055f)], 3);
        return Shape.Join(
            Shapes.Lathe(Enamel, [new(FootRadius, 0.02f), new(CanRadius, CanHeight)], 24),
            Shapes.Lathe(Paints.Steel, [new(CanRadius - 0.008f, CanHeight), new(CanRadius - 0.03f, 0.4f), new(0, 0.4f)], 24)
                .Coloured(point => Palette.Steel.Darker(0.7f * Scalar.Progress(CanHeight, 0.4f, point.Y))),
            Shapes.Cylinder(Paints.Rubber, FootRadius + 0.012f, 0.04f, 0.01f, 24).On(0, 0, 0),
            Shapes.Torus(Paints.Steel, CanRadius - 0.004f, 0.018f, 24).At(0, CanHeight, 0),
            Shape.Join(new[] { 0.13f, 0.18f, 0.55f }.Select(y => Shapes.Torus(Palette.Cream, RadiusAt(y), 0.014f, 24, 4).At(0, y, 0))),
            Shapes.Tube(Paints.Chrome, handle, 0.007f, 6).At(RadiusAt(0.6f) - 0.012f, 0.6f, 0).Paired(),
            badge.Turned(3, 0, 0).At(0, BadgeHeight, RadiusAt(BadgeHeight) - 0.01f));
    }

    /// <summary>The lining, folded out over the rim in ruffles, with its drawstring in a bow.</summary>
    private static Shape MakeOpenBag()
    {
        // From the loose hem outside, up over the rim, down the inside to CanFloor and on to the
        // middle, 0.1 lower.
        Vector2[] profile =
        [
            new(CanRadius + 0.008f, CanHeight - 0.085f), new(CanRadius + 0.014f, CanHeight - 0.03f),
            new(CanRadius + 0.012f, CanHeight + 0.008f),
            new(CanRadius - 0.004f, CanHeight + 0.016f), new(CanRadius - 0.02f, CanHeight + 0.004f), new(CanRadius - 0.04f, CanFloor),
            new(0.1f, CanFloor - 0.09f), new(0, CanFloor - 0.1f),
        ];
        var lining = Shapes.Lathe(Film, profile, 36).Warped(point =>
        {
            // Nine whole waves go round, so that the ruffles meet where the angle jumps from pi to
            // -pi. Looseness is 0 at the rim and 1 a tenth below, which leaves the fold tight and
            // gives the hem, 0.085 down, 0.85 of the full ruffle.
            var (ruffle, looseness) = (MathF.Sin(MathF.Atan2(point.Z, point.X) * 9), Scalar.Progress(CanHeight, CanHeight - 0.1f, point.Y));
            return point + (point.Flat() * 0.025f + Vector3.UnitY * 0.012f) * ruffle * looseness;
        });
        // It is moved out before the tilt, so that it droops from the knot and not about its own
        // middle.
        var loop = Shapes.Torus(Palette.Butter, 0.022f, 0.009f, 10, 4).Scaled(1.4f, 1, 0.8f).Turned(90, 0, 0)
            .At(0.03f, 0, 0).Turned(0, 0, -25);
        return lining + Shapes.Torus(Palette.Butter, CanRadius + 0.015f, 0.008f, 24, 4).At(0, CanHeight - 0.03f, 0)
            + loop.Paired().At(0, CanHeight - 0.03f, CanRadius + 0.025f);
    }

    private static Shape MakeGarbage()
    {
        // The number of papers also sets their spacing: seven stand about 51 degrees apart, at
        // three heights in turn, and each index seeds a different tumble.
        Colour[] papers = [Palette.Cream, Palette.Mint, Colour.White, Palette.Butter, Palette.Cream, Palette.Sky, Palette.Wood];
        var cup = Shapes.Taper(Paint.Plastic(Palette.Cream), 0.032f, 0.045f, 0.13f, 0.003f, 12)
            + Shapes.Taper(Palette.Taro, 0.038f, 0.043f, 0.05f, sides: 12)
            + Shapes.Cylinder(Paint.Plastic(Palette.Berry), 0.007f, 0.12f, sides: 6).At(0.008f, 0.1f, 0);
        return Shape.Join(
            Shape.Many(papers.Length, i =>
                Crumpled(papers[i], 0.062f, i).At(0.125f, 0.035f + i % 3 * 0.018f, 0).Turned(0, 360f * i / papers.Length, 0)),
            Crumpled(Palette.Peach, 0.08f, 9).At(0, 0.03f, 0),
            cup.Turned(25, 40, 32).At(0, 0.125f, 0));
    }

    /// <summary>Blocks that cut through each other give the creases.</summary>
    private static Shape Crumpled(Colour colour, float radius, int seed) => Shape.Many(4, i =>
        Block(colour.Darker(i * 0.06f), radius * 1.3f, radius * 1.05f, radius * 1.15f)
            .Turned(seed * 37 + i * 53, seed * 71 + i * 29, i * 67));

    private static Shape MakeFullBag()
    {
        const float Neck = 0.37f;
        // Above the neck the profile flares to 0.065 and dips back to the middle, as the gathered
        // mouth of the bag.
        var profile = Curves.Smooth(
            [
                new Vector2(0, 0), new(0.13f, 0.015f), new(0.18f, 0.11f), new(0.16f, 0.23f), new(0.075f, 0.32f), new(0.022f, Neck),
                new(0.065f, 0.44f), new(0, 0.41f),
            ], 3);
        var sack = Shapes.Lathe(Film, profile, 56).Warped(point =>
        {
            // Lumps low down, where the contents press, and pleats where it is gathered.
            var (around, gathered) = (MathF.Atan2(point.Z, point.X), Scalar.SmoothStep(0.16f, Neck, point.Y));
            // Below 0.16 there are three lumps of up to 7% of the radius, which twist with height;
            // at the neck there are seven pleats of 22%. Keep 3 and 7 whole, or a step opens where
            // the angle wraps.
            var bulge = float.Lerp(0.07f * MathF.Sin(around * 3 + point.Y * 22), 0.22f * MathF.Sin(around * 7), gathered);
            return point + point.Flat() * bulge;
        });
        return sack + Shapes.Torus(Palette.Butter, 0.026f, 0.016f, 16, 8).At(0, Neck, 0);
    }
}
