/*
 * Models the five messes that a dirty spot can show, built once as static shapes. Four are spills,
 * each a rippled puddle with pearls or ice strewn over it and a straw or napkin beside them; the
 * fifth is a trail of muddy footprints. Chance comes from dice with fixed seeds, and the order of
 * the draws is part of each shape.
 */
using PearlLane.Content.Icons;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Cleaning;

/// <summary>What customers leave on the floor. Each lies about the origin, and is dark or bright enough to show on every floor.</summary>
public static class Messes
{
    private const float Film = 0.01f;
    private const float PearlRadius = 0.017f;

    private static readonly Colour Mud = Colour.Hex(0x7A5740);
    private static readonly Paint Tapioca = new(Colour.Hex(0x33201A), Gloss: 0.85f);

    /// <summary>
    /// Static fields are set from top to bottom, so the mud and tapioca must stay above this list,
    /// which uses them as it is built.
    /// </summary>
    public static readonly Shape[] All =
    [
        Spill(Colour.Hex(0x96582C), seed: 3) + Pearls(Tapioca, seed: 1) + Straw(Palette.Berry).Turned(0, 55, 0).At(0.14f, 0, -0.12f),
        Spill(Flavours.Taro.Darker(0.22f), seed: 8) + Pearls(Tapioca, seed: 2) + Napkin().At(-0.2f, 0, 0.17f),
        Spill(Flavours.Matcha.Darker(0.15f), seed: 5) + Ice(seed: 4) + Straw(Palette.Taro).Turned(0, -30, 0).At(-0.15f, 0, 0.08f),
        Spill(Palette.Berry, seed: 12) + Pearls(Paint.Plastic(Palette.Butter), seed: 6) + Napkin().At(0.22f, 0, 0.12f),
        Footprints(),
    ];

    /// <summary>A puddle with a paler heart, and the drops that flew from it.</summary>
    private static Shape Spill(Colour drink, int seed)
    {
        // The puddle, its heart and the drops all draw from the same dice in turn, so an added or
        // moved draw changes whatever is drawn after it.
        var (dice, wet) = (new Dice(seed), new Paint(drink, Gloss: 0.7f));
        // The heart is raised by 0.002 because it is as thick as the puddle, and level tops would
        // flicker. The ripples take the puddle to 0.369 at most, so the drops, from 0.39 out, have
        // their centres clear of it. Steps of 45 degrees, give or take 16, keep neighbouring drops
        // at least 13 degrees apart.
        return Shape.Join(
            Blob(wet, 0.3f, lobes: 6, dice),
            Blob(wet with { Colour = drink.Lighter(0.16f) }, 0.17f, lobes: 4, dice).At(0.02f, 0.002f, -0.01f),
            Shape.Many(8, i => Blob(wet, dice.Range(0.014f, 0.04f), lobes: 1, dice)
                .At(dice.Range(0.39f, 0.47f), 0, 0).Turned(0, i * 45 + dice.Range(-16f, 16), 0)));
    }

    /// <summary>A circle with two ripples round it, which never line up and so never make a flower.</summary>
    private static Shape Blob(Paint paint, float radius, int lobes, Dice dice)
    {
        // A phase from 0 to 2 covers one full period of SinPi. Six lobes give an outline of 60
        // points, and a drop with one lobe gets 10.
        var (phase, otherPhase, steps) = (dice.Range(0f, 2), dice.Range(0f, 2), lobes * 10);
        return Flat(paint, [.. Enumerable.Range(0, steps).Select(i => Edge(i / (float)steps))]);

        // Both ripples make a whole number of waves in a turn, so the outline meets itself. Six
        // lobes give six waves and three. One lobe gives one wave and, as 1 / 2 is 0 in whole
        // numbers, a constant in place of the second. The radius stays between 0.77 and 1.23 of
        // the one asked for.
        Vector2 Edge(float turn) => Curves.Heading(360 * turn) * radius
            * (1 + 0.1f * float.SinPi(2 * turn * lobes + phase) + 0.13f * float.SinPi(2 * turn * (lobes / 2) + otherPhase));
    }

