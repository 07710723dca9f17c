using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Customers.Orders;

/// <summary>A spot on the counter that reports the cup put on it or taken off it.</summary>
public sealed class Serve_DropOff : Base_DropOff
{
    public required Node Hologram_Cup { get; init; }
    public required Node PlacementHighlight { get; init; }
    public bool isDisabled_OnFoodTray_AfterCompleteOrder { get; init; }

    public bool isOccupied { get; private set; }

    /// <summary>Shows the spot, free for a new order.</summary>
    public void Open()
    {
        // A spot that is shown for the first time would switch itself off again.
        Node.SetActive(true).StartNow();
        SetIsOccupied(false);
        SetIsEnabled(true);
    }

    /// <summary>An occupied spot stays off, or it would hide its cup from a straw or a topping that is brought to it.</summary>
    public override void SetIsEnabled(bool _isEnabled)
    {
        if (!_isEnabled || !(isOccupied || isDisabled_OnFoodTray_AfterCompleteOrder)) base.SetIsEnabled(_isEnabled);
    }

    public override void SetIsSelected(bool _isSelected)
    {
        if (GrabDropManager.instance.isGrabbing) CurrentHologram = Hologram_Cup;
        base.SetIsSelected(_isSelected);
    }

    public override void OnInteract()
    {
        if (!isEnabled || !GrabDropManager.instance.isGrabbing) return;
        base.OnInteract();
        AddItem();
    }

    public override void GlobalEvent_OnGrabAnItem(Base_Grab ItemGrabbed)
    {
        base.GlobalEvent_OnGrabAnItem(ItemGrabbed);
        if (DebugOnlyThisObject) Log.Debug("OnGrabAnItem");
        if (ItemGrabbed.ItemType == ItemType.Cup) PlacementHighlight.SetActive(true);
    }

    public override void GlobalEvent_OnDropAnItem(Base_Grab ItemDropped, Base_DropOff? DropOff)
    {
        base.GlobalEvent_OnDropAnItem(ItemDropped, DropOff);
        PlacementHighlight.SetActive(false);
    }

    public void AddItem()
    {
        OrdersManager.instance.AddItemServed(CurrentItem_InsideThisDropOff!);
        SetIsOccupied(true);
    }

    public void RemoveItem()
    {
        if (CurrentItem_InsideThisDropOff is { } item) OrdersManager.instance.RemoveItemServed(item);
        CurrentItem_InsideThisDropOff = null;
        SetIsOccupied(false);
    }

    public void SetIsOccupied(bool _isOccupied)
    {
        isOccupied = _isOccupied;
        if (isOccupied) ClearListOfAcceptedItems();
        else ResetListOfAcceptedItemsToOriginalList();
    }

    protected internal override void OnItemPickedUp() => RemoveItem();

    protected override void OnStart()
    {
        Hologram_Cup.SetActive(false);
        base.OnStart();
        SetIsEnabled(false);
    }
}
