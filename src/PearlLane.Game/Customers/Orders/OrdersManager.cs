/*
 * Chooses what each customer orders, and keeps the order counters, the saved progress and the
 * ingredient lookups that serving and the HUD rely on. CustomerNextOrder sets the current customer
 * and order, hands both to the register, resets the serving counts and informs the customer;
 * StartPreparingOrder later works from that state. CurrentIndexOrders picks the entry in the debug
 * and first-day lists and goes up with each completed order. OnStart hides the serve zone and the
 * HUD and may replace the day's order limit with a debug value.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Saving;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.DevTools;
using PearlLane.Game.Frontend.Options;
using PearlLane.Game.Management.Licensing;

namespace PearlLane.Game.Customers.Orders;

/// <summary>Owns the order of the customer at the counter, from its making to the hand-over of its drinks.</summary>
public sealed partial class OrdersManager : Component
{
    private const int DebugOrderCount = 10;

    private static readonly SavedValue<int> SavedCount = new("CurrentIndexOrders", isPossible: Possible.Count);
    private static readonly SavedList<MenuType> SavedDrinksServed = new("List_Unique_Menu_Served");
    private static readonly SavedList<List<MenuType>> SavedOrdersOfTheDay = new("List_FoodMenuTypes_From_ListCustomerOrder_ForTheDay");

    /// <summary>
    /// Set in OnCreate and null before that, despite its non-nullable type.
    /// </summary>
    public static OrdersManager instance { get; private set; } = null!;

    public required IReadOnlyList<Product_Menu_Item> List_AllAvailable_Menus { get; init; }
    public required IReadOnlyList<Ingredient> List_AllIngredients { get; init; }
    public IReadOnlyList<CustomerOrder> Day1_ListCustomerOrder { get; init; } = [];
    public IReadOnlyList<Node> ObjectsToHide { get; init; } = [];

    public int MaxOrdersPerDay { get; set; } = 8;

    /// <summary>The orders completed today, which is also the index of the next scripted one.</summary>
    public int CurrentIndexOrders { get; private set; }

    /// <summary>
    /// The count that SaveOrdersData writes; it is set together with CurrentIndexOrders on loading
    /// and on completing an order.
    /// </summary>
    public int IndexOrderToSave { get; private set; }
    public Customer? CurrentCustomer { get; private set; }
    public CustomerOrder CurrentCustomerOrder { get; private set; } = new([]);
    /// <summary>
    /// Rebuilt whenever a random order is generated, so it is empty until the first one.
    /// </summary>
    public List<Product_Menu_Item> List_CurrentlyAvailable_Menus { get; private set; } = [];
    public List<MenuType> List_Unique_Menu_Served_For_Achievement { get; private set; } = [];
    public List<CustomerOrder> Debug_ListRandomOrders { get; private set; } = [];

    /// <summary>The licence that the drink needs is owned.</summary>
    public static bool IsOnSale(Product_Menu_Item drink) => LicensesManager.instance.GetLicense_IsOwned(drink.LicenseType);

    /// <summary>Whether two lists hold the same things as often, in any order. Lists of one length are left sorted.</summary>
    public static bool AreListsEqual<T>(List<T> list1, List<T> list2)
    {
        if (list1.Count != list2.Count) return false;
        // Sorting makes equal contents line up: 2, 1, 1 and 1, 2, 1 both become 1, 1, 2. Repeated
        // entries therefore count, which a comparison of sets would miss.
        list1.Sort();
        list2.Sort();
        return list1.SequenceEqual(list2);
    }

    /// <summary>
    /// MenuTypes builds new lists, so the sorting does not reorder the drinks of the orders
    /// themselves.
    /// </summary>
    public static bool AreOrdersEqual(CustomerOrder order1, CustomerOrder order2) => AreListsEqual(order1.MenuTypes(), order2.MenuTypes());

    /// <summary>
    /// An empty new order is never the same as the current one, although two empty lists would
    /// compare as equal.
    /// </summary>
    public bool CheckIfNewOrderIsSameAsTheCurrentOrder(CustomerOrder NewRandomOrder) =>
        NewRandomOrder.List_MenuItems.Count > 0 && AreOrdersEqual(CurrentCustomerOrder, NewRandomOrder);

    public Customer? GetCurrentCustomer() => CurrentCustomer;

    public CustomerOrder GetCurrentCustomerOrder() => CurrentCustomerOrder;

    public int GetCurrentIndexOrder() => CurrentIndexOrders;

    public int GetMaxOrdersPerDay() => MaxOrdersPerDay;

    public IReadOnlyList<Ingredient> GetList_All_Ingredients() => List_AllIngredients;

    public void CustomerNextOrder(Customer NewCustomer)
    {
        CurrentCustomer = NewCustomer;
        // Each source is asked only if the one before it gave null. With three scripted orders on
        // the first day and no debug order, indexes 0 to 2 come from the script and index 3 is
        // random.
        CurrentCustomerOrder = DebugOrder() ?? ScriptedOrder() ?? GenerateRandomCustomerOrder();
        CashRegisterManager.instance.InitializeNewCustomerAndOrder(NewCustomer, CurrentCustomerOrder.List_MenuItems);
        NumCorrectItemsInCurrentOrder = 0;
        // The serving check measures the cups against this number, so it has to change together
        // with the order.
        MaxItemsInCurrentOrder = CurrentCustomerOrder.List_MenuItems.Count;
        NewCustomer.InitializeCustomerOrderEvents(CurrentCustomerOrder);
    }

    /// <summary>The ingredients of a drink, in the order in which they are listed.</summary>
    public List<Ingredient> RecipeOf(Product_Menu_Item drink)
    {
        // FindIngredient gives null for an unknown type and OfType drops it, so the recipe can be
        // shorter than the drink's own list.
        List<Ingredient> recipe = [.. drink.IngredientsNeeded.Select(FindIngredient).OfType<Ingredient>()];
        GameManager.instance.SortListIngredients_ByPriority(recipe!);
        return recipe;
    }

    public void LoadOrdersData()
    {
        IndexOrderToSave = CurrentIndexOrders = SavedCount.Load(0);
        List_Unique_Menu_Served_For_Achievement = SavedDrinksServed.Load();
    }

    public void SaveOrdersData(bool isEndOfDay)
    {
        // At the end of a day the stored count is left as it is, while the drinks served are
        // written in both cases.
        if (!isEndOfDay) SavedCount.Save(IndexOrderToSave);
        SavedDrinksServed.Save(List_Unique_Menu_Served_For_Achievement);
    }

    /// <summary>
    /// Clears only stored values: the counters in memory stay, and so does the stored list of
    /// drinks served.
    /// </summary>
    public void ResetOrdersData()
    {
        SavedCount.Save(0);
        SavedOrdersOfTheDay.Save([]);
    }

    /// <summary>
    /// Adds rows without setting a customer or OrderIsPending, so the list stays hidden until an
    /// order is pending and it is told to show.
    /// </summary>
    public void Debug_Order(Product_Menu_Item Order)
    {
        CurrentCustomerOrder = new CustomerOrder([Order]);
        AddOrder_ToTopLeftHUD();
    }

    public void Debug_GenerateRandomCustomersOrder()
    {
        // The number of orders is fixed and above zero, so taking the last one below cannot fail.
        Debug_ListRandomOrders = [.. Enumerable.Range(0, DebugOrderCount).Select(_ => GenerateRandomCustomerOrder())];
        CurrentCustomerOrder = Debug_ListRandomOrders[^1];
    }

    public void Debug_CompleteOrder() => DebugManager.instance?.OnClick_Button_Test1();

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        foreach (var node in ObjectsToHide) node.SetActive(false);
        ParentServeZone.SetActive(false);
        SetOrdersListHUDisShowing(false);
        ClearOrdersList_And_HUD();
        Base_OptionsManager.Current?.Action_OnChangeLanguage += Event_OnChangeLanguage;

        if (DebugManager.instance is not { } debug) return;

        // A day without any order could never be ended.
        var listed = debug.UseDebug_ListCustomerOrdersForTheDay ? debug.DebugList_CustomerOrdersForTheDay.Count : 0;
        // A filled debug list goes before the forced number: three listed orders make a day of
        // three. An empty list counts as 0 and leaves the choice to the forced number.
        if (listed > 0) MaxOrdersPerDay = listed;
        else if (debug.Force_MaxNumber_OfOrdersPerDay) MaxOrdersPerDay = debug.MaxNumberOfOrdersPerDay;
    }

    protected override void OnDisable() => Base_OptionsManager.Current?.Action_OnChangeLanguage -= Event_OnChangeLanguage;

    /// <summary>
    /// Gives null, which passes the choice on to the next source, when the debug list is switched
    /// off, is meant for another day or has no entry at the current index.
    /// </summary>
    private CustomerOrder? DebugOrder()
    {
        if (DebugManager.instance is not { UseDebug_ListCustomerOrdersForTheDay: true } debug) return null;
        if (!debug.UseDebugOrder_OnlyThisDay)
        {
            Log.Debug("#ORDER#Debug : Using Debug Order on ALL days!");
        }
        else if (debug.OnlyDayDebugOrder != GlobalVariablesManager.CurrentDayNumber)
        {
            Log.Debug("#ORDER#Debug : NO DebugOrder on ths current day...");
            return null;
        }
        return debug.DebugList_CustomerOrdersForTheDay.ElementAtOrDefault(CurrentIndexOrders);
    }

    private CustomerOrder? ScriptedOrder() =>
        GlobalVariablesManager.IsFirstDay ? Day1_ListCustomerOrder.ElementAtOrDefault(CurrentIndexOrders) : null;

    private CustomerOrder GenerateRandomCustomerOrder()
    {
        // An empty menu is only logged; the method goes on and returns an order without drinks.
        if (List_AllAvailable_Menus.Count == 0)
        {
            Log.Error("GenerateRandomCustomerOrder() List_AllAvailable_Menus is not initialized or empty.");
        }
        // Filtered anew for each order, so a licence gained in between counts from the next random
        // order on.
        List_CurrentlyAvailable_Menus = [.. List_AllAvailable_Menus.Where(IsOnSale)];
        // A random order holds one drink, or none if no drink is on sale, and the pick is made
        // only from a filled list.
        return new CustomerOrder(List_CurrentlyAvailable_Menus.Count > 0 ? [App.Random.Pick(List_CurrentlyAvailable_Menus)] : []);
    }

    /// <summary>
    /// Returns the first ingredient of the type, or logs an error and returns null, which both
    /// RecipeOf and CheckIfDrinkIsCorrect skip over.
    /// </summary>
    private Ingredient? FindIngredient(ItemType type)
    {
        var found = List_AllIngredients.FirstOrDefault(ingredient => ingredient.ItemType == type);
        if (found is null) Log.Error("#ORDER#Can't find ingredient needed to add ingredient! Check the List Ingredients in Inspector!");
        return found;
    }
}
