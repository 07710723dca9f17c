using PearlLane.Content.Props.Drinks;
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Props.Snacks.Models;
using PearlLane.Game;
using static PearlLane.Content.Props.Management.PackageModel;

namespace PearlLane.Content.Props.Management;

/// <summary>What an open box shows of what it holds, lying on its floor: the things themselves, packed as a supplier would.</summary>
public static class PackageGoods
{
    /// <summary>Inside the walls, with a little room to spare.</summary>
    private const float Room = Width - 0.02f, RoomDepth = Depth - 0.02f;

    private const float TubHeight = 0.055f;

    private static readonly Paint Film = new(Colour.White.WithAlpha(0.25f), Gloss: 1);
    private static readonly Paint ClearLid = new(Colour.White.WithAlpha(0.1f), Gloss: 1);

    /// <summary>The goods of a pack, or none for what has no unit of its own to show.</summary>
    public static Shape? Of(ItemType item) => item switch
    {
        ItemType.Cup => Cups(),
        ItemType.Straw => Straws(),
        ItemType.Ice => Shape.Many(2, i => IceBag().At(0, Floor, (i - 0.5f) * RoomDepth / 2)),
        ItemType.Milk_Jug => Shape.Many(3, i => ToolModels.Jug.Scaled(0.95f).Turned(0, i % 2 * 180 + 90, 0).At((i - 1) * 0.104f, Floor, 0)),
        ItemType.Syrup_BrownSugar or ItemType.Syrup_Mango or ItemType.Cheese_Foam =>
            Grid(DispenserModel.Refill(TapLook.PaintOf(item)).Scaled(0.9f).On(0, 0, 0), 3, 2),
        ItemType.FrozenFries => Grid(FriesModels.Bag.Turned(-70, 0, 0), 3, 2),
        _ when Morsels.Toppings.Contains(item) => Tubs(item),
        _ when Stations.UnitOf(item) is { } unit => Grid(unit.Turned(0, 180, 0), 3, 2, layers: 5),
        _ => null,
    };

    /// <summary>
    /// <paramref name="columns"/> by <paramref name="rows"/> of a unit that stands on the origin, each made small enough for its
    /// place; what is flat is piled up to <paramref name="layers"/> high.
    /// </summary>
    private static Shape Grid(Shape unit, int columns, int rows, int layers = 1)
    {
        var size = unit.Bounds.Size;
        var fits = Math.Min(1, Math.Min(Room / columns / size.X, RoomDepth / rows / size.Z) * 0.92f);
        var laid = unit.Scaled(fits);
        laid = laid.At(-laid.Bounds.Centre.Flat()).On(0, 0, 0);
        var height = laid.Bounds.Size.Y;
        var piles = Math.Clamp((int)(0.11f / height), 1, layers);
        var dice = new Dice(columns * 31 + rows);
        return Shape.Many(columns * rows * piles, i =>
        {
            var (pile, place) = Math.DivRem(i, columns * rows);
            var (row, column) = Math.DivRem(place, columns);
            var x = (column + 0.5f) / columns - 0.5f;
            var z = (row + 0.5f) / rows - 0.5f;
            return laid.Turned(0, dice.Range(-6f, 6f), 0).At(x * Room, Floor + pile * height, z * RoomDepth);
        });
    }

    /// <summary>Two sleeves of cups, one in another, lying along the box.</summary>
    private static Shape Cups()
    {
        var sleeve = StoreModels.CupStack.Turned(0, 0, 90);
        sleeve = sleeve.At(-sleeve.Bounds.Centre).At(0, sleeve.Bounds.Size.Y / 2 + Floor, 0);
        return sleeve.Row(2, new(0, 0, RoomDepth / 2));
    }

