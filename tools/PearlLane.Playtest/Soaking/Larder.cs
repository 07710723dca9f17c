using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using static PearlLane.Playtest.Scripts.StockScripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>The stock counted in servings, of which a jug of milk holds several and any other unit one.</summary>
internal static class Larder
{
    private static (Node? Scene, long Frame, List<Base_Grab> Items) lastLook;

    /// <summary>What the drinks that are on sale are made of.</summary>
    public static IEnumerable<ShopItem> InUse => Catalogue.Drinks.Where(OrdersManager.IsOnSale).SelectMany(PacksFor).Distinct();

    /// <summary>The scene is searched once a frame at most, since the stock is asked after hundreds of times between two chores.</summary>
    public static List<Base_Grab> Carriables
    {
        get
        {
            if ((lastLook.Scene, lastLook.Frame) == (App.Scenes.Root, Clock.Frame)) return lastLook.Items;
            lastLook = (App.Scenes.Root, Clock.Frame, [.. App.Scenes.FindAll<Base_Grab>().Where(item => item.Node.IsShown)]);
            return lastLook.Items;
        }
    }

    /// <summary>In the hand or lying about. Those that fly into the fridge are only for show, and still count as in their box.</summary>
    public static IEnumerable<Base_Bottle> LooseJugs => Carriables.OfType<Base_Bottle>()
        .Where(jug => jug.ItemType == ItemType.Milk_Jug)
        .Where(jug => jug == GrabDropManager.instance.Held || jug.Amount_Text_Dropped_Go!.IsActive);

    /// <summary>The packs that one drink takes a serving from.</summary>
    public static IEnumerable<ShopItem> PacksFor(Product_Menu_Item drink) => drink.IngredientsNeeded.Append(ItemType.Cup)
        .Select(item => Catalogue.Stock.Find(PackOf(item))).OfType<ShopItem>();

    public static ItemType PackOf(ItemType ingredient) => ingredient == ItemType.Milk ? ItemType.Milk_Jug : ingredient;

    public static int ServingsIn(ItemType item, int units) =>
        units * (item == ItemType.Milk_Jug ? ContainersOf(item)[0].DefaultItemAmount_ForObject_Inside_Container : 1);

    public static int ServingsIn(ContainerItem container) => container.Current_Container_ItemAmount
        * (container.isContainerForObjects_WithTheirOwnAmount ? container.Current_ObjectInsideContainer_ItemAmount : 1);

    public static int ReadyToUse(ShopItem pack) => ContainersOf(pack.ItemType).Sum(ServingsIn);

    public static int Boxed(ShopItem pack) => Carriables.OfType<DeliveryPackage>()
        .Where(package => package.ItemTypeInDeliveryPackage == pack.ItemType)
        .Sum(package => ServingsIn(pack.ItemType, package.CurrentItemAmount));

    /// <summary>All that is paid for and not used, wherever it is.</summary>
    public static int ServingsOf(ShopItem pack)
    {
        var ordered = DeliveryManager.instance.List_PendingDeliveries_ToSave
            .Sum(delivery => delivery.List_ItemType_ShopItems.Count(item => item == pack.ItemType));
        var loose = pack.ItemType == ItemType.Milk_Jug ? LooseJugs.Sum(jug => jug.CurrentAmount) : 0;
        return ReadyToUse(pack) + Boxed(pack) + ServingsIn(pack.ItemType, ordered * pack.ItemAmount) + loose;
    }
}
