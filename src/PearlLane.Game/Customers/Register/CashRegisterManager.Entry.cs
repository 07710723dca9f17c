/*
 * Shows the customer's order in the bubble, collects what the player keys and compares the two.
 * InitializeNewCustomerAndOrder fills the bubble, OnClickButton_NewOrder empties the keyed side
 * and opens the main menu, and each drink clicked joins the keyed list, its rows and the total
 * together. OnClickButton_ConfirmOrder then goes on to payment on a match or shows an error for
 * two seconds. Rows come from pools and are returned when a list is cleared. While IsTeaching is
 * true, the handlers turn away clicks that would leave the lesson's path.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.DevTools;

namespace PearlLane.Game.Customers.Register;

// Showing the customer's order, keying it and checking the one against the other.
public sealed partial class CashRegisterManager
{
    private const int MostEntries = 5;
    private const float KeyedOrderExp = 20;
    private const float DimmedMenuAlpha = 0.03f;
    private const float MismatchSeconds = 2;

    private readonly List<OrderEntry> List_CurrentOrderUI = [];
    private readonly List<OrderEntry> List_CurrentOrderCustomerBubble = [];
    private Routine? mismatch;

    public required Group CanvasGroup_MainMenu { get; init; }
    public required Group CanvasGroup_CustomerWantsToOrder { get; init; }
    public required Group CanvasGroup_PopupError_OrderMismatch { get; init; }
    public required Group CanvasGroup_CustomerBubble { get; init; }
    public required Node CustomerOrderWindow { get; init; }
    public required Image CustomerBubble_Portrait { get; init; }
    public required Node Parent_List_OrderCustomerBubble { get; init; }
    public required Node Parent_List_OrderUI { get; init; }
    public required Label Total_OrderAmount_Text { get; init; }
    public required Button Button_ClearOrder { get; init; }

    public required ScrollView Content_Items_Menu { get; init; }
    public required Node Parent_List_ProductItems { get; init; }
    public required Group CanvasGroup_Category_Burgers { get; init; }
    public required Group CanvasGroup_Category_Drinks { get; init; }
    public required Group CanvasGroup_Category_Fries { get; init; }
    public required Group CanvasGroup_Category_IceCream { get; init; }
    public required Button_FoodCategory ButtonFoodCategory_Burgers { get; init; }
    public required Button_FoodCategory ButtonFoodCategory_Drinks { get; init; }
    public required Button_FoodCategory ButtonFoodCategory_Fries { get; init; }
    public required Button_FoodCategory ButtonFoodCategory_IceCream { get; init; }

    public Customer? CurrentCustomer { get; private set; }
    public List<Product_Menu_Item> CurrentCustomerOrder { get; private set; } = [];
    public List<Product_Menu_Item> CurrentOrderInputByPlayer { get; } = [];
    public List<Button_MenuItem> List_Buttons_Menu_Items { get; } = [];
    public float CurrentTotalAmount { get; private set; }

    /// <summary>A customer's order is in the bubble.</summary>
    public bool NewCustomerOrderIsPending { get; private set; }

    public bool GetIsNewCustomerOrderOrderPending() => NewCustomerOrderIsPending;

    public void InitializeNewCustomerAndOrder(Customer NewCustomer, List<Product_Menu_Item> NewCustomerOrder)
    {
        // Raised before anything is replaced, so listeners still find the previous customer in
        // CurrentCustomer.
        Action_OnInitializeNewCustomerAndOrder?.Invoke();
        CurrentCustomer = NewCustomer;
        CustomerBubble_Portrait.Sprite = NewCustomer.CustomerPortrait;
        UpdateChangeAmount();
        // Copied, so the caller may change its own list later without altering what the player's
        // entry is checked against.
        CurrentCustomerOrder = [.. NewCustomerOrder];
        // With an empty order the loop does not run, so no order is marked as pending and the
        // window is not opened. Rows are added to those already listed, so the last customer's
        // have to be cleared first.
        foreach (var drink in CurrentCustomerOrder)
        {
            AddRow(OrderEntry.BubblePool, Parent_List_OrderCustomerBubble, List_CurrentOrderCustomerBubble, drink);
            NewCustomerOrderIsPending = true;
            CustomerOrderWindow.SetActive(true);
        }
        GoToCustomerWantsToOrderMenu();
    }

    /// <summary>
    /// The pointer is let through either way, so the bubble does not take clicks meant for what
    /// lies under it.
    /// </summary>
    public void SetCustomerBubble_IsShowing(bool _isShowing) =>
        (CanvasGroup_CustomerBubble.Alpha, CanvasGroup_CustomerBubble.BlocksPointer) = (_isShowing ? 1 : 0, false);

    public void OnClickButton_NewOrder()
    {
        speaker.PlayOnce(Audio_Click_Select);
        // Has to come before the menu opens: when the register is skipped, GoToMainMenu keys and
        // confirms the order at once, and clearing afterwards would wipe it.
        ClearAllOrdersExceptCustomerBubble();
        GoToMainMenu();
    }

    public void OnClickButton_Category(FoodCategory FoodCategory)
    {
        if (IsTeaching && FoodCategory != TaughtCategory) return;
        speaker.PlayOnce(Audio_Click_Select);
        SetCurrentFoodCategory(FoodCategory);
    }

    public void OnClickButton_Drink(Product_Menu_Item ProductMenuItemToAdd)
    {
        // The lesson takes a single Classic_Milk_Tea; another drink, or a second one of the same,
        // only sounds the error.
        if (IsTeaching && (ProductMenuItemToAdd.MenuType != MenuType.Classic_Milk_Tea || CurrentOrderInputByPlayer.Count == 1))
        {
            speaker.PlayOnce(Audio_Error);
            return;
        }
        // A locked button still sends its click here, so the sale is refused at this point, with a
        // warning and nothing keyed.
        if (!OrdersManager.IsOnSale(ProductMenuItemToAdd))
        {
            GameManager.instance.ShowWarningPrompt("Warning_YOU_NEED_A_LICENSE_FOR_THIS_PRODUCT");
            return;
        }

        speaker.PlayOnce(Audio_Click_Select);
        AddFoodMenu_ToCurrentOrderInputByPlayer(ProductMenuItemToAdd);
        RaiseOnFirstDay(Action_ClickOnButton_ItemOrCategory);
    }

    public void OnClickButton_ClearOrder()
    {
        if (IsTeaching) return;
        speaker.PlayOnce(Audio_Click_Select);
        ClearAllOrdersExceptCustomerBubble();
    }

    public void OnClickButton_ConfirmOrder()
    {
        if (CurrentCashRegisterState != CashRegisterState.isInMainMenu) return;
        if (SkipsRegister || DebugManager.instance is { AutoConfirmCorrectOrder: true })
        {
            // Adds the customer's drinks to what is already keyed, so the two sides match only if
            // the keyed list was empty before.
            CurrentCustomerOrder.ForEach(AddFoodMenu_ToCurrentOrderInputByPlayer);
        }
        // Without this, an empty entry would be compared with an empty order.
        if (CurrentCustomerOrder.Count == 0) return;
        if (IsTeaching && CurrentOrderInputByPlayer.Count != 1)
        {
            speaker.PlayOnce(Audio_Error);
            return;
        }

        if (CheckIfOrderSelectedIsCorrect()) OnCorrectOrder();
        else ShowMismatch();
        // Raised after a mismatch as well as after a match, but not when one of the returns above
        // is taken.
        RaiseOnFirstDay(Action_ClickOnButton_ConfirmOrder);
    }

    public void Event_OnUpdate_LicenseUnlocked()
    {
        // Uses the same test as OnClickButton_Drink, so a button looks locked exactly when its
        // click would be refused.
        foreach (var button in List_Buttons_Menu_Items) button.SetIsLocked(!OrdersManager.IsOnSale(button.ProductMenuItemSO));
    }

    private static void AddRow(string pool, Node list, List<OrderEntry> rows, Product_Menu_Item drink)
    {
        // When the pool gives no row, the drink is merely not shown; it still counts in the order
        // the caller keeps.
        if (PoolManager.instance.SpawnRow<OrderEntry>(pool, list) is not { } row) return;
        row.Initialize_With_MenuItemSO(drink);
        rows.Add(row);
    }

    /// <summary>The screen shows one of its pages at a time.</summary>
    private void ShowPage(Group page)
    {
        ReadOnlySpan<Group> pages =
        [
            CanvasGroup_CustomerWantsToOrder, CanvasGroup_MainMenu, CanvasGroup_PaymentMenu, CanvasGroup_DrawerMenu,
            CanvasGroup_CardPaymentMenu, CanvasGroup_WaitingForFoodMenu,
        ];
        // A page missing from the list above would not be hidden when another opens, so a new page
        // has to be added there.
        foreach (var candidate in pages) candidate.SetShown(candidate == page);
    }

    private void GoToCustomerWantsToOrderMenu()
    {
        ShowPage(CanvasGroup_CustomerWantsToOrder);
        // ShowPage has just hidden the main menu; this brings it back as a faint trace behind the
        // page, so it has to come second.
        CanvasGroup_MainMenu.Alpha = DimmedMenuAlpha;
    }

    private void GoToMainMenu()
    {
        ShowPage(CanvasGroup_MainMenu);
        SetCustomerBubble_IsShowing(true);
        // Set before the last line, because OnClickButton_ConfirmOrder does nothing in another
        // state.
        CurrentCashRegisterState = CashRegisterState.isInMainMenu;
        RaiseOnFirstDay(Action_OnGoToMainMenu);
        if (SkipsRegister) OnClickButton_ConfirmOrder();
    }

    /// <summary>While the first order is taught, what the lesson holds back looks locked rather than live.</summary>
    private void ShowWhatTheLessonHoldsBack()
    {
        var isFree = !IsTeaching;
        Button_Exit.Interactable = Button_ClearOrder.Interactable = isFree;
        ReadOnlySpan<Button_FoodCategory> tabs = [ButtonFoodCategory_Burgers, ButtonFoodCategory_Fries, ButtonFoodCategory_IceCream];
        // The drinks tab is not in the list and keeps its state. A tab without a button is passed
        // over.
        foreach (var tab in tabs) tab.Button?.Interactable = isFree;
    }

    private void SetCurrentFoodCategory(FoodCategory category)
    {
        ReadOnlySpan<(Button_FoodCategory, Group)> tabs =
        [
            (ButtonFoodCategory_Burgers, CanvasGroup_Category_Burgers), (ButtonFoodCategory_Drinks, CanvasGroup_Category_Drinks),
            (ButtonFoodCategory_Fries, CanvasGroup_Category_Fries), (ButtonFoodCategory_IceCream, CanvasGroup_Category_IceCream),
        ];
        foreach (var (tab, items) in tabs)
        {
            // The tab's own category decides for the tab and its items, so a category that no tab
            // carries dims all four and hides their items.
            tab.SetIsSelected(tab.FoodCategory == category);
            items.SetShown(tab.FoodCategory == category);
        }
    }

    private void AddFoodMenu_ToCurrentOrderInputByPlayer(Product_Menu_Item drink)
    {
        // A sixth drink is dropped before anything changes, which keeps the list, the rows and the
        // total in step.
        if (CurrentOrderInputByPlayer.Count >= MostEntries) return;
        CurrentOrderInputByPlayer.Add(drink);
        AddRow(OrderEntry.TouchScreenPool, Parent_List_OrderUI, List_CurrentOrderUI, drink);
        SetTotal(Money.Sum(CurrentTotalAmount, drink.Price));
    }

    private void SetTotal(float total)
    {
        // The order page and the drawer page show the same total, so it should be changed through
        // here and not by setting the property alone.
        CurrentTotalAmount = total;
        Total_OrderAmount_Text.Text = PaymentDrawerMenu_Total_Text.Text = Money.Tight(total);
    }

    private void ClearAllOrdersExceptCustomerBubble()
    {
        // The customer's bubble is left as it is, so the player can read the order again and key
        // it afresh.
        ClearOrderList();
        OrdersManager.instance.ClearOrdersList_And_HUD();
    }

    private void ClearOrderList()
    {
        PoolManager.instance.ReturnRows(OrderEntry.TouchScreenPool, List_CurrentOrderUI);
        CurrentOrderInputByPlayer.Clear();
        SetTotal(0);
        PoolManager.instance.ReturnRows(RecipeItemEntry.Pool, List_CurrentSpawned_OrderRecipeItemEntriesGo);
    }

    private void ClearCustomerOrderBubbleList()
    {
        PoolManager.instance.ReturnRows(OrderEntry.BubblePool, List_CurrentOrderCustomerBubble);
        NewCustomerOrderIsPending = false;
        CustomerOrderWindow.SetActive(false);
    }

    private bool CheckIfOrderSelectedIsCorrect() => OrdersManager.AreOrdersEqual(new(CurrentCustomerOrder), new(CurrentOrderInputByPlayer));

    private void OnCorrectOrder()
    {
        speaker.PlayOnce(Audio_Click_Select2);
        // Granted once for each order: GoToMenuPayment leaves the main menu state, and confirming
        // again is then ignored.
        PlayerDataManager.instance.AddExpForUnservedOrder(KeyedOrderExp);
        GoToMenuPayment();
    }

    private void ShowMismatch()
    {
        speaker.PlayOnce(Audio_Error);
        CanvasGroup_PopupError_OrderMismatch.SetShown(true);
        // The earlier timer would hide the new message too soon: with mismatches at 0 and 1.5 s,
        // the popup would go at 2 s instead of 3.5 s.
        mismatch?.Stop();
        mismatch = After(Wait.Seconds(MismatchSeconds), HideMismatch);
    }

    private void HideMismatch() => CanvasGroup_PopupError_OrderMismatch.SetShown(false);
}