    /// <summary>Three bundles of straws standing on end, each in a paper band, so that they stand up out of the box.</summary>
    private static Shape Straws()
    {
        const float Pitch = CupModel.StrawRadius * 2.05f;
        var bundle = Shape.Many(7, i =>
        {
            var aside = i == 0 ? Vector2.Zero : Curves.Heading(i * 60) * Pitch;
            return CupModel.Straw.Turned(0, i * 53, 0).At(aside.X, 0, aside.Y);
        });
        var band = Shapes.Lathe(Palette.Cream, [new(Pitch * 1.55f, 0), new(Pitch * 1.55f, 0.03f)], 16);
        return Shape.Many(3, i => (bundle + band.At(0, 0.07f, 0) + band.At(0, 0.15f, 0)).Turned(0, i * 40, 0)
            .At((i - 1) * Room / 3, Floor, (i % 2 - 0.5f) * 0.06f));
    }

    /// <summary>A pillow of clear film full of cubes, tied at one end.</summary>
    private static Shape IceBag()
    {
        var (length, height, depth) = (Room - 0.04f, 0.12f, RoomDepth / 2 - 0.01f);
        var film = Shapes.Sphere(Film, 0.5f, 20).Scaled(length, height, depth).At(0, height / 2, 0);
        var dice = new Dice(7);
        var cubes = Shape.Many(4 * 2 * 2, i =>
        {
            var (layer, place) = Math.DivRem(i, 8);
            var (row, column) = Math.DivRem(place, 4);
            var at = new Vector3((column - 1.5f) * 0.055f, 0.03f + layer * 0.04f, (row - 0.5f) * 0.045f);
            return Morsels.Piece(ItemType.Ice, dice, tumble: 35).Scaled(1.5f).At(at);
        });
        var neck = Shapes.Taper(Film, 0.004f, 0.018f, 0.03f, 0, 10).Turned(0, 0, 90).At(length / 2 + 0.01f, height * 0.5f, 0);
        var tie = Shapes.Torus(Paint.Plastic(Palette.Sky), 0.007f, 0.004f, 10, 4).Turned(0, 0, 90).At(length / 2 + 0.022f, height * 0.5f, 0);
        return Shape.Join(film, cubes, neck, tie);
    }

    /// <summary>Tubs piled three high; the top ones show their topping through the lid, where the lower ones are hidden.</summary>
    private static Shape Tubs(ItemType topping)
    {
        var (shut, showing) = (Tub(topping, isShowing: false), Tub(topping, isShowing: true));
        return Shape.Many(3 * 2 * 3, i =>
        {
            var (layer, place) = Math.DivRem(i, 6);
            var (row, column) = Math.DivRem(place, 3);
            return (layer == 2 ? showing : shut).At((column - 1) * Room / 3, Floor + layer * TubHeight, (row - 0.5f) * RoomDepth / 2);
        });
    }

    /// <summary>A lidded tub with a band the colour of its topping; one that shows it is filled to the brim under a clear lid.</summary>
    private static Shape Tub(ItemType topping, bool isShowing)
    {
        const float Radius = 0.046f, Height = TubHeight - 0.002f;
        var band = Morsels.PaintOf(topping).Colour.WithAlpha(1);
        var tub = Shape.Join(
            Shapes.Lathe(Paint.Plastic(Colour.White),
                [new(0, 0), new(Radius - 0.006f, 0), new(Radius, Height), new(Radius - 0.003f, Height), new(Radius - 0.009f, 0.006f)], 18),
            Shapes.Lathe(Paint.Plastic(band), [new(Radius - 0.0045f, Height * 0.25f), new(Radius - 0.0019f, Height * 0.7f)], 18));
        if (!isShowing)
        {
            return tub + Shapes.Lathe(Paint.Plastic(Colour.White),
                [new(Radius + 0.002f, Height - 0.004f), new(Radius + 0.002f, Height + 0.002f), new(0, Height + 0.003f)], 18);
        }
        return Shape.Join(
            tub,
            Shapes.Lathe(band.Darker(0.2f), [new(Radius - 0.003f, Height * 0.75f), new(0, Height * 0.75f + 0.002f)], 18),
            Morsels.Portion(topping, Radius - 0.008f).At(0, Height * 0.75f, 0),
            Shapes.Lathe(ClearLid, [new(Radius + 0.002f, Height - 0.004f), new(Radius + 0.002f, Height + 0.004f), new(0, Height + 0.008f)], 18));
    }
}
