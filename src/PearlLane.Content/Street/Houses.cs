/*
 * Turns a House record into one joined shape. Make builds the ground floor, with either a
 * shopfront or plain windows beside the door, and hands the rest to Upstairs, which adds the upper
 * walls, a row of windows and the roof. Upstairs takes its floor height as an argument, so Lane
 * can also set an upper storey on top of the shop. Flat details sit a few hundredths in front of
 * what they cover, so that surfaces never share a plane.
 */
using PearlLane.Content.Props.Furnishings;
using PearlLane.Content.Shop;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Street;

/// <param name="Display">What the shop on its ground floor shows; a house without one is a home.</param>
public sealed record House(float Width, float Eaves, Colour Walls, Colour Accent, bool HasGable, Paint? Display = null);

/// <summary>Builds the neighbours' houses, which face along z with their fronts at z = 0.</summary>
public static class Houses
{
    public const float Depth = 5;

    private const float Storey = 3.1f;
    private const float RoofRise = 1.5f;

    private static readonly Paint Panes = Finishes.Drawing(ShopWindows.Curtains, 128, 128);
    private static readonly Colour[] Roofs = [Colour.Hex(0xC9765C), Colour.Hex(0x77809F), Colour.Hex(0xB5685E)];

    public static Shape Make(House house) => Shape.Join(
        Block(house.Walls, Between(-house.Width / 2, 0, -Depth, house.Width / 2, Storey, 0)),
        Print(house.Walls.Darker(0.12f), house.Width, 0.4f).At(0, 0.2f, 0.03f),
        Block(Finishes.Trim, OnWall(house.Width, Storey - 0.06f, Storey + 0.06f, 0.08f)),
        Door(house.Accent).At(house.Width / 2 - 0.95f, 0, 0),
        house.Display is { } display
            ? Shopfront(house.Width - 2.3f, house.Accent, display).At(-0.7f, 0, 0)
            : Window(house.Accent).At(-0.75f, 1.65f, 0).Row(house.Width > 5.2f ? 2 : 1, new(1.75f, 0, 0)),
        Upstairs(house, Storey));

    /// <summary>All of a house above <paramref name="floor"/>.</summary>
    public static Shape Upstairs(House house, float floor)
    {
        // Rounds down, so a width of 6.1 gets 3 windows, 6.1 / 3 * 0.96 = 1.95 apart. Each has at
        // least 1.9 of wall, which keeps the spacing above the 1.52 that a window and its shutters
        // take up. A house must be at least 1.9 wide, as the spacing divides by this count.
        var windows = (int)(house.Width / 1.9f);
        var window = Window(house.Accent) + (house.HasGable ? Shape.Join() : Hedge(house.Accent).At(0, -0.85f, 0));
        return Shape.Join(
            Block(house.Walls, Between(-house.Width / 2, floor, -Depth, house.Width / 2, house.Eaves, 0)),
            window.At(0, (floor + house.Eaves) / 2, 0).Row(windows, new(house.Width / windows * 0.96f, 0, 0)),
            Roof(house).At(0, house.Eaves, -Depth / 2));
    }

    /// <summary>A shuttered window, centred on the origin.</summary>
    public static Shape Window(Colour shutters) => Shape.Join(
        Print(Finishes.Trim, 0.94f, 1.34f).At(0, 0, 0.03f),
        Print(Panes, 0.8f, 1.2f).At(0, 0, 0.05f),
        Block(Finishes.Trim, OnWall(1.08f, -0.7f, -0.62f, 0.12f)),
        Print(shutters, 0.28f, 1.24f).At(0.62f, 0, 0.04f).Paired());

    private static Shape Hedge(Colour box) => Block(box, OnWall(0.9f, 0, 0.17f, 0.22f))
        + Plants.Puff(Palette.Leaf, 0.16f, 4).Scaled(3, 1, 1).At(0, 0.22f, 0.12f);