    /// <summary>
    /// The outline is drawn upright in x and y, and the quarter turn lays it on the floor.
    /// </summary>
    private static Shape Flat(Paint paint, IReadOnlyList<Vector2> outline) => Extrude(paint, outline, Film, Film * 0.4f).Turned(90, 0, 0);

    /// <summary>
    /// Raised by its own radius, so that each pearl rests on the floor.
    /// </summary>
    private static Shape Pearls(Paint paint, int seed) => Strewn(Sphere(paint, PearlRadius, 8).At(0, PearlRadius, 0), 13, seed);

    private static Shape Ice(int seed) =>
        Strewn(Box(new Paint(Colour.Hex(0xE4F4F7), Gloss: 0.9f), 0.05f, 0.036f, 0.05f, 0.01f).On(0, 0, 0), 6, seed);

    /// <summary>On a sunflower's spiral, which looks like chance and never puts two in one place.</summary>
    private static Shape Strewn(Shape thing, int count, int seed)
    {
        // Each thing lies further out than the last: 13 pearls run from 0.04 to about 0.3 from the
        // middle. With 25 degrees of play either way, one still lies at least 87.5 degrees round
        // from the one before.
        const float GoldenAngle = 137.5f;
        var dice = new Dice(seed);
        return Shape.Many(count, i => thing.At(0.04f + 0.28f * i / count, 0, 0).Turned(0, i * GoldenAngle + dice.Range(-25f, 25), 0));
    }

    /// <summary>
    /// Seven pieces of 0.036, centred on the fourth, make a straw 0.252 long with a coloured piece
    /// at both ends.
    /// </summary>
    private static Shape Straw(Colour stripe) =>
        Shape.Many(7, i => Cylinder(Paint.Plastic(i % 2 == 0 ? stripe : Colour.White), 0.011f, 0.036f, sides: 8).At(0, (i - 3) * 0.036f, 0))
            .Turned(90, 0, 0).On(0, Film / 2, 0);

    /// <summary>
    /// The waves move the sheet by 0.012 at most about a height of 0.022, so it never dips below
    /// 0.01. A sheet without thickness needs both its sides drawn.
    /// </summary>
    private static Shape Napkin() => Surface(Colour.White, 6, 6, (u, v) => new Vector3(
        (v - 0.5f) * 0.17f + 0.012f * MathF.Sin(u * 9),
        0.022f + 0.012f * MathF.Sin(u * 11 + v * 4) * MathF.Cos(v * 8),
        (u - 0.5f) * 0.17f + 0.012f * MathF.Sin(v * 7))).TwoSided().Turned(0, 25, 0);

    /// <summary>Someone came in from the rain, and brought some of the street's blossom along.</summary>
    private static Shape Footprints()
    {
        var dice = new Dice(9);
        var shoe = Shape.Join(
            Flat(Mud, [.. Curves.Arc(new(0, 0.07f), 0.052f, 0, 180, 6), new(-0.05f, 0.035f), new(0.05f, 0.035f)]),
            Flat(Mud, Curves.RoundedRectangle(0.092f, 0.022f, 0.008f, 2)).Row(2, new(0, 0, 0.032f)).At(0, 0, -0.003f),
            Flat(Mud, [new(0.04f, -0.06f), new(-0.04f, -0.06f), .. Curves.Arc(new(0, -0.088f), 0.04f, 180, 360, 6)]));
        var petal = Sphere(Palette.Berry.Lighter(0.55f), 0.028f, 8).Scaled(0.65f, 0.2f, 1).At(0, Film, 0);
        // The prints alternate between left and right at z = -0.3, -0.1, 0.1 and 0.3, with the
        // toes turned a little differently for each foot.
        return Shape.Join(
            Shape.Many(4, i => shoe.Turned(0, i % 2 == 0 ? -10 : 12, 0).At(i % 2 == 0 ? -0.12f : 0.12f, 0, (i - 1.5f) * 0.2f)),
            Shape.Many(9, i => Blob(Mud.Lighter(0.12f), dice.Range(0.015f, 0.045f), lobes: 1, dice)
                .At(dice.Range(0.26f, 0.38f), 0, 0).Turned(0, i * 40, 0)),
            Strewn(petal, 6, seed: 7));
    }
}
