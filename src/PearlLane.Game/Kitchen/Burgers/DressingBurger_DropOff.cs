/*
 * Routes the player's interactions with the dressing zone to DressingBurgerManager and shows a
 * preview that matches the held item. Drop_Off is the entry point: a full hand goes to the
 * manager, which calls back into ForceDefaultDropOffBehavior when the item should really land in
 * the slot, and an empty hand takes the burger out. The base class's CurrentItem_InsideThisDropOff
 * tells whether a burger is there.
 */
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Burgers;

/// <summary>The place where a burger is built. Unlike other slots it answers an empty hand too, while it holds a burger.</summary>
public sealed class DressingBurger_DropOff : Base_DropOff
{
    public static DressingBurger_DropOff instance { get; private set; } = null!;

    public Node? TestsObject { get; init; }
    public required Node Hologram_PackagingBox { get; init; }
    public required Node Hologram_Buns { get; init; }
    public required Node Hologram_Cheese { get; init; }
    public required Node Hologram_Lettuce { get; init; }
    public required Node Hologram_Onion { get; init; }
    public required Node Hologram_Pickle { get; init; }
    public required Node Hologram_Tomato { get; init; }
    public required Node Hologram_Bacon { get; init; }
    public required Node Hologram_Beef_Patty { get; init; }
    public required Node Hologram_Bottle_Ketchup { get; init; }
    public required Node Hologram_Bottle_Mayo { get; init; }
    public required Node Hologram_Bottle_Mustard { get; init; }
    public required Node Hologram_Bottle_Barbecue { get; init; }

    public override bool ShowsItemsDressed => true;

    public bool HoldsBurger => CurrentItem_InsideThisDropOff is not null;

    private static DressingBurgerManager Manager => DressingBurgerManager.instance;

    /// <summary>
    /// Built on first use and then kept, by which time the required nodes are set. A box and a
    /// returned burger share one preview.
    /// </summary>
    private Dictionary<ItemType, Node> Previews => field ??= new()
    {
        [ItemType.Packaging_Burger_Box] = Hologram_PackagingBox,
        [ItemType.BurgerToServe] = Hologram_PackagingBox,
        [ItemType.Buns] = Hologram_Buns,
        [ItemType.Cheese] = Hologram_Cheese,
        [ItemType.Lettuce] = Hologram_Lettuce,
        [ItemType.Onion] = Hologram_Onion,
        [ItemType.Pickle] = Hologram_Pickle,
        [ItemType.Tomato] = Hologram_Tomato,
        [ItemType.Bacon] = Hologram_Bacon,
        [ItemType.Beef_Patty] = Hologram_Beef_Patty,
        [ItemType.SauceKetchup] = Hologram_Bottle_Ketchup,
        [ItemType.SauceMayo] = Hologram_Bottle_Mayo,
        [ItemType.SauceMustard] = Hologram_Bottle_Mustard,
        [ItemType.SauceBarbecue] = Hologram_Bottle_Barbecue,
    };

    public override void SetIsSelected(bool _isSelected)
    {
        // The preview is chosen before the base call, so the base works with the one for the item
        // now held. An empty hand leaves the last choice in place.
        if (GrabDropManager.instance.Held is { } held) UpdateHologramToShow(held.ItemType);
        base.SetIsSelected(_isSelected);
        Manager.SetCurrentBurgerToServeIsSelected(_isSelected);
    }

    public override void OnInteract() => Drop_Off();

    public override void OnInteractAlt() => Manager.OnInteractAlt();

    /// <summary>
    /// After a drop the zone stays enabled only if it holds a burger, which an empty hand can still
    /// take.
    /// </summary>
    public override void GlobalEvent_OnDropAnItem(Base_Grab ItemDropped, Base_DropOff? DropOff) => SetIsEnabled(HoldsBurger);

    public override void Drop_Off()
    {
        if (GrabDropManager.instance.isGrabbing)
        {
            Manager.OnInteract_WithGrabbedItem();
        }
        else if (HoldsBurger)
        {
            // The slot is emptied before the manager hands the burger over, so HoldsBurger is
            // already false while the grab runs.
            CurrentItem_InsideThisDropOff = null;
            Manager.OnInteract_WithoutGrabbedItem();
        }
        SetIsEnabled(true);
    }

    /// <summary>
    /// Runs the base drop directly. Calling Drop_Off from the manager instead would lead back into
    /// the manager while the item is still held.
    /// </summary>
    public void ForceDefaultDropOffBehavior()
    {
        base.Drop_Off();
        SetIsEnabled(true);
    }

    public void UpdateHologramToShow(ItemType type)
    {
        CurrentHologram?.SetActive(false);
        // Only selects the preview and does not show it. A type without an entry keeps the
        // previous one, now hidden.
        CurrentHologram = Previews.GetValueOrDefault(type) ?? CurrentHologram;
    }

    public void ResetAllHolograms()
    {
        foreach (var preview in Previews.Values) preview.SetActive(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        instance = this;
    }

    protected override void OnStart()
    {
        TestsObject?.SetActive(false);
        ResetAllHolograms();
        base.OnStart();
        // Comes after the base start so that the zone begins enabled even though it is empty.
        SetIsEnabled(true);
    }
}
