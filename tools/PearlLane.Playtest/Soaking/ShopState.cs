/*
 * Takes a snapshot of the running shop, works out what that snapshot should become after a load,
 * and lists where a later one departs from it. Read needs the shop scene up, as it goes through
 * the live managers. Continued, NextMorning and Restarted each return an altered copy to serve as
 * the expected state, and DifferencesFrom is then called on the state that was found. Collections
 * are boiled down to text, so that plain equality can compare them and a difference can be printed
 * as it stands.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Customers;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Management.Decorating;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Management.Ordering;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;
using PearlLane.Game.Player.LooseItems;
using PearlLane.Game.Player.Movement;
using static PearlLane.Playtest.Scripts.StaffScripts;
using static PearlLane.Playtest.Scripts.StockScripts;
using static PearlLane.Playtest.Scripts.TradeScripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>All that outlasts a load, read from the scene and never from the save, and what each kind of load makes of it.</summary>
public sealed record ShopState
{
    // What a restart takes back to the morning.
    public long Cents { get; init; }
    public int Level { get; init; }
    /// <summary>
    /// Compared exactly, with no tolerance for rounding.
    /// </summary>
    public float Experience { get; init; }
    public required string Containers { get; init; }
    public required string Shelves { get; init; }
    public required string LooseItems { get; init; }
    public required string Deliveries { get; init; }
    /// <summary>
    /// Level, limit and the active spots, as in "2 of 5: 1, 3".
    /// </summary>
    public required string Dirt { get; init; }
    /// <summary>
    /// The last character of each owned licence's key, in the dictionary's own order and not sorted
    /// as the other lists are.
    /// </summary>
    public required string Licences { get; init; }
    public required string Upgrades { get; init; }
    public required string Decor { get; init; }
    public int CashierCount { get; init; }

    // What every day starts afresh.
    public int Served { get; init; }
    /// <summary>
    /// After a load this is the day's orders less those served: with 12 a day and 5 served it is 7,
    /// and MayGoHome holds only once all 12 are served.
    /// </summary>
    public int CustomersLeft { get; init; }
    public bool MayGoHome { get; init; }
    public long Earned { get; init; }
    public long Spent { get; init; }
    public long PaymentSpent { get; init; }

    // What a restart leaves alone.
    public int Day { get; init; }

    /// <summary>Null where none was saved, so that any is right.</summary>
    public int? Seed { get; init; }
    public bool HasCashier { get; init; }
    public required string DrinksEverServed { get; init; }

    /// <summary>
    /// Has no setter, which keeps it out of the comparison in DifferencesFrom. Dividing by 100m
    /// keeps the cents: 1234 gives 12.34.
    /// </summary>
    public string Summary => $"served {Served}  earned {Earned / 100m,6:F2}  spent {Spent / 100m,6:F2}  money {Cents / 100m,7:F2}"
        + $"  level {Level,2}  licences {Licences,-4}  cashier {(HasCashier ? "yes" : "no "),-3}";

    public static ShopState Read()
    {
        var (shop, crowd, cleaning) = (PlayerDataManager.instance, CustomersManager.instance, CleaningManager.instance);
        // Splits the packages in two, so that one shows up either under Shelves or under
        // LooseItems, but not in both.
        var shelved = Packages.FindAll(IsShelved);
        return new ShopState
        {
            Cents = Money.Cents(shop.CurrentMoney),
            Level = shop.CurrentShopLevel,
            Experience = shop.CurrentShopExp,
            Containers = Listed(shop.List_AllContainerItems.Select(store =>
                (store.ContainerID, store.ItemTypeInContainer, store.GetCurrentItemAmount(false), store.GetCurrentItemAmount(true)))),
            Shelves = Listed(shelved.Select(Described)),
            LooseItems = Listed(Packages.Except(shelved).Concat<Base_Grab>(Larder.LooseJugs).Select(Described)),
            Deliveries = Listed(DeliveryManager.instance.List_PendingDeliveries_ToSave
                .Select(order => Listed(order.List_ItemType_ShopItems))),
            Dirt = $"{cleaning.CurrentDirtinessLevel} of {cleaning.MaxNumDirtySpotsToClean}: "
                + Listed(cleaning.List_AllDirtySpots.Where(spot => spot.isActive).Select(spot => spot.DirtySpotID)),
            Licences = string.Concat(LicensesManager.instance.Dictionary_Licenses
                .Where(owned => owned.Value).Select(owned => $"{owned.Key}"[^1])),
            Upgrades = Listed(UpgradesManager.instance!.Dictionary_Upgrades.Where(upgrade => upgrade.Value).Select(upgrade => upgrade.Key)),
            Decor = $"{CustomizationManager.instance.Current_Customization_Data}",
            CashierCount = Hiring.CountToSave,
            Served = Orders.CurrentIndexOrders,
            CustomersLeft = crowd.Amount_Customers_Who_Didnt_Order_Yet,
            MayGoHome = crowd.CanTriggerGoHome,
            Earned = Money.Cents(shop.CurrentMoneyEarned_ForTheDay),
            Spent = Money.Cents(shop.CurrentMoneySpent_ForTheDay),
            PaymentSpent = Money.Cents(shop.PaymentSpentBeforeServing),
            Day = GlobalVariablesManager.CurrentDayNumber,
            Seed = crowd.CurrentSeed_ListCustomers,
            HasCashier = Hiring.hasHired_Staff_Cashier,
            DrinksEverServed = Listed(Orders.List_Unique_Menu_Served_For_Achievement),
        };
    }

    /// <summary>Whoever had not been served comes again.</summary>
    public ShopState Continued() =>
        this with { CustomersLeft = Orders.MaxOrdersPerDay - Served, MayGoHome = Served == Orders.MaxOrdersPerDay };

    /// <summary>A new day draws customers of its own, whether or not an earlier one was restarted.</summary>
    public ShopState NextMorning() => (this with { Served = 0, Earned = 0, Spent = 0, PaymentSpent = 0, Seed = 0 }).Continued();

    /// <summary>Of a morning's state, whose hire comes back with the money that paid for it.</summary>
    public ShopState Restarted(ShopState lastSaved, int? seed) => this with { Seed = seed, DrinksEverServed = lastSaved.DrinksEverServed };

    /// <summary>
    /// Goes through the settable properties by reflection, so a new one is compared without being
    /// added here. The two sides are not alike: a null in the expected state matches anything,
    /// while a null found against an expected 7 is reported. CashierCount is passed over when the
    /// found state has no cashier. An empty list means that the states agree.
    /// </summary>
    public List<string> DifferencesFrom(ShopState expected) =>
    [
        .. from property in typeof(ShopState).GetProperties()
           where property.CanWrite && (HasCashier || property.Name != nameof(CashierCount))
           let values = (Found: property.GetValue(this), Expected: property.GetValue(expected))
           where values.Expected is not null && !Equals(values.Found, values.Expected)
           select $"{property.Name} should be {values.Expected}\n{property.Name} is {values.Found}",
    ];

    /// <summary>
    /// A package in the hand may still name a shelf as its place, so the held one is ruled out
    /// explicitly.
    /// </summary>
    private static bool IsShelved(Base_Grab item) =>
        item.CurrentDropOffThisItemIsIn is Shelf_DropOff && item != GrabDropManager.instance.Held;

    /// <summary>
    /// Sorts the finished texts, so the order in which the scene yields things makes no difference.
    /// The order is that of text, which puts 10 before 2; duplicates stay, and no entries give an
    /// empty string.
    /// </summary>
    private static string Listed<T>(IEnumerable<T> entries) => string.Join(", ", entries.Select(entry => $"{entry}").Order());

    /// <summary>What was in the hand comes back where the player stood.</summary>
    private static string Described(Base_Grab item)
    {
        var place = (item == GrabDropManager.instance.Held ? PlayerMovement.instance.Node : item.Node).Position;
        // Height counts only on a shelf, where it tells one board from another; elsewhere it is
        // set to 0, for a held item too.
        var height = IsShelved(item) ? place.Y : 0;
        // Two decimals absorb small shifts: 1.231 and 1.234 both read 1.23. The cast requires that
        // whatever is passed in is also an ILooseItem.
        return $"{item.ItemType} {((ILooseItem)item).Contents} at {place with { Y = height }:F2}";
    }
}
