/*
 * Opens the page shown while an order is prepared and fills it with a recipe row per drink.
 * GoToMenuWaitingForFood starts the preparation through OrdersManager, then has
 * AddOrderRecipe_CashRegisterHUD build the rows from CurrentCustomerOrder. The rows stay listed so
 * that a change of language can rename them.
 */
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;

namespace PearlLane.Game.Customers.Register;

// The page that waits for the drinks of a paid order, with the recipe of each.
public sealed partial class CashRegisterManager
{
    private readonly List<RecipeItemEntry> List_CurrentSpawned_OrderRecipeItemEntriesGo = [];

    public required Group CanvasGroup_WaitingForFoodMenu { get; init; }
    public required Node Parent_List_OrdersRecipe { get; init; }

    public void GoToMenuWaitingForFood()
    {
        ShowPage(CanvasGroup_WaitingForFoodMenu);
        OrdersManager.instance.StartPreparingOrder();
        AddOrderRecipe_CashRegisterHUD();
        CurrentCashRegisterState = CashRegisterState.isInWaitingForFood;
        if (SkipsRegister) OnClickButton_Exit();
    }

    public void AddOrderRecipe_CashRegisterHUD()
    {
        foreach (var drink in OrdersManager.instance.CurrentCustomerOrder.List_MenuItems)
        {
            // When no row can be had the whole method ends, so the drinks after this one get none
            // either.
            if (PoolManager.instance.SpawnRow<RecipeItemEntry>(RecipeItemEntry.Pool, Parent_List_OrdersRecipe) is not { } row) return;
            // Comes before the ingredients, since Initialize clears the row's ingredient lines.
            row.Initialize(drink);
            OrdersManager.instance.RecipeOf(drink).ForEach(row.AddIngredient);
            List_CurrentSpawned_OrderRecipeItemEntriesGo.Add(row);
        }
    }
}
