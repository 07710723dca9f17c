using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>One portion, for the basket.</summary>
public sealed class FrozenFries : Base_Grab;

/// <summary>A portion as it is delivered, in its bag.</summary>
public sealed class FriesPackFrozen : Base_Grab;

/// <summary>The store of boxes beside the holding station.</summary>
public sealed class FriesStation_ContainerItem : ContainerItem;

/// <summary>It is selectable while anything is carried, which may be its refill, and otherwise while it has a portion to give.</summary>
public sealed class ContainerItem_FrozenFries : ContainerItem
{
    public void GlobalEvent_OnGrabAnItem(Base_Grab item) => SetIsEnabled(true);

    public void GlobalEvent_OnDropAnItem() => SetIsEnabled(Current_Container_ItemAmount > 0);

    /// <summary>The package may have left the hand before its last portion arrives.</summary>
    public override void Refill(int Amount)
    {
        base.Refill(Amount);
        if (!isEnabled) GlobalEvent_OnDropAnItem();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Base_Grab.Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop += OnAnyDrop;
    }

    protected override void OnDestroy()
    {
        Base_Grab.Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop -= OnAnyDrop;
    }

    private void OnAnyDrop(Base_Grab item, Base_DropOff? slot) => GlobalEvent_OnDropAnItem();
}
