using PearlLane.Content.Props.Drinks;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Stock;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Kit.Shapes;

namespace PearlLane.Content.Props.Snacks;

/// <summary>The stores of the snack kitchen. Each holds four packs of two, and the packs are used up from the first.</summary>
public static class SnackStores
{
    public const int Packs = 4;

    private const int UnitsInPack = 2;
    private const float RackFront = 0.12f, RackLip = 0.27f, RackSlope = 24, PanDepth = 0.245f;
    private const float Shingle = 0.043f;

    private static readonly Dictionary<ItemType, (Shape Body, Shape Pack)> Pans = [];

    /// <summary>The stores on the rack, and those on stands, stand in a row each.</summary>
    private static readonly SizeGroup Rack = new(), Stands = new();

    private static readonly Shape Stand = Box(Paints.Wood, 0.22f, 0.02f, 0.24f, 0.007f).On(0, 0, -0.015f)
        + Box(Paints.Wood, 0.21f, 0.085f, 0.012f, 0.004f).Turned(35, 0, 0).At(0, 0.045f, -0.116f);

    /// <summary>A pan that slopes towards the player, on its own stretch of the rack that runs along the wall.</summary>
    /// <param name="unit">One unit as it lies in the pan.</param>
    /// <param name="delivered">The pool of what flies in from a package, if that is not such a unit.</param>
    public static void Pan<T>(Node station, ItemType item, Shape unit, float x, float width, Colour colour, ItemType? delivered = null)
        where T : ContainerItem, new()
    {
        if (!Pans.TryGetValue(item, out var shapes))
        {
            var row = unit.Turned(0, 180, 0).Turned(-20, 0, 0).On(0, 0.004f, 0).Row(UnitsInPack, new(width * 0.43f, 0, 0));
            Pans[item] = shapes = (RackedPan(width, colour), row);
        }

        var node = station.Child($"{item} store", new(x, 0, RackFront)).ShowStatic(shapes.Body);
        node.Solid(new(-width / 2, 0, 0), new(width / 2, RackLip, SnackKitchen.Wall - RackFront));
        var pan = node.Child("Pan", new(0, RackLip, 0), new(-RackSlope, 0, 0));
        pan.Solid(new(-width / 2, -0.1f, 0.03f), new(width / 2, 0.02f, PanDepth + 0.05f));

        Node[] packs = [.. Enumerable.Range(0, Packs).Select(i => pan.Child("Pack", new(0, 0, 0.188f - Shingle * i)).Show(shapes.Pack))];
        foreach (var pack in packs) pack.Get<MeshRenderer>().CastsShadow = false;
        var count = StockLabel.Card(node, item, 0.195f, new(0, RackLip - 0.0505f, -0.003f), row: Rack);
        var refills = delivered is null ? Stations.AddRefillPool(item, unit) : $"{delivered}";
        Stock<T>(node, item, packs, shapes.Pack, count, refills, Between(-width / 2, 0.16f, -0.015f, width / 2, RackLip + 0.11f, 0.22f));
    }

    /// <summary>A wooden stand on the worktop, with a pack at each of four places.</summary>
    public static void OnStand(Node node, ItemType item, Shape unit, Shape pack, IEnumerable<Vector3> places)
    {
        node.ShowStatic(Stand).Solid(new(-0.1f, 0, -0.12f), new(0.1f, 0.1f, 0.1f));
        Node[] packs = [.. places.Select(place => node.Child("Pack", place, SnackKitchen.FacingPlayer).Show(pack))];
        var count = StockLabel.Card(node, item, 0.195f, new(0, 0.049f, -0.122f), lean: 35, row: Stands);
        Stock<ContainerItem>(node, item, packs, pack, count, Stations.AddRefillPool(item, unit),
            Between(-0.11f, 0, -0.15f, 0.11f, 0.22f, 0.11f));
    }

    private static void Stock<T>(Node node, ItemType item, Node[] packs, Shape pack, Label count, string refills, Bounds space)
        where T : ContainerItem, new() => node.AddInteractive(
        new T
        {
            ItemTypeInContainer = item,
            DefaultItemAmount = Packs * UnitsInPack,
            MaxItemAmount = Packs * UnitsInPack,
            CurrentAmountOfIngredient_Text = count,
            Pack1 = packs[0],
            Pack2 = packs[1],
            Pack3 = packs[2],
            Pack4 = packs[3],
            MinAmountPack1ToHide = 3 * UnitsInPack,
            MinAmountPack2ToHide = 2 * UnitsInPack,
            MinAmountPack3ToHide = UnitsInPack,
            Pack1_HologramYellow = packs[0].Parent!.Ghost(pack, packs[0].LocalPosition + new Vector3(0, 0.003f, 0), packs[0].LocalAngles),
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = refills,
            TargetForRefillingAnimation = packs[2],
        },
        space);

    private static Shape RackedPan(float width, Colour colour)
    {
        const float Depth = SnackKitchen.Wall - RackFront, Corner = 0.022f;
        var core = new Vector2(width - 0.012f, PanDepth) - new Vector2(2 * Corner);
        var pan = Oblong(Paints.Steel, core,
            [new(Corner, -0.002f), new(Corner + 0.002f, 0.022f), new(Corner - 0.006f, 0.022f), new(Corner - 0.01f, 0.002f)], 2)
            + Ground(Palette.Cream, Standing(core.X + 0.026f, 0, core.Y + 0.026f), 0.003f);
        Vector2[] side = [new(0, 0), new(Depth, 0), new(Depth, RackLip + Depth * float.TanPi(RackSlope / 180)), new(0, RackLip)];
        return Extrude(Paint.Plastic(colour), side, width, 0.006f).Turned(0, -90, 0)
            + pan.At(0, 0, PanDepth / 2).Turned(-RackSlope, 0, 0).At(0, RackLip, 0);
    }
}
