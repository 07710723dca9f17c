using PearlLane.Content.Props.Drinks.Models;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Stock;

namespace PearlLane.Content.Props.Drinks;

/// <summary>The stores that the player takes from by hand, by scoop or by ladle.</summary>
public static class StoreProps
{
    private const int Full = 20;
    private const int Half = 10;

    /// <summary>A full tub's content lies this high, and sinks as far as the dip does.</summary>
    private const float Brim = StoreModels.BinHeight - 0.028f;
    private const float Sinks = 0.07f;

    /// <summary>
    /// A tub's card is nearly as wide as the tub, and keeps a finger's width from its neighbours'. It hangs high enough on the tub's
    /// front that the ladle, held to a cup before the tub, stays below its count.
    /// </summary>
    private const float LabelWidth = 0.235f, LabelLift = 0.1f;

    private static readonly Vector3 FacingPlayer = new(0, 180, 0);
    private static readonly Shape[] StrawPacks = [.. Enumerable.Range(0, 4).Select(StoreModels.Straws)];
    /// <summary>
    /// The height of the highest tip of the straws that stand in the pot. A straw dropped in is taken in there, as it lands on them,
    /// rather than at the pot's floor, to which it would go down through them.
    /// </summary>
    private static readonly float StrawTips = StrawPacks.Max(pack => pack.Bounds.Max.Y);
    private static readonly Shape CupsPreview = CupModel.Cup.Scaled(1.08f, 1.5f, 1.08f), StrawsPreview = StrawPacks[0].Scaled(1.1f);
    private static readonly Dictionary<ItemType, (Shape Bin, Shape Content)> Bins = [];

    /// <summary>The ice and the tubs beside it.</summary>
    private static readonly SizeGroup Toppings = new();

    public static ContainerItem Cups(Node node)
    {
        node.ShowStatic(StoreModels.CupStand).Solid(new(-0.165f, 0, -0.17f), new(0.165f, 0.36f, Stations.Wall));
        var stacks = Array.ConvertAll(
            StoreModels.StackPlaces, place => node.Child("Stack", place, FacingPlayer).Show(StoreModels.CupStack));
        var preview = node.Ghost(CupsPreview, StoreModels.StackPlaces[0]);
        var count = StockLabel.Card(node, ItemType.Cup, 0.22f, new(0, 0.06f, -0.182f));
        var cups = Packed(ItemType.Cup, stacks, preview, count, StoreModels.TopOfStack);
        return node.AddInteractive(cups, new Bounds(new(-0.175f, 0, -0.2f), new(0.175f, 0.4f, Stations.Wall)));
    }

    public static ContainerItem Straws(Node node)
    {
        node.ShowStatic(StoreModels.StrawPot).Solid(new(-0.07f, 0, -0.1f), new(0.07f, 0.17f, 0.07f));
        var packs = Array.ConvertAll(StrawPacks, pack => node.Child("Straws").Show(pack));
        var count = StockLabel.Card(node, ItemType.Straw, 0.19f, new(0, 0.052f, -0.094f), lean: 28);
        var straws = Packed(ItemType.Straw, packs, node.Ghost(StrawsPreview), count, StrawTips);
        return node.AddInteractive(straws, new Bounds(new(-0.1f, 0, -0.125f), new(0.1f, 0.3f, 0.09f)));
    }

    public static ContainerItem Ice(Node node) => Bin(node, ItemType.Ice, StoreModels.IceBinSize, Spoon.Scoop, Full);

    public static ContainerItem Tub(Node node, ItemType topping) =>
        Bin(node, topping, StoreModels.TubSize, Spoon.Ladle, topping == ItemType.Boba_Tapioca ? Full : Half);

    /// <summary>
    /// A unit dropped in vanishes <paramref name="landing"/> above the last pack's foot, which stands while any unit is left: on top
    /// of what stands there, so that it goes down through none of it.
    /// </summary>
    private static ContainerItem Packed(ItemType item, Node[] packs, Node preview, Label count, float landing) => new()
    {
        ItemTypeInContainer = item,
        DefaultItemAmount = Full,
        CurrentAmountOfIngredient_Text = count,
        Pack1 = packs[0],
        Pack2 = packs[1],
        Pack3 = packs[2],
        Pack4 = packs[3],
        MinAmountPack3ToHide = StoreModels.UnitsInPack,
        Pack1_HologramYellow = preview,
        UseCustomObjectsForRefillAnimation = true,
        CustomObject_PoolTagName = Stations.AddRefillPool(item),
        EnableCopyRotationForRefillAnimation = true,
        TargetForRefillingAnimation =
            packs[0].Parent!.Child("Refill target", packs[3].LocalPosition + new Vector3(0, landing, 0), FacingPlayer),
    };

    private static ContainerItem Bin(Node node, ItemType item, Vector2 size, Spoon spoon, int amount)
    {
        if (!Bins.TryGetValue(item, out var shapes))
        {
            var bin = item == ItemType.Ice ? StoreModels.IceBin : StoreModels.Tub(item);
            Bins[item] = shapes = (bin, Morsels.Tubful(item, size.X - 0.03f, size.Y - 0.03f));
        }
        var corner = new Vector3(size.X / 2 + 0.007f, StoreModels.BinHeight, size.Y / 2);
        var body = node.Child("Bin").ShowStation(shapes.Bin, item);
        node.Solid(-corner.Flat(), corner with { Y = Brim, Z = Stations.Wall });

        var content = node.Child("Content", new(0, Brim, 0)).Show(shapes.Content);
        var dip = node.Child("Dip", angles: FacingPlayer).SetActive(false);
        var container = new ContainerItem
        {
            ItemTypeInContainer = item,
            DefaultItemAmount = amount,
            BlockInteractionWhenNOTGrabbing = true,
            List_ObjectsToOutline = [body],
            CurrentAmountOfIngredient_Text = StockLabel.Card(node, item, LabelWidth, new(0, LabelLift, -size.Y / 2 - 0.017f), lean: 20, Toppings),
            UseDecreaseContentInsteadOfPacks = true,
            ContentMesh = content,
            ContentMesh_MinY_Position = Brim - Sinks,
            Pack1_HologramYellow = node.Ghost(shapes.Content, new(0, Brim + 0.01f, 0)),
            Parent_Anim_Ladle = spoon == Spoon.Ladle ? dip : null,
            Parent_Anim_IceScoop = spoon == Spoon.Scoop ? dip : null,
            Audio_FillUp_Ice = DrinkSounds.ScoopIce,
            Audio_FillUp_Boba = DrinkSounds.ScoopToppings,
            UseCustomObjectsForRefillAnimation = true,
            CustomObject_PoolTagName = Stations.AddRefillPool(item),
            TargetForRefillingAnimation = content,
        };
        spoon.Dips(dip, item, Brim, container.AnimEvent_PlayAudio_TakeOut, container.AnimEvent_OnFinished_TakeOut);
        return node.AddInteractive(container, new Bounds(-corner.Flat() - new Vector3(0, 0, 0.03f), corner + new Vector3(0, 0.005f, 0)));
    }
}
