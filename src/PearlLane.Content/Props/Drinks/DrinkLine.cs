/*
 * Lays out the whole drink counter under one node and hands back its stations and tools, keyed by
 * item where there are several of a kind. Build shows the mats and adds the item pools, then calls
 * each prop's builder with a node placed by one of two local helpers, Station or Loose. Row spaces
 * a group evenly about its middle and collects what the builder returns.
 */
using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Content.Scenes;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;
using static PearlLane.Content.Shop.ShopPlan;

namespace PearlLane.Content.Props.Drinks;

/// <summary>Every station and tool with which a drink is made, from left to right, for whatever must point at them or move them.</summary>
public sealed record DrinkLine
{
    private const float TubPitch = 0.265f;

    private static readonly ItemType[] Teas = [ItemType.Black_Tea, ItemType.Green_Tea, ItemType.Taro_Base, ItemType.Matcha_Shot];
    /// <summary>
    /// Each of these needs a look in DispenserProp. Cheese_Foam must stay, since LicenceDStations
    /// looks it up in Taps, and none may also be in Teas: both lists fill that one dictionary,
    /// which throws on a duplicate key.
    /// </summary>
    private static readonly ItemType[] Dispensed = [ItemType.Syrup_BrownSugar, ItemType.Syrup_Mango, ItemType.Cheese_Foam];
    private static readonly ItemType[] Bottled = [ItemType.Syrup_Strawberry, ItemType.Syrup_Chocolate];

    public required ContainerItem Cups { get; init; }
    public required FridgeStation Fridge { get; init; }
    public required Dictionary<ItemType, Base_Bottle> Syrups { get; init; }

    /// <summary>The urns and the dispensers, by what they pour.</summary>
    public required Dictionary<ItemType, TapStation> Taps { get; init; }

    public required IceScoop Scoop { get; init; }
    public required ContainerItem Ice { get; init; }
    public required Ladle Ladle { get; init; }
    public required Dictionary<ItemType, ContainerItem> Tubs { get; init; }
    public required SealerStation Sealer { get; init; }
    public required ContainerItem Straws { get; init; }

    /// <summary>The stations that arrive with the last licence. They are built in their places, and can be moved whole.</summary>
    public IReadOnlyList<Node> LicenceDStations => [Taps[ItemType.Cheese_Foam].Node, Tubs[ItemType.Pudding].Node];

    public static DrinkLine Build(Node root)
    {
        var line = root.Child("Drink line");
        // The mats are modelled in the shop's space, so neither this node nor its parent is given
        // an offset.
        line.Child("Mats").ShowStatic(BarMats.Shape);
        line.AddPool(ItemType.Cup, 6, CupProp.Build);
        line.AddPool(ItemType.Straw, 2, ToolProps.Straw);
        line.AddPool(ItemType.Milk_Jug, 3, ToolProps.Jug);

        return new DrinkLine
        {
            Cups = StoreProps.Cups(Station("Cups", CupsX)),
            Fridge = FridgeProp.Build(Station("Fridge", FridgeX)),
            Syrups = Row(Bottled, SyrupsX, 0.16f, (syrup, x) => ToolProps.Syrup(Loose($"{syrup}", x, 0.12f), syrup)),
            Taps = new([
                .. Row(Teas, UrnsX, TapLook.Pitch, (tea, x) => UrnProp.Build(Station($"{tea}", x), tea)),
                .. Row(Dispensed, DispensersX, TapLook.Pitch, (syrup, x) => DispenserProp.Build(Station($"{syrup}", x), syrup)),
            ]),
            Scoop = ToolProps.Scoop(Loose("Ice scoop", ScoopX, 0.04f)),
            Ice = StoreProps.Ice(Station("Ice", IceX)),
            Ladle = ToolProps.Ladle(Loose("Ladle", LadleX, 0.04f)),
            Tubs = Row(Morsels.Toppings, TubsX, TubPitch, (topping, x) => StoreProps.Tub(Station($"{topping}", x), topping)),
            Sealer = SealerProp.Build(Station("Sealing machine", SealerX)),
            Straws = StoreProps.Straws(line.Child("Straws", new(StrawsX, WorktopHeight, FrontCounter.Centre.Z + 0.08f), new(0, 180, 0))),
        };

        // Puts the origin Stations.Wall short of the counter's back edge, so that a prop's own z
        // of Stations.Wall falls exactly on that edge.
        Node Station(string name, float x) => line.Child(name, new(x, WorktopHeight, BackCounter.Max.Z - Stations.Wall));

        // As Station, but brought forward from the wall by the given distance and turned to face
        // the other way.
        Node Loose(string name, float x, float forward) =>
            line.Child(name, new(x, WorktopHeight, BackCounter.Max.Z - Stations.Wall - forward), new(0, 180, 0));
    }

    /// <summary>
    /// The first item gets the lowest x. Two bottles at a pitch of 0.16 stand at middle - 0.08 and
    /// middle + 0.08; three items put the second on the middle itself. A repeated item throws.
    /// </summary>
    private static Dictionary<ItemType, T> Row<T>(ItemType[] items, float middle, float pitch, Func<ItemType, float, T> build) =>
        items.Index()
            .ToDictionary(entry => entry.Item, entry => build(entry.Item, middle + (entry.Index - (items.Length - 1) / 2f) * pitch));
}
