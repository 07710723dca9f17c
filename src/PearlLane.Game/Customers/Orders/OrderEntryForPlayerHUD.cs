using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;

namespace PearlLane.Game.Customers.Orders;

/// <summary>One drink of the orders HUD, with the ingredients to put into its cup.</summary>
public sealed class OrderEntryForPlayerHUD : OrderEntry
{
    public const string Pool = "Order Entry Player HUD";

    public required Node Parent_ListIngredientNeeded { get; init; }

    /// <summary>A sample line that a template may hold, which play never shows.</summary>
    public Node? TestEntry { get; init; }

    public void ClearListIngredientNeeded()
    {
        var lines = Parent_ListIngredientNeeded.FindAll<IngredientNeededEntryHUD>().ToList();
        PoolManager.instance.ReturnRows(IngredientNeededEntryHUD.HudPool, lines);
    }

    public void AddIngredientNeeded_ToHUD(Ingredient NewIngredientNeeded) =>
        IngredientNeededEntryHUD.Add(NewIngredientNeeded, IngredientNeededEntryHUD.HudPool, Parent_ListIngredientNeeded);

    protected override void OnStart() => TestEntry?.SetActive(false);
}
