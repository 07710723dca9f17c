using PearlLane.Content.Scenes;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.LooseItems;

namespace PearlLane.Content.Props.Management;

/// <summary>Where packages land, and where they are kept.</summary>
public static class PackageStorage
{
    /// <summary>Packages land with their labels towards the way in from the shop.</summary>
    public const float LandingYaw = -90;

    /// <summary>Enough air between piles that each box reads on its own.</summary>
    private const float Gap = 0.1f;

    /// <summary>Turned a quarter, a box's depth lies along the world's x.</summary>
    private static readonly Vector2 Footprint = new(PackageModel.Depth, PackageModel.Width);

    /// <summary>The middle of the mark first, then beside and behind it, and only last in front, where a pile hides the others.</summary>
    private static readonly Vector2[] Piles =
        [new(0, 0), new(-1, 0), new(1, 0), new(0, 1), new(-1, 1), new(1, 1), new(1, -1), new(0, -1), new(-1, -1)];

    private static readonly Shape Edges = Joinery.Frame(Palette.Cream, PackageModel.Shut.Bounds.Grown(0.002f), 0.005f);

    private static readonly Bounds SpotSpace = new(new Vector3(-0.27f, 0, -0.2f), new Vector3(0.27f, 0.42f, 0.2f));

    public static DeliveryBay Bay { get; } = new(
        Array.ConvertAll(Piles, pile => new Vector3(pile.X * (Footprint.X + Gap), 0, pile.Y * (Footprint.Y + Gap))),
        Footprint,
        UsualDrop: 1.5f,
        HighestDrop: 2.5f);

    public static void Build(Node root)
    {
        var storage = root.Child("Packages");
        storage.AddPool(ItemType.DeliveryPackage, 2, PackageProp.Build);
        foreach (var spot in ShopPlan.ShelfSpots)
        {
            storage.Child("Shelf spot", spot.Position, spot.Angles)
                .AddSlot(new Shelf_DropOff { List_AcceptedItems = [ItemType.DeliveryPackage] }, SpotSpace, PackageModel.Shut, Edges);
        }
    }
}
