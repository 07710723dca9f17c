/*
 * Builds the shared, static look of the grill as one joined shape, with the measurements that
 * placing things on it needs. The cooking height, the place size and the four place positions are
 * public, and the body derives its grates from those same values, so what is drawn and where food
 * lies stay in step. Two sketch methods paint the embers under the grates and the plate's surface.
 */
using PearlLane.Content.Props.Drinks.Models;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>Four places on bars over embers, in one row so that no gauge hides a neighbour, and a flat plate beside them.</summary>
public static class GrillModel
{
    public const float Top = 0.11f;

    public static readonly Bounds Space = Between(-0.5f, 0, -0.32f, 0.5f, Top, 0.12f);
    public static readonly Vector2 PlaceSize = new(0.148f, 0.385f);

    /// <summary>
    /// The x values are -0.4, -0.25, -0.1 and 0.05. At 0.148 wide, each place leaves 2 mm to the
    /// next, and the row spans -0.474 to 0.124, just inside the embers' -0.475 to 0.125.
    /// </summary>
    public static readonly Vector3[] Places = [.. Enumerable.Range(0, 4).Select(i => new Vector3(i * 0.15f - 0.4f, Top, -0.102f))];

    private static readonly Paint Iron = new(Palette.Charcoal.Lighter(0.14f), Gloss: 0.45f);

    /// <summary>
    /// Must stay below Places, PlaceSize and Iron: static initialisers run in the order written,
    /// and this one reads all three, partly through Grate. The knobs' x of -0.175 is the middle of
    /// the four places, so move both together.
    /// </summary>
    public static readonly Shape Body = Shape.Join(
        Fittings.Feet(0.88f, 0.32f).At(0, 0, -0.1f),
        Box(Paint.Plastic(Palette.Berry), Between(-0.5f, 0.014f, -0.32f, 0.5f, Top - 0.014f, 0.12f), 0.02f, 2),
        Frame(Paints.Steel, 0.95f, 0.39f, 0.02f, 0.022f, 0.005f).Turned(90, 0, 0).At(0, Top - 0.009f, -0.102f),
        Block(Paints.Steel, 0.016f, 0.02f, 0.39f).At(0.13f, Top - 0.009f, -0.102f),
        Ground(Paint.Of(Doneness.Drawn(Embers)) with { Glow = 0.75f }, Between(-0.475f, 0, -0.3f, 0.125f, 0, 0.095f), Top - 0.009f),
        Shape.Join(Places.Select(place => Grate().At(place))),
        Ground(Paint.Of(Doneness.Drawn(Seasoning), 0.5f), Between(0.135f, 0, -0.3f, 0.478f, 0, 0.095f), Top - 0.001f),
        Knob().Row(4, new(0.15f, 0, 0)).At(-0.175f, 0.054f, -0.32f),
        Fittings.Lamp(Colour.Hex(0xFFB347)).Scaled(1.4f).At(0.19f, 0.054f, -0.32f),
        Fittings.Vents(3, 0.16f).At(0.34f, 0.054f, -0.32f));

    /// <summary>A cream dial with a pointer, on a face that looks along -z.</summary>
    public static Shape Knob() =>
        Fittings.Boss(Fittings.Enamel, 0.022f, 0.016f, 10)
            + Block(Palette.Ink, 0.005f, 0.018f, 0.004f).At(0, 0.008f, -0.017f).Turned(0, 0, -40);

    private static Shape Grate() =>
        Block(Iron, PlaceSize.X, 0.007f, 0.018f).Row(11, new(0, 0, 0.032f)).At(0, -0.004f, 0)
        + Frame(Iron, PlaceSize.X - 0.016f, PlaceSize.Y - 0.02f, 0.012f, 0.009f, 0).Turned(90, 0, 0).At(0, -0.004f, 0);

    private static void Seasoning(Sketch sketch)
    {
        sketch.Clear(Iron.Colour);
        // Nine discs, of radius 46 down to 22, share one centre. The rim gets one layer of 8% and
        // the middle all nine, about 53% together, which makes a soft-edged patch.
        for (var radius = 46; radius > 20; radius -= 3) sketch.Disc(Colour.Hex(0x8A7C74).WithAlpha(0.08f), 50, 48, radius);
        sketch.Box(Palette.Charcoal.Darker(0.3f), 6, 92, 88, 4, 2);
    }

    private static void Embers(Sketch sketch)
    {
        sketch.Clear(Colour.Hex(0xB8381A));
        Doneness.Sow(sketch, 130, 70, i => sketch.Oval(Colour.Hex(i % 3 == 0 ? 0xFFB040u : 0xF26A22u), 0, 0, 4.5f, 3.2f));
    }
}
