using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Props.Drinks.Models;

/// <summary>Rubber mats where cups are filled by hand, in the shop's space. Milk tea is the colour of the bare worktop.</summary>
public static class BarMats
{
    private const float Thickness = 0.002f;
    private const float Margin = 0.035f;

    private static readonly Paint Rubber = new(Colour.Hex(0x4C8F7C), Gloss: 0.2f);
    private static readonly Paint Piping = new(Palette.Mint, Gloss: 0.2f);

    public static readonly Shape Shape = Mat(FridgeX - 0.36f, SyrupsX + 0.19f) + Mat(ScoopX - 0.13f, TubsX + 0.73f);

    private static Shape Mat(float left, float right)
    {
        var (width, depth) = (right - left, BackCounter.Size.Z - 2 * Margin);
        var piping = Shapes.Oblong(Piping, new Vector2(width, depth) - new Vector2(0.1f), [new(0.036f, 0), new(0.028f, 0)]);
        return Shape.Join(
            Shapes.Extrude(Rubber, Curves.RoundedRectangle(width, depth, 0.05f, 3), 2 * Thickness).Turned(90, 0, 0),
            piping.At(0, Thickness + 0.0006f, 0)).At((left + right) / 2, WorktopHeight, BackCounter.Centre.Z);
    }
}
