/*
 * Makes the shapes and painted materials of burger ingredients. Of is the way in for other
 * classes: it picks a builder by item, and its sides argument sets both the detail and the
 * arrangement. Most builders revolve a profile or bend a sheet, then call FromAbove to lay a
 * picture over the result. ThicknessOf gives the matching stacking heights, so a change to a
 * shape's height has to be carried over there.
 */
using PearlLane.Content.Icons;
using PearlLane.Game;
using static PearlLane.Content.Kit.Shapes;
using static PearlLane.Content.Props.Snacks.Models.Doneness;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>What goes into a burger, each lying on the origin. Those that wait in a pan are made with fewer sides.</summary>
public static class BurgerModels
{
    /// <summary>
    /// Fine is also a switch: Of compares sides with it to choose the whole, laid-out form. The
    /// builders divide sides by 3, 4 and 6 in whole numbers, so a new value should be a multiple of
    /// 12 to lose nothing.
    /// </summary>
    public const int Fine = 24, Coarse = 12;
    public const float HeelHeight = 0.017f;

    /// <summary>A patty is thick and a little domed; what lies on it clears the top of the dome.</summary>
    private const float PattyHeight = 0.02f;

    private const float BunRadius = 0.056f;

    private const float TomatoRadius = 0.05f, TomatoThickness = 0.0055f;

    /// <summary>
    /// Two-sided because the leaf is a single bent sheet with no thickness, whose underside would
    /// otherwise not be drawn.
    /// </summary>
    private static readonly Material Leaf = Drawn(isTwoSided: true, draw: sketch =>
    {
        sketch.Clear(Colour.Hex(0x62B843));
        // Eleven faint discs, radius 42 down to 12, lie over one another, so the paleness builds
        // up inwards: one layer at the rim, about 85% in the middle.
        for (var radius = 42; radius > 10; radius -= 3) sketch.Disc(Colour.Hex(0xC4E882).WithAlpha(0.16f), 50, 50, radius);
        sketch.Stroke(Colour.Hex(0xE2F5B4), 3.5f, "M50,12 V90")
            .Stroke(Colour.Hex(0xE2F5B4), 2, "M20,58 L50,80 80,58 M20,36 L50,60 80,36 M30,20 L50,40 70,20");
    });

    /// <summary>Where the seeds lie in a chamber of a tomato, in two rows along the middle of its jelly.</summary>
    private static readonly (float X, float Y)[] Seeds = [(-5, -20), (1, -21), (6, -19), (-9, -28), (-3, -30), (3, -30), (9, -28)];

    /// <summary>
    /// A cut tomato: a glossy line of skin with a paler band of wall under it, red flesh that pales towards the middle as if the light
    /// shone through it, five chambers of pale jelly each with its row of seeds, and a pale core. No two chambers are quite alike.
    /// </summary>
    private static readonly Material Pulp = Drawn(sketch =>
    {
        sketch.Clear(Colour.Hex(0xC8221C)).Disc(Colour.Hex(0xFF8C6C), 50, 50, 47.5f).Disc(Colour.Hex(0xE8382A), 50, 50, 45);
        for (var radius = 42; radius > 12; radius -= 4) sketch.Disc(Colour.Hex(0xFF7A5C).WithAlpha(0.12f), 50, 50, radius);
        for (var i = 0; i < 5; i++)
        {
            // The remainders vary the chambers in a fixed way, alike on every run: for i = 0 to 4
            // reach is 41, 44, 42, 45, 43 and width 15, 17, 15, 17, 15. The angle is likewise
            // nudged by 0, 7, 3, 10, 6 degrees.
            var (reach, width) = (41 + i * 3 % 5, 15 + i * 2 % 4);
            using var chamber = sketch.At(50, 50, i * 72 + i * 7 % 11);
            sketch.Fill(Colour.Hex(0xF59878), $"M-4,-10 L{-width},{-reach + 15} Q0,{-reach - 6} {width},{-reach + 15} L4,-10Z")
                .Fill(Colour.Hex(0xFCC6A2).WithAlpha(0.75f), $"M0,-14 L{-width + 5},{-reach + 16} Q0,{-reach + 1} {width - 5},{-reach + 16}Z");
            foreach (var (x, y) in Seeds)
            {
                // Seeds follow their chamber: width 17 spreads x 6 to 6.375, and reach 45 moves
                // them 2 outwards. Tilting by three times x fans them out from the middle.
                using var place = sketch.At(x * width / 16, y - (reach - 41) / 2f, x * 3);
                sketch.Oval(Colour.Hex(0xB8862E), 0, 0, 2.1f, 3.1f).Oval(Colour.Hex(0xF6E6A0), 0, -0.3f, 1.4f, 2.3f);
            }
        }
        // Drawn last, as the core has to cover the chambers' inner ends, whose corners lie about
        // 10.8 from the centre, just inside its radius of 11.
        sketch.Disc(Colour.Hex(0xF7B49A), 50, 50, 11).Disc(Colour.Hex(0xFBD2BC), 50, 50, 6);
    });

