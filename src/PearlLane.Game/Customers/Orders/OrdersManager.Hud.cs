/*
 * Keeps the on-screen list of drinks for the current order. AddOrder_ToTopLeftHUD takes rows from
 * a pool and records them in List_CurrentSpawnedOrderEntriesHUD, from which the slide-in, the
 * language refresh and the return to the pool all work. SetOrdersListHUDisShowing switches
 * visibility and leaves the rows as they are, while ClearOrdersList_And_HUD gives them back.
 */
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Core.Screens;

namespace PearlLane.Game.Customers.Orders;

// The list at the top left of what is being made.
public sealed partial class OrdersManager
{
    private const float SlideSeconds = 0.4f;
    private const float RowStagger = 0.15f;

    private static readonly Vector3 RowEntrance = new(-400, 0, 0);

    public required Canvas Canvas_OrderListHUD { get; init; }
    public required Node Canvas_OrderListHUD_RectTransform { get; init; }
    public required Node OrdersList { get; init; }

    public List<OrderEntryForPlayerHUD> List_CurrentSpawnedOrderEntriesHUD { get; } = [];

    /// <summary>The next showing slides in.</summary>
    public bool canDoOrderListHUDAnimation { get; set; }

    public bool isCurrentOrderHUD_Showing { get; private set; }

    public bool Get_isCurrentOrderHUD_Showing() => isCurrentOrderHUD_Showing;

    public void SetCanDo_OrdersListHUD_Animation_ToTRUE() => canDoOrderListHUDAnimation = true;

    /// <summary>Without a pending order there is nothing to show.</summary>
    public void SetOrdersListHUDisShowing(bool isShowing)
    {
        if (isShowing && !OrderIsPending) return;
        Canvas_OrderListHUD.Enabled = isCurrentOrderHUD_Showing = isShowing;

        if (!isShowing)
        {
            Canvas_OrderListHUD_RectTransform.LocalScale = Vector3.One;
        }
        else if (canDoOrderListHUDAnimation)
        {
            // The flag is used up by one showing, so later ones appear without the slide until it
            // is set again.
            canDoOrderListHUDAnimation = false;
            Canvas_OrderListHUD_RectTransform.SlideInFromLeft(SlideSeconds);
            // The routine gets a copy of the list, because it runs across several waits and a
            // change to the list it enumerates would make it throw.
            StartRoutine(DoOrderListHUDShowAnimation([.. List_CurrentSpawnedOrderEntriesHUD]));
        }
    }

    public void ClearOrdersList_And_HUD()
    {
        PoolManager.instance.ReturnRows(OrderEntryForPlayerHUD.Pool, List_CurrentSpawnedOrderEntriesHUD);
        List_CurrentItemServed.Clear();
    }

    public void Event_OnChangeLanguage()
    {
        foreach (var row in List_CurrentSpawnedOrderEntriesHUD)
        {
            row.ConfigureAndRefreshParameters_With_MenuSO();
            // Ingredient lines are not recorded in a list of their own, so they are looked up
            // under the row's node.
            foreach (var line in row.Node.FindAll<IngredientNeededEntryHUD>()) line.UpdateIngredientNameTranslation();
        }
    }

    /// <summary>
    /// Marks an order as pending by itself, since SetOrdersListHUDisShowing would otherwise refuse
    /// to show the list.
    /// </summary>
    public void Debug_ShowOrderListHUD()
    {
        (OrderIsPending, canDoOrderListHUDAnimation) = (true, true);
        SetOrdersListHUDisShowing(true);
    }

    private static IEnumerator<Wait> DoOrderListHUDShowAnimation(List<OrderEntryForPlayerHUD> rows)
    {
        // All rows are moved aside before the first wait, so none is seen in its place too early.
        // With three rows, they start to move after about 0.15, 0.3 and 0.45 seconds.
        foreach (var row in rows) row.Node.LocalPosition = RowEntrance;
        foreach (var row in rows)
        {
            yield return Wait.Seconds(RowStagger);
            row.Node.MoveLocalTo(Vector3.Zero, SlideSeconds);
        }
    }

    private void AddOrder_ToTopLeftHUD()
    {
        foreach (var drink in CurrentCustomerOrder.List_MenuItems)
        {
            // When the pool gives no row, this drink and those after it are left out of the list.
            if (PoolManager.instance.SpawnRow<OrderEntryForPlayerHUD>(OrderEntryForPlayerHUD.Pool, OrdersList) is not { } row) return;
            row.Initialize_With_MenuItemSO(drink);
            // A reused row may still hold the ingredient lines of an earlier drink.
            row.ClearListIngredientNeeded();
            RecipeOf(drink).ForEach(row.AddIngredientNeeded_ToHUD);
            List_CurrentSpawnedOrderEntriesHUD.Add(row);
        }
    }
}
