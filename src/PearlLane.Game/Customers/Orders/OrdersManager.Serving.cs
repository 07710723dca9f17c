/*
 * Takes an order from the opening of the serve spots to the hand-over of the cups.
 * StartPreparingOrder fills the HUD and opens the spots, which then report cups through
 * AddItemServed and RemoveItemServed. UpdateCurrentItemsServed compares the cups with the order
 * and counts the correct ones. When the count fits, CompleteOrder runs as a routine, books the
 * progress and ends in HandOver, which resets the state. IsCompleting makes further checks return
 * early in the meantime.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Register;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Particles;

namespace PearlLane.Game.Customers.Orders;

// The serve spots, the check of what stands on them, and the completion of the order.
public sealed partial class OrdersManager
{
    private const float CompletionBeat = 0.5f;
    private const float OrderExp = 100;
    private const float PlayTestOrderExp = 500;

    /// <summary>Raised on the first day only.</summary>
    public event Action<ItemType>? Action_OnAddItemServed;

    public event Action? Action_OnOrderCompleted_Immediately_ByOrdersManager;

    public required Node ParentServeZone { get; init; }

    /// <summary>The spot of a single drink; the other two take a pair.</summary>
    public required Serve_DropOff Serve_DropOff_1 { get; init; }

    public required Serve_DropOff Serve_DropOff_2 { get; init; }
    public required Serve_DropOff Serve_DropOff_3 { get; init; }
    public required ParticleEmitter FX_CompleteOrder { get; init; }

    /// <summary>What stands on the spots, in the order in which it was put there.</summary>
    public List<Base_Grab> List_CurrentItemServed { get; } = [];

    public int NumCorrectItemsInCurrentOrder { get; private set; }
    public int MaxItemsInCurrentOrder { get; private set; }

    /// <summary>An order is paid and waits for its drinks.</summary>
    public bool OrderIsPending { get; private set; }

    /// <summary>The right drinks stand on the spots, and the customer is about to take them.</summary>
    public bool IsCompleting { get; private set; }

    private Serve_DropOff[] Spots => [Serve_DropOff_1, Serve_DropOff_2, Serve_DropOff_3];

    public bool GetOrderIsPending() => OrderIsPending;

    public Base_Grab GetCurrentItemServed(int index) => List_CurrentItemServed[index];

    public void StartPreparingOrder()
    {
        AddOrder_ToTopLeftHUD();
        OrderIsPending = true;
        ParentServeZone.SetActive(true);
        // Spots opened for an earlier order are still active under the zone, so all are hidden
        // before the ones for this order are opened.
        foreach (var spot in Spots) spot.Node.SetActive(false);
        foreach (var spot in CurrentCustomerOrder.List_MenuItems.Count == 1 ? Spots[..1] : Spots[1..]) spot.Open();
    }

    public void AddItemServed(Base_Grab NewItemServed)
    {
        List_CurrentItemServed.Add(NewItemServed);
        UpdateCurrentItemsServed();
        if (GlobalVariablesManager.IsFirstDay) Action_OnAddItemServed?.Invoke(NewItemServed.ItemType);
    }

    public void RemoveItemServed(Base_Grab ItemToRemove)
    {
        List_CurrentItemServed.Remove(ItemToRemove);
        // Checks again only if as many cups remain as were correct before. With one right and one
        // wrong cup, taking either away leaves 1 and 1, so the remaining cup is checked. With two
        // wrong cups, 1 remains against 0, and the faults and the bubble are cleared without a
        // check.
        if (List_CurrentItemServed.Count == NumCorrectItemsInCurrentOrder)
        {
            UpdateCurrentItemsServed();
            return;
        }

        NumCorrectItemsInCurrentOrder = 0;
        CurrentCustomer?.ResetWrongItemsInOrderDetails();
        CurrentCustomer?.SetDialogWrongOrderIsShowing(false);
    }

    /// <summary>Checks each cup against the order's line at the same position.</summary>
    public void UpdateCurrentItemsServed()
    {
        // Without the test of IsCompleting, a change of cups during the completion routine could
        // start that routine again.
        if (IsCompleting || CurrentCustomer is not { } customer) return;

        NumCorrectItemsInCurrentOrder = 0;
        customer.ResetWrongItemsInOrderDetails();
        for (var i = 0; i < Math.Min(List_CurrentItemServed.Count, CurrentCustomerOrder.List_MenuItems.Count); i++)
        {
            if (CheckIfDrinkIsCorrect(List_CurrentItemServed[i], i, customer)) NumCorrectItemsInCurrentOrder++;
        }
        customer.Update_WrongItemInOrderDetails_Displayed();

        if (DebugManager.instance is { CustomerAcceptAnyOrder: true }) StartRoutine(CompleteOrder());
        else CheckIfCurrentOrderIsCompletedAndCorrect(customer);
    }

    public IEnumerator<Wait> CompleteOrder()
    {
        IsCompleting = true;
        Action_OnOrderCompleted_Immediately_ByOrdersManager?.Invoke();
        CashRegisterManager.instance.SetCashRegisterIsEnabled(false);
        // Cups and spots are switched off for the length of the two waits; HandOver switches the
        // spots on again.
        foreach (var item in List_CurrentItemServed) item.SetIsEnabled(false);
        foreach (var spot in Spots) spot.SetIsEnabled(false);
        yield return Wait.Seconds(CompletionBeat);

        AudioManager.instance.ObjectiveCompleted.Play();
        FX_CompleteOrder.Play();
        PlayerDataManager.instance.AddExp(PlayTestManager.instance is null ? OrderExp : PlayTestOrderExp);
        // The count is raised before it is copied, so after the third order both values are 3.
        // They and the list of served drinks are up to date before KeepServedOrder is called.
        IndexOrderToSave = ++CurrentIndexOrders;
        // Union keeps each drink once: A and B served before, joined with an order of B, leave A
        // and B.
        List_Unique_Menu_Served_For_Achievement = [.. List_Unique_Menu_Served_For_Achievement.Union(CurrentCustomerOrder.MenuTypes())];
        PlayerDataManager.instance.KeepServedOrder();
        yield return Wait.Seconds(CompletionBeat);

        HandOver();
    }

    private void HandOver()
    {
        IsCompleting = OrderIsPending = false;
        SetOrdersListHUDisShowing(false);
        CurrentCustomer?.StartRoutine(CurrentCustomer.ReceiveOrder(List_CurrentItemServed));
        ClearOrdersList_And_HUD();
        CashRegisterManager.instance.SetCashRegisterIsEnabled(true);
        CashRegisterManager.instance.CompleteCurrentOrder();
        ParentServeZone.SetActive(false);
        // A spot still marked as occupied ignores this and stays off until Open frees it for a new
        // order.
        foreach (var spot in Spots) spot.SetIsEnabled(true);
    }

    private bool CheckIfDrinkIsCorrect(Base_Grab DrinkToCheck, int indexOrder, Customer customer)
    {
        // Each served item must be a Cup, or this cast throws.
        var contents = ((Cup)DrinkToCheck).List_CurrentItemsInsideCup;
        var needed = CurrentCustomerOrder.List_MenuItems[indexOrder].IngredientsNeeded;
        // Joins what is missing with what is too much. If A and B are needed and the cup holds A
        // and C, the faults are B, reported as missing, and C, reported as unexpected. Except
        // compares sets, so neither the order nor the repetition of ingredients matters.
        List<ItemType> faults = [.. needed.Except(contents), .. contents.Except(needed)];
        foreach (var type in faults)
        {
            // A type without a known ingredient is not shown to the customer, but it still counts
            // as a fault below.
            if (FindIngredient(type) is { } ingredient) customer.AddWrongItemInOrderDetails(ingredient, needed.Contains(type));
        }
        return faults.Count == 0;
    }

    private void CheckIfCurrentOrderIsCompletedAndCorrect(Customer customer)
    {
        var served = List_CurrentItemServed.Count;
        // For an order of two, two correct cups complete it. One correct cup alone just waits, and
        // two cups with one correct bring up the wrong-order bubble, which needs the full number
        // of cups.
        var isRight = NumCorrectItemsInCurrentOrder >= MaxItemsInCurrentOrder && NumCorrectItemsInCurrentOrder == served;
        if (isRight) StartRoutine(CompleteOrder());
        customer.SetDialogWrongOrderIsShowing(!isRight && served >= MaxItemsInCurrentOrder);
    }
}
