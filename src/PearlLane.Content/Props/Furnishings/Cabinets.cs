using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props.Furnishings;

public static class Cabinets
{
    private const float Top = ShopPlan.WorktopHeight;
    private const float Slab = 0.05f;
    private const float Plinth = 0.1f;
    private const float FrontHeight = Top - Slab - Plinth;
    private const float UnitWidth = 0.6f;

    /// <summary>Where each front of a unit begins and ends, as a share of its height from the top.</summary>
    private static readonly float[] Cupboard = [0, 0.26f, 1], Drawers = [0, 0.26f, 0.62f, 1];

    // The gaps between fronts are drawn: modelled, they are thinner than a pixel and break into dashes.
    private static readonly Paint CupboardFronts = Fronts(Cupboard), DrawerFronts = Fronts(Drawers);

    private static readonly Shape Pull = Shapes.Tube(
        Paints.Brass, [new(-0.068f, 0, -0.004f), new(-0.052f, 0, 0.026f), new(0.052f, 0, 0.026f), new(0.068f, 0, -0.004f)], 0.009f, 4);

    /// <summary>A row of cupboards and drawers under a worktop, which may overhang at the back and have a hole cut for a sink.</summary>
    public static Fixture Run(float length, float depth, Colour colour, Paint worktop, float overhang = 0, Bounds? cutout = null)
    {
        var (face, inside) = (depth - 0.04f, length - 0.04f);
        var units = (int)MathF.Round(length / UnitWidth);
        var shape = Shape.Join(
            Shape.Many(units, i =>
                Unit(inside / units, colour, hasDrawers: i % 3 == 1).At((i - (units - 1) / 2f) * inside / units, 0, face)),
            Print(colour, face - overhang, FrontHeight).Turned(0, 90, 0).On(inside / 2, Plinth, (face + overhang) / 2).Paired(),
            Block(Paints.Walnut, Between(0.05f - length / 2, 0, overhang, length / 2 - 0.05f, Plinth + 0.01f, face - 0.04f)),
            Worktop(worktop, OnWall(length, Top - Slab, Top, depth), cutout).Mapped(1.2f));
        return new Fixture(shape).Surface(OnWall(length, 0, Top, depth));
    }

    /// <summary>
    /// Round a cut-out, the slab is a deck of sharp pieces that meet without a seam, and whose inner edges the sink's rim covers.
    /// </summary>
    private static Shape Worktop(Paint paint, Bounds slab, Bounds? cutout)
    {
        const float Deck = 0.06f, Bevel = 0.014f;
        if (cutout is not { } hole) return Shapes.Box(paint, slab, Bevel, 2);
        var (min, max, left, right) = (slab.Min, slab.Max, hole.Min.X - Deck, hole.Max.X + Deck);
        return Shape.Join(
            Shapes.Box(paint, Between(min.X, min.Y, min.Z, left, max.Y, max.Z), Bevel, 2),
            Shapes.Box(paint, Between(right, min.Y, min.Z, max.X, max.Y, max.Z), Bevel, 2),
            Block(paint, Between(left, min.Y, min.Z, hole.Min.X, max.Y, max.Z)),
            Block(paint, Between(hole.Max.X, min.Y, min.Z, right, max.Y, max.Z)),
            Block(paint, Between(hole.Min.X, min.Y, min.Z, hole.Max.X, max.Y, hole.Min.Z)),
            Block(paint, Between(hole.Min.X, min.Y, hole.Max.Z, hole.Max.X, max.Y, max.Z)));
    }

    private static Shape Unit(float width, Colour colour, bool hasDrawers)
    {
        var (fronts, joints) = hasDrawers ? (DrawerFronts, Drawers) : (CupboardFronts, Cupboard);
        return Print(fronts with { Colour = colour, Gloss = 0.35f }, width, FrontHeight).On(0, Plinth, 0)
            + Shape.Join(joints[..^1].Select(joint => Pull.At(0, Top - Slab - (joint + 0.135f) * FrontHeight, 0)));
    }

    private static Paint Fronts(float[] joints) => Finishes.Drawing(sketch =>
    {
        const float Height = 125;
        sketch.Clear(Colour.White.Darker(0.3f));
        foreach (var (from, to) in joints.Zip(joints[1..]))
        {
            var (top, height) = (from * Height, (to - from) * Height);
            sketch.Box(Colour.White.Darker(0.1f), 0.7f, top + 0.7f, 98.6f, height - 1.4f, 2)
                .Box(Colour.White, 1.5f, top + 0.7f, 97, height - 2.8f, 2)
                .Box(Colour.White.Darker(0.14f), 8, top + 7, 84, height - 14, 2)
                .Box(Colour.White.Darker(0.035f), 8.8f, top + 8.6f, 82.4f, height - 15.6f, 1.5f);
        }
    }, 256, 320);
}
