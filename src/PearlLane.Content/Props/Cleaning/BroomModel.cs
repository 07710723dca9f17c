using PearlLane.Content.Props.Drinks.Models;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Cleaning;

/// <summary>A corn broom, standing on its bristles with its flat side to z, and the board that it hangs on.</summary>
public static class BroomModel
{
    /// <summary>From the floor to the tips of the bristles, when it hangs.</summary>
    public const float HangingHeight = 0.1f;

    /// <summary>From the wall to the handle, when it hangs.</summary>
    public const float StandOff = 0.06f;

    private const float Length = 1.28f;
    private const float HandleRadius = 0.014f;
    private const float Neck = 0.36f;
    private const int Tufts = 11;

    private static readonly Colour Straw = Colour.Hex(0xF0CB78);

    public static readonly Shape Broom = Shape.Join(
        Cylinder(Paint.Plastic(Palette.Jade), HandleRadius, Length - Neck, sides: 10).On(0, Neck, 0),
        Capsule(Paint.Plastic(Palette.Cream), 0.019f, 0.2f, 10).On(0, Length - 0.19f, 0),
        Torus(Palette.Peach, RingRadius, RingThickness, 10, 4).Turned(90, 0, 0).At(0, Length + RingRadius, 0),
        Shape.Many(Tufts, i => Tuft(i, row: -1) + Tuft(i, row: 1)),
        Shoulders(),
        Stitching(0.215f, 0.11f),
        Stitching(0.185f, 0.122f));

    /// <summary>Its back is against a wall at z = 0. The broom hangs by the ring at the end of its handle from the hook.</summary>
    public static readonly Shape Clip = Shape.Join(
        Extrude(Paints.Walnut, Curves.RoundedRectangle(0.34f, 0.13f, 0.04f), 0.02f, 0.005f).At(0, 0.01f, 0.01f),
        Sphere(Paints.Brass, 0.009f, 8).At(0.13f, 0.01f, 0.02f).Paired(),
        Fittings.Boss(Paints.Brass, 0.02f, 0.01f, 10).Turned(0, 180, 0).At(0, 0, 0.02f),
        Hook()).At(0, RingTop, 0);

    /// <summary>The inside of the top of the ring at the end of the handle, when it hangs.</summary>
    private const float RingTop = HangingHeight + Length + RingRadius + RingInside;

    private const float RingRadius = 0.022f;
    private const float RingThickness = 0.007f;
    private const float RingInside = RingRadius - RingThickness / 2;
    private const float HookRadius = 0.005f;

    /// <summary>Out from the wall under the top of the ring, and turned up at its tip so that the ring cannot slide off.</summary>
    private static Shape Hook()
    {
        Vector3[] path =
        [
            new(0, -HookRadius, 0.03f), new(0, -HookRadius, StandOff + 0.02f), new(0, 0.004f, StandOff + 0.034f),
            new(0, 0.014f, StandOff + 0.036f),
        ];
        return Tube(Paints.Brass, Curves.Smooth(path, 3), HookRadius, 6) + Sphere(Paints.Brass, HookRadius * 1.3f, 6).At(path[^1]);
    }

    /// <summary>The bunches fan out from the neck, and no two neighbours are quite the same length or shade.</summary>
    private static Shape Tuft(int index, int row)
    {
        var across = index / (Tufts - 1f) * 2 - 1;
        var unevenness = (index * 7 + row + 1) % 4 / 3f;
        Vector3[] path =
        [
            new(across * 0.07f, 0.27f, row * 0.008f),
            new(across * 0.115f, 0.15f, row * 0.012f),
            new(across * 0.15f, unevenness * 0.012f, row * 0.016f),
        ];
        return Tube(Straw, path, along => float.Lerp(0.012f, 0.016f, along), 5).Coloured(point =>
            Colour.Lerp(Palette.Walnut, Straw, 0.55f + Scalar.Clamp01(point.Y / 0.15f) * 0.45f).Lighter(unevenness * 0.2f));
    }

    private static Shape Shoulders() => Shape.Join(
        Lathe(Paint.Plastic(Palette.Peach), [new(0, 0.245f), new(0.1f, 0.245f), .. Curves.Arc(new(0, 0.26f), 0.1f, 0, 90, 5)])
            .Scaled(1, 1, 0.34f),
        Taper(Paint.Plastic(Palette.Peach), 0.026f, 0.019f, 0.07f, 0.004f, 10).At(0, Neck + 0.01f, 0));

    private static Shape Stitching(float height, float halfWidth) =>
        Box(Palette.Jade, halfWidth * 2, 0.011f, 0.06f, 0.005f).At(0, height, 0);
}
