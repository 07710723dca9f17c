using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Burgers;

/// <summary>A box and the ingredients in it, carried as one. When it goes back to its pool, they go back to theirs.</summary>
public sealed class BurgerToServe : Base_Grab
{
    /// <summary>In the order in which they were added. The box is not among them.</summary>
    public List<Base_Grab> List_CurrentIngredientInBurger { get; } = [];

    /// <summary>One entry for each that may still be added.</summary>
    public List<ItemType> List_AvailableIngredientsForThisBurger { get; set; } = [];

    public PackagingBoxBurger? CurrentPackageBurgerBox { get; set; }

    public override void ResetAll()
    {
        // The preview is the box's, which takes it back in its own reset.
        HologramDropOnSurface = null;
        base.ResetAll();
        List_CurrentIngredientInBurger.ForEach(ReturnToPool);
        List_CurrentIngredientInBurger.Clear();
        if (CurrentPackageBurgerBox is { } box) ReturnToPool(box);
        CurrentPackageBurgerBox = null;
    }

    public override void OnGrab()
    {
        base.OnGrab();
        CurrentPackageBurgerBox?.SetOpeningState(PackagingBoxBurger_OpeningState.HalfOpen);
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false);
        if (DropOffDestination is Serve_DropOff) ShowServed();
        CurrentPackageBurgerBox?.SetOpeningState(PackagingBoxBurger_OpeningState.Closed);
    }

    internal static void ReturnToPool(Base_Grab part)
    {
        PoolManager.instance.ReparentToPools(part.PoolTagName, part.Node);
        part.SetIsDefaultObj();
    }

    internal void ShowServed() => List_CurrentIngredientInBurger.ForEach(ingredient => ingredient.SetIsServedObj());

    internal void RefreshOutline()
    {
        RemoveAllOutlineTargets();
        AddAllChildrenToOutline();
    }
}