    private static readonly Material Gherkin = Drawn(sketch =>
    {
        sketch.Clear(Colour.Hex(0x4C7F2A)).Disc(Colour.Hex(0xA6BE48), 50, 50, 42).Disc(Colour.Hex(0xC6D470), 50, 50, 27);
        Sow(sketch, 7, 24, _ => sketch.Oval(Colour.Hex(0xF2F0BC), 0, 0, 5.5f, 3));
    });

    /// <summary>
    /// Has to stay above MeltedCheese: static fields are set in textual order, and below it this
    /// would still be null when the cheese's paint is made.
    /// </summary>
    private static readonly Material Holes = Drawn(sketch =>
    {
        sketch.Clear(Colour.Hex(0xFFC234));
        Sow(sketch, 9, 46, i => sketch.Disc(Colour.Hex(0xF0A01C), 0, 0, 3.5f + i % 3 * 1.8f));
    });

    public static readonly Shape Crown = CrownOf(Fine);

    public static readonly Shape Heel = Lathe(
        Paint.Of(Doneness.Heel.Raw),
        [new(0, 0), new(0.046f, 0), new(0.054f, 0.005f), new(BunRadius, 0.012f), new(0.053f, HeelHeight), new(0, HeelHeight)],
        Fine).FromAbove(BunRadius);

    /// <summary>Its corners hang over whatever is under it.</summary>
    public static readonly Shape MeltedCheese = Surface(Paint.Of(Holes, 0.5f), 10, 10, (u, v) =>
    {
        var flat = new Vector2(v - 0.5f, u - 0.5f) * 0.102f;
        // How far a point lies beyond a circle of radius 0.05; zero inside it, so the middle stays
        // flat. A corner is 0.0721 out, so over is 0.0221: it is drawn in by 11% and drops from
        // 0.003 to about -0.0107.
        var over = MathF.Max(flat.Length() - 0.05f, 0);
        return new Vector3(flat.X, 0, flat.Y) * (1 - over * 5) + Vector3.UnitY * (0.003f - over * over * 28);
    }).Turned(0, 35, 0);

    /// <summary>How much each adds to the height of a burger.</summary>
    public static float ThicknessOf(ItemType item) => item switch
    {
        ItemType.Buns => 0,
        ItemType.Beef_Patty => PattyHeight + 0.0015f,
        ItemType.Lettuce or ItemType.Bacon => 0.008f,
        ItemType.Tomato => TomatoThickness,
        ItemType.Onion or ItemType.Pickle => 0.005f,
        ItemType.Cheese => 0.003f,
        _ => 0.002f,
    };

    /// <summary>
    /// In the coarse form a bun is its crown alone, and bacon, pickle and onion are single pieces,
    /// not groups. An item not named here comes out as a slice of cheese, without an error.
    /// </summary>
    public static Shape Of(ItemType item, int sides) => item switch
    {
        ItemType.Buns => sides == Fine ? Heel + Crown.At(0, HeelHeight, 0) : CrownOf(sides),
        ItemType.Beef_Patty => Patty(sides),
        ItemType.Bacon => sides == Fine ? Bacon(sides).Row(2, new(0, 0, 0.042f)) : Bacon(sides),
        ItemType.Lettuce => Lettuce(sides).Scaled(sides == Fine ? 1 : 0.86f),
        ItemType.Tomato => Tomato(sides + 2),
        ItemType.Pickle =>
            sides == Fine ? Slice(Gherkin, 0.026f, 0.005f, 14).At(0, 0, 0.034f).Ring(3) : Slice(Gherkin, 0.034f, 0.006f, sides),
        ItemType.Onion => sides == Fine
            ? (OnionRing(0.036f, 16) + OnionRing(0.022f, 12)).Turned(0, 0, 3).At(0.024f, 0.001f, 0).Ring(3)
            : OnionRing(0.048f, sides) + OnionRing(0.034f, sides),
        _ => Box(Paint.Of(Holes, 0.35f), 0.098f, 0.004f, 0.098f, 0).On(0, 0, 0).FromAbove(0.049f),
    };

    /// <summary>
    /// Projects the picture straight down: x of -radius, 0 and radius give 0, 0.5 and 1. Height is
    /// ignored, so steep sides take the colours at the picture's rim. Call it before Warped, so
    /// that the picture swells with the shape.
    /// </summary>
    private static Shape FromAbove(this Shape shape, float radius) =>
        shape.Changed(vertex => vertex with { Uv = new Vector2(0.5f) + new Vector2(vertex.Position.X, vertex.Position.Z) / (2 * radius) });

