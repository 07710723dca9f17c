using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Tests.Game.Customers;

/// <summary>Short cuts to a customer at the counter and to a finished drink.</summary>
internal static class Counter
{
    /// <summary>The second day, on which every customer orders <paramref name="drinks"/> and pays in one way.</summary>
    public static Playtester Open(bool byCard, params MenuType[] drinks) => Open(byCard, drinks, new Device());

    public static Playtester Open(bool byCard, MenuType[] drinks, Device device)
    {
        var play = new Playtester(setup => setup with { Device = device });
        PlayerDataManager.SavedDay.Save(2);
        Install(byCard, drinks);
        play.UntilOpen();
        play.WaitForOrder();
        return play;
    }

    /// <summary>Quits and continues the day, on which the customers order and pay as before.</summary>
    public static void ComeBack(this Playtester play, bool byCard, params MenuType[] drinks)
    {
        play.Quit();
        play.Relaunch();
        Install(byCard, drinks);
        play.UntilOpen();
    }

    private static void Install(bool byCard, MenuType[] drinks)
    {
        var switches = new DebugManager();
        SwitchBoard.Install(switches);
        (switches.ForceCardPayment, switches.ForceDollarBillPayment) = (byCard, !byCard);
        switches.UseDebug_ListCustomerOrdersForTheDay = true;
        switches.DebugList_CustomerOrdersForTheDay = [.. Enumerable.Repeat(new CustomerOrder([.. drinks.Select(Catalogue.Drink)]), 8)];
    }

    /// <summary>Puts a cup that counts as the drink into the hand, and serves it.</summary>
    public static void ServeReadyMade(this Playtester play, MenuType drink, ItemType without = ItemType.None)
    {
        var cup = PoolManager.instance.SpawnFromPool($"{ItemType.Cup}", Vector3.Zero, Quaternion.Identity)!.Get<Cup>();
        cup.List_CurrentItemsInsideCup.AddRange(Catalogue.Drink(drink).IngredientsNeeded.Except([without]).Reverse());
        cup.OnGrab();
        play.ServeHeld();
    }
}
