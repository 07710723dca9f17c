/*
 * Builds two studded rubber mats with cream piping as one shape, already placed on the back
 * counter, so it is shown without any offset.
 */
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>Rubber mats where cups are filled by hand, in the shop's space. Milk tea is the colour of the bare worktop.</summary>
public static class BarMats
{
    private const float Thickness = 0.002f;
    private const float Margin = 0.035f;

    public static readonly Colour Plum = Colour.Hex(0x7F7298);

    private static readonly Material Studded = new()
    {
        BaseMap = new(64, 64, canvas => new Pen(canvas)
            .Fill(Pen.Box(0, 0, 64, 64), Plum)
            .Fill(Pen.Circle(16, 16, 6) + Pen.Circle(48, 48, 6), Plum.Lighter(0.12f)))
        { Repeats = true },
    };

    /// <summary>
    /// Must stay below Studded, which Mat reads while this field is initialised.
    /// </summary>
    public static readonly Shape Shape = Mat(FridgeX - 0.36f, SyrupsX + 0.19f) + Mat(ScoopX - 0.13f, TubsX + 0.73f);

    private static Shape Mat(float left, float right)
    {
        var (width, depth) = (right - left, BackCounter.Size.Z - 2 * Margin);
        var rubber = Joinery.Cutout(Paint.Of(Studded), Curves.RoundedRectangle(width, depth, 0.05f, 3));
        // The size is cut by 0.1, twice the corner radius, and the offsets of 0.036 and 0.028 stay
        // under that 0.05, which keeps the piping inside the rubber's edge.
        var piping = Shapes.Oblong(Palette.Cream, new Vector2(width, depth) - new Vector2(0.1f), [new(0.036f, 0), new(0.028f, 0)]);
        return Shape.Join(
            rubber.LaidFlat().At(0, Thickness, 0).Mapped(0.06f),
            piping.At(0, Thickness + 0.0006f, 0)).At((left + right) / 2, WorktopHeight, BackCounter.Centre.Z);
    }
}
