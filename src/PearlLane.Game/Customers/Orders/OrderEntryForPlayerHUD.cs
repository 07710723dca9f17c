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
        foreach (var line in Parent_ListIngredientNeeded.FindAll<IngredientNeededEntryHUD>())
        {
            PoolManager.instance.ReparentToPools(IngredientNeededEntryHUD.HudPool, line.Node);
        }
    }

    public void AddIngredientNeeded_ToHUD(Ingredient NewIngredientNeeded)
    {
        if (NewIngredientNeeded.IsFinishingTouch) return;
        PoolManager.instance.SpawnRow<IngredientNeededEntryHUD>(IngredientNeededEntryHUD.HudPool, Parent_ListIngredientNeeded)
            ?.Initialize(NewIngredientNeeded);
    }

    protected override void OnStart() => TestEntry?.SetActive(false);
}