    private static Shape Roof(House house)
    {
        // The width picks the tiles, so equal widths get equal roofs: 5.0 gives 50 % 3 = 2, the
        // third colour, and 4.8 gives the first.
        var tiles = Roofs[(int)(house.Width * 10) % Roofs.Length];
        var (span, length) = house.HasGable ? (house.Width, Depth) : (Depth, house.Width);
        var half = span / 2;
        // A thin chevron, traced along its underside and back over the top. The eaves reach 0.25
        // out and 0.15 down, which continues the slope exactly for a span of 5, where 1.5 / 2.5 *
        // 0.25 = 0.15. Only a gabled roof is longer than its walls, since elsewhere the extra
        // would stick into the neighbour.
        var slopes = Extrude(tiles, [new(-half - 0.25f, -0.15f), new(0, RoofRise), new(half + 0.25f, -0.15f),
            new(half + 0.25f, 0.06f), new(0, RoofRise + 0.22f), new(-half - 0.25f, 0.06f)], length + (house.HasGable ? 0.5f : 0));
        var gable = Cutout(house.Walls, [new(-half, 0), new(half, 0), new(0, RoofRise)]).At(0, 0, length / 2).Ring(2);
        var attic = Disc(Finishes.Trim, 0.36f, 12) + Disc(Panes, 0.28f, 12).At(0, 0, 0.02f);
        var chimney = Block(Finishes.Terracotta, Standing(0.5f, RoofRise + 0.5f, 0.5f))
            + Block(Finishes.Trim, 0.62f, 0.1f, 0.62f).At(0, RoofRise + 0.5f, 0);
        // Without a gable the roof was built with span and length swapped, so a quarter turn lays
        // its ridge along the street. The chimney is added after the turn and keeps its place in
        // the house's own axes.
        return (house.HasGable ? slopes + gable + attic.At(0, 0.5f, Depth / 2 + 0.02f) : (slopes + gable).Turned(0, 90, 0))
            + chimney.At(house.Width / 4, 0, 0.6f);
    }

    private static Shape Door(Colour paint) => Shape.Join(
        Arch(Finishes.Trim, 1.2f, 2.6f, 8).At(0, 0, 0.05f),
        Arch(Paint.Plastic(paint), 0.98f, 2.49f, 8).At(0, 0, 0.065f),
        Arch(Panes, 0.6f, 1, 6).At(0, 1.28f, 0.08f),
        Print(paint.Darker(0.15f), 0.6f, 0.65f).At(0, 0.62f, 0.08f),
        Disc(Paints.Brass, 0.045f, 6).At(0.38f, 1.1f, 0.08f),
        Block(Palette.Steel, OnWall(1.3f, 0, 0.1f, 0.35f)));

    private static Shape Shopfront(float width, Colour accent, Paint display)
    {
        // Setting the lowest bit makes the count odd, so both outer stripes get the accent colour
        // and one stripe sits in the middle. A width of 2.5 gives 6, then 7, each 2.8 / 7 = 0.4
        // wide.
        var stripes = (int)(width / 0.36f) | 1;
        var stripeWidth = (width + 0.3f) / stripes;
        // Tilted by 58 degrees, the 0.95 strip has its upper edge at the wall and its lower edge
        // near y 2.45, z 0.8, where the hanging scallop begins. Change the tilt, length or
        // position together.
        var stripe = Print(accent, stripeWidth, 0.95f).Turned(-58, 0, 0).At(0, 2.7f, 0.4f)
            + Arch(accent, stripeWidth, 0.22f, 3).Turned(0, 0, 180).At(0, 2.45f, 0.8f);
        return Shape.Join(
            Block(accent, OnWall(width + 0.24f, 0, 2.5f, 0.08f)),
            Print(display with { Glow = 0.25f }, width, 1.7f).At(0, 1.5f, 0.095f),
            Block(Finishes.Trim, OnWall(width + 0.3f, 0.57f, 0.65f, 0.16f)),
            Shape.Many(stripes, i => stripe.Painted(new Paint(i % 2 == 0 ? accent : Palette.Cream, Material: Finishes.Thin))
                .At((i - stripes / 2) * stripeWidth, 0, 0)));
    }
}
