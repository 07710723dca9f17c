using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Stock;

/// <summary>A place on a rack for one delivery package.</summary>
public sealed class Shelf_DropOff : Base_Single_DropOff
{
    /// <summary>Its key in the save file.</summary>
    public int ShelfDropOffID { get; set; }

    public int GetShelfDropOffID() => ShelfDropOffID;

    public void AddItem() => SetIsOccupied(true);

    public void RemoveItem()
    {
        CurrentItem_InsideThisDropOff = null;
        SetIsOccupied(false);
    }

    /// <summary>Puts a restored package here without the player.</summary>
    public void ForceDropOff_DeliveryPackage(DeliveryPackage deliverypackage)
    {
        CurrentItem_InsideThisDropOff = deliverypackage;
        deliverypackage.Node.SetParent(Node);
        SnapToPreview(deliverypackage);
        SetIsEnabled(false);
        AddItem();
    }

    protected internal override void OnItemPickedUp() => RemoveItem();
}
