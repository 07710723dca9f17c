using PearlLane.Content.Tables;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Staffing;
using PearlLane.Game.Tutorials;
using static PearlLane.Playtest.Scripts.RegisterScripts;
using static PearlLane.Playtest.Scripts.StaffScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>The shop's money and stock from one load on, reckoned by the price lists from what is seen sold, bought and wasted.</summary>
internal sealed class Ledger(int day)
{
    private readonly Dictionary<ItemType, int> stock = Catalogue.Stock.AllShopItems.ToDictionary(pack => pack.ItemType, Larder.ServingsOf);
    private readonly HashSet<int> deliveries = [.. Deliveries.Select(delivery => delivery.PendingDeliveryID)];
    private readonly HashSet<LicenseType> licences = [.. Catalogue.Licences.Select(licence => licence.LicenseType).Where(IsOwned)];
    private long cents = Money.Cents(Shop.CurrentMoney);
    private long earned = Money.Cents(Shop.CurrentMoneyEarned_ForTheDay);
    private long spent = Money.Cents(Shop.CurrentMoneySpent_ForTheDay);
    private long unserved;
    private long spentPayment = Money.Cents(Shop.PaymentSpentBeforeServing);
    private (int Level, float Experience) progress = (Shop.CurrentShopLevel, Shop.CurrentShopExp);
    private int served = Orders.CurrentIndexOrders;
    private bool isHired = Hiring.hasHired_Staff_Cashier;
    private bool wasPaid;
    private bool hasReadTheReport;
    private int paymentsForOrder;
    private List<ContainerItem>? lessonGifts =
        Tutorial_Classic_Milk_Tea.instance?.Stores.Where(store => Larder.ServingsIn(store) == 0).ToList();

    public int Day => day;

    /// <summary>What a save holds, which leaves out the payment for a drink not yet served, as far as it has not been spent.</summary>
    public long CentsToKeep => cents - unserved;

    public long EarningsToKeep => earned - unserved;

    /// <summary>What the customer who comes again after a load does not pay a second time.</summary>
    public long PaymentSpentToKeep => spentPayment;

    /// <summary>As it was when the last order was served, since the order at the counter is keyed again after a load.</summary>
    public (int Level, float Experience) ProgressToKeep => progress;

    private static PlayerDataManager Shop => PlayerDataManager.instance;

    private static List<PendingDeliveryData> Deliveries => DeliveryManager.instance.List_PendingDeliveries_ToSave;

    private Waste Waste => field ??= new Waste((item, servings) => stock[item] -= servings);

    public void Watch()
    {
        Waste.Watch();
        WatchSales();
        WatchTheLesson();
        WatchPurchases();
        ReadTheReport();
        Compare("cents in hand", cents, Money.Cents(Shop.CurrentMoney));
        Compare("cents earned", earned, Money.Cents(Shop.CurrentMoneyEarned_ForTheDay));
        Compare("cents spent", spent, Money.Cents(Shop.CurrentMoneySpent_ForTheDay));
    }

    public void CheckStock()
    {
        if (Waste.IsPouring) return;
        foreach (var (item, servings) in stock)
        {
            Compare($"servings of {item}", servings, Larder.ServingsOf(Catalogue.Stock.Find(item)!) + Waste.InHandling(item));
        }
    }

    private static bool IsOwned(LicenseType licence) => LicensesManager.instance.GetLicense_IsOwned(licence);

    private static void Compare(string what, long booked, long found)
    {
        if (booked != found) throw new GameFaultException($"The ledger has {booked} {what}, and the shop {found}.");
    }

    private void WatchSales()
    {
        var drinks = Orders.CurrentCustomerOrder.List_MenuItems;
        if (Register.CustomerHasPaid && !wasPaid)
        {
            unserved = Math.Max(drinks.Sum(drink => Money.Cents(drink.Price)) - spentPayment, 0);
            (cents, earned) = (cents + unserved, earned + unserved);
            paymentsForOrder++;
        }
        wasPaid = Register.CustomerHasPaid;
        if (Orders.CurrentIndexOrders == served) return;

        if (paymentsForOrder != 1) throw new GameFaultException($"An order was paid {paymentsForOrder} times.");
        foreach (var pack in drinks.SelectMany(Larder.PacksFor)) stock[pack.ItemType]--;
        Orders.List_CurrentItemServed.ForEach(Waste.Forget);
        (served, paymentsForOrder, unserved, spentPayment) = (served + 1, 0, 0, 0);
        progress = (Shop.CurrentShopLevel, Shop.CurrentShopExp);
    }

    /// <summary>The lesson in making a drink begins by putting one unit into each of its stores that is empty.</summary>
    private void WatchTheLesson()
    {
        if (lessonGifts is null || Tutorial_Classic_Milk_Tea.instance!.Advice == Advice.None) return;
        foreach (var store in lessonGifts) stock[store.ItemTypeInContainer] += Larder.ServingsIn(store.ItemTypeInContainer, 1);
        lessonGifts = null;
    }

    private void WatchPurchases()
    {
        foreach (var delivery in Deliveries.Where(delivery => deliveries.Add(delivery.PendingDeliveryID)))
        {
            foreach (var pack in delivery.List_ItemType_ShopItems.Select(item => Catalogue.Stock.Find(item)!))
            {
                Spend(pack.PackPrice);
                stock[pack.ItemType] += Larder.ServingsIn(pack.ItemType, pack.ItemAmount);
            }
        }
        foreach (var licence in Catalogue.Licences.Where(licence => IsOwned(licence.LicenseType) && licences.Add(licence.LicenseType)))
        {
            Spend(licence.Price);
        }
        if (Hiring.hasHired_Staff_Cashier && !isHired) Spend(HiringManager.Wage);
        isHired = Hiring.hasHired_Staff_Cashier;
    }

    /// <summary>What the player is told at the door must be what the ledger saw happen today.</summary>
    private void ReadTheReport()
    {
        var game = GameManager.instance;
        if (hasReadTheReport || !game.Popup_DayReport.Node.IsShown) return;
        hasReadTheReport = true;

        var balance = (earned - spent) / 100f;
        var booked = string.Join(", ", served, Money.Spaced(earned / 100f), Money.Spaced(spent / 100f),
            (balance >= 0 ? "$ +" : "$ ") + Money.Plain(balance));
        Label[] report = [game.DayReport_TotalCustomersText, game.DayReport_TotalEarnedText, game.DayReport_TotalSpentText,
            game.DayReport_BalanceText];
        var shown = string.Join(", ", report.Select(label => label.Text));
        if (shown != booked) throw new GameFaultException($"The report says {shown}, and the ledger {booked}.");
    }

    /// <summary>What is spent of an unserved payment can no longer be left out of a save.</summary>
    private void Spend(float price)
    {
        (cents, spent) = (cents - Money.Cents(price), spent + Money.Cents(price));
        var spentOfPayment = Math.Clamp(unserved - cents, 0, unserved);
        (unserved, spentPayment) = (unserved - spentOfPayment, spentPayment + spentOfPayment);
    }
}
