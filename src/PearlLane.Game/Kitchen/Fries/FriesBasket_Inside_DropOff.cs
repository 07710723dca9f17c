using PearlLane.Game.Core.Pools;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>The inside of the basket, wherever that stands. Frozen fries put into it become the basket's load.</summary>
public sealed class FriesBasket_Inside_DropOff : Base_DropOff
{
    public required FriesBasket Basket { get; init; }

    /// <summary>It goes where the basket goes, so were it on for every item it would block the view of the hand that holds it.</summary>
    public override void GlobalEvent_OnGrabAnItem(Base_Grab ItemGrabbed) =>
        SetIsEnabled(!Basket.isFilled && List_AcceptedItems.Contains(ItemGrabbed.ItemType));

    public override void SetIsSelected(bool _isSelected)
    {
        base.SetIsSelected(_isSelected);
        Basket.SetIsShowingHologram(isSelected);
    }

    public override void Drop_Off()
    {
        base.Drop_Off();
        PoolManager.instance.ReparentToPools(CurrentItem_InsideThisDropOff!.PoolTagName, CurrentItem_InsideThisDropOff.Node);
        CurrentItem_InsideThisDropOff = null;
        Basket.SetBasketIsFilled(true);
        (Basket.CurrentDropOffThisItemIsIn as FriesBasket_DropOff_InFryer)?.AddFriesBasketFromFryer();
    }
}
