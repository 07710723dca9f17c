using PearlLane.Game.Player.Interaction;

namespace PearlLane.Game.Player.Items;

/// <summary>A slot that takes the carried item. It is selectable while anything is carried; the look ray tests the accepted list.</summary>
public class Base_DropOff : Base_InteractiveItem
{
    public List<ItemType> List_AcceptedItems { get; set; } = [];

    /// <summary>The snap preview, shown while the slot is selected. A dropped item takes its pose.</summary>
    public Node? CurrentHologram { get; set; }

    public Node? PositionForGrabbedItem { get; protected set; }

    /// <summary>The item last dropped here; a subclass clears it when it learns that the item has left.</summary>
    public Base_Grab? CurrentItem_InsideThisDropOff { get; set; }

    public IReadOnlyList<ItemType> OriginalListOfAcceptedItems { get; private set; } = [];

    /// <summary>What is dropped here shows its dressed variant, as at the burger zone and under the soda heads.</summary>
    public virtual bool ShowsItemsDressed => false;

    /// <summary>
    /// As after the last grab or drop: were it open with an empty hand, its trigger would hide what stands in it, as the broom on its
    /// clip or a package on a shelf.
    /// </summary>
    protected override bool IsEnabledOnRelease => base.IsEnabledOnRelease && GrabDropManager.instance.isGrabbing;

    public override void SetIsSelected(bool _isSelected)
    {
        if (_isSelected && !(isEnabled && GrabDropManager.instance.isGrabbing)) return;
        base.SetIsSelected(_isSelected);
        CurrentHologram?.SetActive(_isSelected);
    }

    public override void OnInteract()
    {
        if (isEnabled && GrabDropManager.instance.isGrabbing) Drop_Off();
    }

    public virtual void GlobalEvent_OnGrabAnItem(Base_Grab ItemGrabbed) => SetIsEnabled(true);

    public virtual void GlobalEvent_OnDropAnItem(Base_Grab ItemDropped, Base_DropOff? DropOff) => SetIsEnabled(false);

    /// <summary>The item stays fixed and without collisions, as the hand had it.</summary>
    public virtual void Drop_Off()
    {
        var hand = GrabDropManager.instance;
        var item = CurrentItem_InsideThisDropOff = hand.CurrentGrabbedItem!;
        item.Node.SetParent(Node);
        hand.OnDrop(hasBeenThrown: false, this, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false);
        hand.SetIsGrabbing(false);
        SnapToPreview(item);
        SetIsEnabled(false);
    }

    public virtual void ResetListOfAcceptedItemsToOriginalList()
    {
        List_AcceptedItems.Clear();
        List_AcceptedItems.AddRange(OriginalListOfAcceptedItems);
    }

    public virtual void ClearListOfAcceptedItems() => List_AcceptedItems.Clear();

    /// <summary>The item last dropped here was picked up. Serve spots and shelves let go of it; other slots take no notice.</summary>
    protected internal virtual void OnItemPickedUp() { }

    protected void SnapToPreview(Base_Grab item)
    {
        if (CurrentHologram is null) return;
        PositionForGrabbedItem = CurrentHologram;
        item.Node.SetPose(CurrentHologram.Position, CurrentHologram.Rotation);
        CurrentHologram.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OriginalListOfAcceptedItems = [.. List_AcceptedItems];
        Base_Grab.Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop += GlobalEvent_OnDropAnItem;
    }

    protected override void OnStart()
    {
        base.OnStart();
        CurrentHologram?.SetActive(false);
        SetIsEnabled(false);
    }

    protected override void OnDestroy()
    {
        Base_Grab.Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop -= GlobalEvent_OnDropAnItem;
    }
}