    private static Shape CrownOf(int sides)
    {
        // A quarter circle stretched to the bun: it starts at the rim, 0.056 out and 0.006 up, and
        // ends on the axis at 0.035. Fine gives it 6 steps, Coarse 3.
        var dome = Curves.Arc(default, 1, 0, 90, sides / 4).Select(point => new Vector2(point.X * BunRadius, 0.006f + point.Y * 0.029f));
        return Lathe(Paint.Of(Doneness.Crown.Raw, 0.42f), [new(0, 0), new(0.052f, 0), .. dome], sides).FromAbove(BunRadius);
    }

    private static Shape Patty(int sides) => Lathe(
        Paint.Of(Doneness.Patty.Raw, 0.45f),
        [
            new(0, 0), new(0.052f, 0), new(0.057f, 0.005f), new(0.058f, 0.011f), new(0.055f, 0.017f), new(0.047f, PattyHeight),
            new(0.025f, PattyHeight + 0.001f), new(0, PattyHeight + 0.0015f),
        ],
        sides).FromAbove(0.058f).Warped(point =>
        {
            var angle = MathF.Atan2(point.Z, point.X);
            // The angle jumps from pi to -pi at one side; whole multiples of it make the sines
            // meet there, where a fraction would tear the outline. Lumps are kept above 0.01, so
            // the underside stays flat.
            var swell = 1 + 0.025f * MathF.Sin(5 * angle) + 0.018f * MathF.Sin(8 * angle + 1);
            var lumps = point.Y > 0.01f ? 0.001f * MathF.Sin(11 * angle + point.X * 300) * MathF.Sin(point.Z * 260) : 0;
            return point * new Vector3(swell, 1, swell) + Vector3.UnitY * lumps;
        });

    /// <summary>
    /// The wave keeps the rasher between 0.0027 and 0.0077 high, within the 0.008 that ThicknessOf
    /// allows it.
    /// </summary>
    private static Shape Bacon(int steps) => Surface(Paint.Of(Doneness.Bacon.Raw, 0.6f), steps, 2, (u, v) => new Vector3(
        (u - 0.5f) * 0.112f, 0.0052f + 0.0025f * MathF.Sin(u * 19 + v * 1.5f), (0.5f - v) * 0.036f + 0.002f * MathF.Sin(u * 13)));

    private static Shape Lettuce(int sides) => Surface(Paint.Of(Leaf, 0.45f), sides * 2, sides / 6, (u, v) =>
    {
        // A whole number of waves, 10 for Fine and 6 for Coarse, so the rim closes where u returns
        // from 1 to 0. Twice as many steps as sides leaves at least four to a wave.
        var frill = float.SinPi(u * (sides / 3 + 2) * 2);
        var flat = Curves.Heading(u * 360) * v * (0.063f + 0.003f * float.CosPi(u * 10));
        // The cube of v keeps the frill to the rim: halfway out only an eighth of it is left.
        return new Vector3(flat.X, 0.005f + v * v * v * (frill * 0.0052f - 0.001f), flat.Y);
    }).FromAbove(0.064f);

    private static Shape Slice(Material face, float radius, float thickness, int sides) =>
        Cylinder(Paint.Of(face, 0.7f), radius, thickness, 0, sides).On(0, 0, 0).FromAbove(radius);

    /// <summary>A thin slice of a round that is not quite round, its cut edge softened.</summary>
    private static Shape Tomato(int sides) =>
        Cylinder(Paint.Of(Pulp, 0.7f), TomatoRadius, TomatoThickness, 0.0012f, sides).On(0, 0, 0).FromAbove(TomatoRadius).Warped(point =>
        {
            var angle = MathF.Atan2(point.Z, point.X);
            var swell = 1 + 0.035f * MathF.Sin(3 * angle + 0.6f) + 0.02f * MathF.Sin(5 * angle + 2);
            // Only x and z swell, by at most 5.5%, so the slice keeps the thickness used for
            // stacking.
            return point * new Vector3(swell, 1, swell);
        });

    /// <summary>
    /// Skin outside and on top, then paler flesh sloping inwards, with no underside. The ring is
    /// 0.0095 wide, so radius has to be larger than that or the profile would cross the axis.
    /// </summary>
    private static Shape OnionRing(float radius, int sides) =>
        Lathe(Paint.Plastic(Colour.Hex(0xA8449A)), [new(radius, 0), new(radius, 0.0055f), new(radius - 0.003f, 0.006f)], sides)
        + Lathe(Paint.Plastic(Flavours.Taro.Lighter(0.75f)), [new(radius - 0.003f, 0.006f), new(radius - 0.0095f, 0.003f)], sides);
}
