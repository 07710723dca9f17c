using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Kitchen.Trash;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>
/// Follows whatever has been in the hand, to tell how much stock is out in cups and ladles, and to write off what is seen to be lost in
/// one of the few ways in which it can be.
/// </summary>
/// <param name="writeOff">Takes so many servings off the books.</param>
internal sealed class Waste(Action<ItemType, int> writeOff)
{
    private static readonly HashSet<ItemType> DrinkStock = [.. Catalogue.Drinks.SelectMany(Larder.PacksFor).Select(pack => pack.ItemType)];

    private readonly TrashCan can = DrinkScripts.Only<TrashCan>();
    private readonly List<TeaDispenser> taps = [.. App.Scenes.FindAll<TeaDispenser>()];
    private readonly Dictionary<Base_Grab, ItemType[]> followed = StockScripts.Packages.Concat<Base_Grab>(Larder.LooseJugs)
        .ToDictionary(item => item, ServingsIn);

    private readonly Dictionary<ContainerItem, int> snacks = App.Scenes.FindAll<ContainerItem>()
        .Where(store => Catalogue.Stock.Find(store.ItemTypeInContainer) is not null && !DrinkStock.Contains(store.ItemTypeInContainer))
        .ToDictionary(store => store, Larder.ServingsIn);

    private readonly Dictionary<DeliveryPackage, int> leftInDispenser = [];
    private HashSet<Base_Grab> outOfStore = [.. CupsAndStrawsOut], wasOutOfStore = [];
    private Base_Grab? lastHeld;
    private int binned;

    /// <summary>A serving on its way into a cup is in the cup already, and still in what it comes from.</summary>
    public bool IsPouring => taps.Exists(tap => tap.isInUse) || followed.Keys.Any(item => item is Cup { isAnimating_Filling: true });

    /// <summary>Out of the larder, and neither sold nor lost yet.</summary>
    public int InHandling(ItemType pack) => followed.Where(entry => entry.Key is not (DeliveryPackage or Base_Bottle))
        .Sum(entry => entry.Value.Count(serving => serving == pack));

    public void Forget(Base_Grab sold) => followed.Remove(sold);

    public void Watch()
    {
        var held = GrabDropManager.instance.Held;
        if (held is not null) followed.TryAdd(held, []);
        FollowWhatSlippedThroughTheHand();
        foreach (var (item, before) in followed.ToList()) Follow(item, before);
        WatchSnacks(held);
        (lastHeld, binned) = (held, can.CurrentAmountOfTrash);
    }

    /// <summary>The cups and straws that are out of their stores: in the hand, in the world or sold.</summary>
    private static IEnumerable<Base_Grab> CupsAndStrawsOut => Larder.Carriables.Where(item => item is Cup or Straw);

    /// <summary>
    /// A click and a throw in one frame take a cup or a straw from its store and send it flying, so it is never seen in the hand. It is
    /// followed from the frame in which it first lies out; one that has long been out, such as a cup that was sold, is not.
    /// </summary>
    private void FollowWhatSlippedThroughTheHand()
    {
        (wasOutOfStore, outOfStore) = (outOfStore, wasOutOfStore);
        outOfStore.Clear();
        outOfStore.UnionWith(CupsAndStrawsOut);
        foreach (var item in outOfStore.Where(item => !wasOutOfStore.Contains(item))) followed.TryAdd(item, []);
    }

    private static ItemType[] ServingsIn(Base_Grab item) => item switch
    {
        { Node.IsShown: false } => [],
        DeliveryPackage { ItemTypeInDeliveryPackage: var pack } box =>
            [.. Enumerable.Repeat(pack, Larder.ServingsIn(pack, box.CurrentItemAmount))],
        Base_Bottle { HasInfiniteAmount: false } jug => [.. Enumerable.Repeat(jug.ItemType, jug.CurrentAmount)],
        Cup cup => [.. cup.List_CurrentItemsInsideCup.Select(Larder.PackOf).Where(DrinkStock.Contains), ItemType.Cup],
        Base_Ladle { isFilled: true } tool => [tool.CurrentItemType_InLadle],
        Straw => [ItemType.Straw],
        _ => [],
    };

    private void Follow(Base_Grab item, ItemType[] before)
    {
        var now = followed[item] = ServingsIn(item);
        if (!item.Node.IsShown) followed.Remove(item);
        if (item is DeliveryPackage package) WatchRefill(package);
        if (now.Length > 0) return;

        // A cup with nothing but dry things in it may go back on the stack, which loses those.
        var isBinned = can.CurrentAmountOfTrash > binned;
        foreach (var serving in before.Where(serving => isBinned || (item is Cup && serving != ItemType.Cup))) writeOff(serving, 1);
    }

    /// <summary>A dispenser is emptied before it is refilled.</summary>
    private void WatchRefill(DeliveryPackage package)
    {
        if (package is { isAnimatingRefill: true, CurrentContainerItem: Container_Refill_By_One_Animation dispenser })
        {
            leftInDispenser[package] = Larder.ServingsIn(dispenser);
        }
        else if (leftInDispenser.Remove(package, out var left))
        {
            writeOff(package.ItemTypeInDeliveryPackage, left);
        }
    }

    /// <summary>Nobody orders a snack, so a unit is lost as it comes to the hand, and found again if the hand puts it back.</summary>
    private void WatchSnacks(Base_Grab? held)
    {
        foreach (var (store, before) in snacks)
        {
            var taken = before - Larder.ServingsIn(store);
            if (taken == 0) continue;
            if (held != lastHeld && taken == (held is null ? -1 : 1)) writeOff(store.ItemTypeInContainer, taken);
            snacks[store] = before - taken;
        }
    }
}
