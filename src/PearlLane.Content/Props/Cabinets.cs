/*
 * Joins the door and drawer fronts, the carcass, a set-back plinth and the worktop into one shape,
 * and returns it as a fixture with a surface up to worktop height.
 */
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;

namespace PearlLane.Content.Props;

public static class Cabinets
{
    private const float Top = ShopPlan.WorktopHeight;
    private const float Slab = 0.05f;
    private const float Plinth = 0.1f;
    private const float UnitWidth = 0.6f;

    /// <summary>A row of cupboards and drawers under a worktop, which may overhang at the back.</summary>
    public static Fixture Run(float length, float depth, Paint doors, Paint worktop, float overhang = 0)
    {
        var face = depth - 0.05f;
        // A length of 2.4 gives four units, each 0.58 wide once 0.04 is left at either end. The
        // length must round to at least one unit, because the width is divided by their number.
        var units = (int)MathF.Round(length / UnitWidth);
        var width = (length - 0.08f) / units;
        var pull = Block(Paints.Brass, 0.13f, 0.014f, 0.022f).At(0, 0, 0.02f);
        var drawer = Shapes.Box(doors, width - 0.016f, 0.17f, 0.024f) + pull;
        var cupboard = Shapes.Box(doors, width - 0.016f, 0.53f, 0.024f) + pull.At(0, 0.19f, 0);
        // Three drawers of 0.17 at steps of 0.18 span 0.53, the height of the cupboard door they
        // replace in units 1, 4 and so on.
        var fronts = Shape.Many(units, i =>
            (drawer.At(0, 0.75f, 0) + (i % 3 == 1 ? drawer.Row(3, new(0, 0.18f, 0)) : cupboard).At(0, 0.385f, 0))
            .At((i - (units - 1) / 2f) * width, 0, face));
        var shape = Shape.Join(
            Block(doors, Between(0.025f - length / 2, Plinth, overhang, length / 2 - 0.025f, Top - Slab, face)),
            Block(Paints.Walnut, Between(0.05f - length / 2, 0, overhang, length / 2 - 0.05f, Plinth, face - 0.05f)),
            Shapes.Box(worktop, OnWall(length, Top - Slab, Top, depth), 0.014f, 2).Mapped(1.2f),
            fronts);
        return new Fixture(shape).Surface(OnWall(length, 0, Top, depth));
    }
}
