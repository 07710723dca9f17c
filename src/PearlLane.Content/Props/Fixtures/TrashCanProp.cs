using PearlLane.Content.Scenes;
using PearlLane.Content.Shop;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Trash;
using static PearlLane.Content.Kit.Joinery;
using static PearlLane.Content.Props.Fixtures.TrashModels;

namespace PearlLane.Content.Props.Fixtures;

/// <summary>The can at the end of the work aisle, and the bag that comes out of it.</summary>
public static class TrashCanProp
{
    private const float Span = 2 * CanRadius;

    /// <summary>What the shop cannot buy again. The ladle and the scoop are not here, since the can only ever empties them.</summary>
    private static readonly ItemType[] Irreplaceable =
    [
        ItemType.None, ItemType.TrashBag, ItemType.Broom, ItemType.FriesBasket, ItemType.Syrup_Strawberry, ItemType.Syrup_Chocolate,
        ItemType.SauceKetchup, ItemType.SauceMayo, ItemType.SauceMustard, ItemType.SauceBarbecue,
    ];

    public static TrashCan Build(Node parent)
    {
        var stand = parent.Child("Trash", ShopPlan.TrashCan, new Vector3(0, -90, 0));
        var node = stand.Child("Trash can").ShowStatic(Can);
        var (lining, garbage) = (node.Child("Lining").Show(OpenBag), node.Child("Garbage").Show(Garbage));
        var can = node.AddInteractive(
            new TrashCan
            {
                StartEnabled = false,
                List_ItemsThatCantBeTrashed = Irreplaceable,
                List_GarbageMeshes = [garbage],
                TrashBagOpenMesh = lining,
                Audio_ThrowIn = ShopSounds.TrashThrowIn,
                Audio_PutBackTrashBag = ShopSounds.TrashPutBackBag,
            },
            Standing(Span + 0.06f, CanHeight + 0.06f, Span + 0.06f));

        // Its top is barely above the floor of the can, so that whatever lies there is selected first, and it hugs the
        // sides, so that it hides nothing that lies at their foot.
        stand.Child("Bag").AddInteractive(
            new TrashBagHandle { TrashCan = can, StartEnabled = false, List_ObjectsToOutline = [lining, garbage] },
            Standing(Span + 0.01f, CanFloor + 0.02f, Span + 0.01f));

        var opening = stand.Child("Opening");
        opening.Layer = Layer.Sensor;
        opening.Add(BoxCollider.Filling(Bounds.Around(new(0, CanFloor + 0.04f, 0), new(Span - 0.1f, 0.08f, Span - 0.1f)), isTrigger: true));
        opening.Add(new TriggerTrashCan { TrashCan = can });

        new Fixture()
            .Solid(Standing(Span, CanFloor, Span))
            .Guard(Rim(Span, Span, CanFloor, CanHeight, 0.02f))
            .Put(stand, "Body");
        parent.AddPool(ItemType.TrashBag, 1, BuildBag);
        return can;
    }

    private static Node BuildBag(Node parent)
    {
        var node = parent.Child("Trash bag");
        node.Add(new RigidBody { Mass = 1.5f, Bounce = 0.05f, Friction = 0.9f });
        node.Add(BoxCollider.Filling(Standing(0.3f, 0.33f, 0.3f)));
        node.AddCarriable(
            new TrashBagFull
            {
                ItemType = ItemType.TrashBag,
                Default_Obj = node.Child("Bag").Show(FullBag),
                GrabParent_LocalPosition = new Vector3(0.17f, -0.28f, 0.2f),
                Audio_HitLid = ShopSounds.BagHitsLid,
            },
            ItemSounds.Bag,
            FullBag);
        return node;
    }
}
