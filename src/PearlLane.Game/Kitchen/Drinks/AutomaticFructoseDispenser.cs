/*
 * Marks the dispenser's slot when a cup is picked up while the slot is free, and clears the mark
 * at the next drop. A button press starts the faucet unless it is already in use.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>A faucet with a motor, which marks its free slot while the player carries a cup.</summary>
public sealed class AutomaticFructoseDispenser : TeaDispenser
{
    public required Node PlacementHighlight { get; init; }

    public void OnClickButton_UseDispenser()
    {
        if (!isInUse) OnUseFaucetDispenser();
    }

    protected override void OnCreate()
    {
        PlacementHighlight.SetActive(false);
        Base_Grab.Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop += GlobalEvent_OnDropAnItem;
    }

    protected override void OnDestroy()
    {
        // The events are static, so they would keep this dispenser alive and go on calling it if
        // the handlers from OnCreate were left in place.
        Base_Grab.Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop -= GlobalEvent_OnDropAnItem;
    }

    private void GlobalEvent_OnGrabAnItem(Base_Grab item)
    {
        if (item.ItemType == ItemType.Cup && !Current_Cup_DropOff.isOccupied) PlacementHighlight.SetActive(true);
    }

    /// <summary>
    /// Hides the mark whatever was dropped and wherever it went.
    /// </summary>
    private void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot) => PlacementHighlight.SetActive(false);
}
