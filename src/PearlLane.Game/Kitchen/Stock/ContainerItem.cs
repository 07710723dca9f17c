/*
 * Holds the stock of one item type and turns an interaction into a take, a put-back, a ladle dip
 * or a delivery, depending on what GrabDropManager says is held. A take or put-back changes the
 * count at once. A dip spans an animation, from Dip to AnimEvent_OnFinished_TakeOut, and a
 * delivery is run by the package, which calls Refill when it ends. Units taken are counted off in
 * Base_TakeItem; put-backs, refills and loads go through SetAmount, which also refreshes the
 * display and, for bottle stores, whether the store can be selected.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Kitchen.IceCream;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Stock;

/// <summary>A counted store of one kind of thing, which hands out units, fills ladles and takes units back.</summary>
public partial class ContainerItem : Base_InteractiveItem
{
    /// <summary>The local height of the dipping animation in a container that is all but empty.</summary>
    private const float DeepestDip = -0.07f;

    /// <summary>
    /// Heights of the two dipping nodes, read in OnCreate before Dip first moves them, and used as
    /// the height for a full store.
    /// </summary>
    private float ladleHeight;
    private float iceScoopHeight;

    public static event Action<ItemType>? Action_OnTakeItem;

    /// <summary>Its key in the save file.</summary>
    public int ContainerID { get; set; }

    /// <summary>Its name is also the tag of the pool that the units come from.</summary>
    public ItemType ItemTypeInContainer { get; init; }

    public int DefaultItemAmount { get; init; } = 10;
    public int MaxItemAmount { get; init; } = 20;
    public int Current_Container_ItemAmount { get; protected set; }

    /// <summary>The units are bottles, each with an amount of its own.</summary>
    public bool isContainerForObjects_WithTheirOwnAmount { get; init; }

    public int DefaultItemAmount_ForObject_Inside_Container { get; init; } = 10;
    public int MaxItemAmount_ForObject_Inside_Container { get; init; } = 10;
    /// <summary>
    /// One amount for the whole store, not one per bottle: a bottle put back, a refill or a load
    /// sets it, and the next bottle taken gets it. Put back a bottle with 3 left and the next one
    /// out holds 3.
    /// </summary>
    public int Current_ObjectInsideContainer_ItemAmount { get; private set; }

    /// <summary>An empty hand can neither take from it nor select it.</summary>
    public bool BlockInteractionWhenNOTGrabbing { get; init; }

    // Each of these plays its animation, with the calls back to the container, whenever it is shown.
    public Node? Parent_Anim_Ladle { get; init; }
    public Node? Parent_Anim_IceScoop { get; init; }

    public SoundClip? Audio_FillUp_Ice { get; init; }
    public SoundClip? Audio_FillUp_Boba { get; init; }
    public Base_Ladle? CurrentBaseLadle { get; private set; }

    // How the units of a delivery package fly in.
    public bool UseCustomObjectsForRefillAnimation { get; init; }
    public string CustomObject_PoolTagName { get; init; } = "";
    public bool EnableZigZagOffsetForRefillAnimation { get; init; }
    public bool EnableCopyRotationForRefillAnimation { get; init; }
    public Node? TargetForRefillingAnimation { get; init; }

    private bool IsEmpty => Current_Container_ItemAmount <= 0;

    private bool IsFull => Current_Container_ItemAmount >= MaxItemAmount;

    public override void OnInteract()
    {
        // The cases are tried in order, so a ladle or a package never reaches the put-back case.
        // Something held that fits no case does nothing, and neither does an empty hand when
        // BlockInteractionWhenNOTGrabbing is set.
        switch (GrabDropManager.instance.Held)
        {
            case Base_Ladle tool:
                if (tool.CheckIfCanFilledLadleWithItemType(ItemTypeInContainer)) TryDip(tool);
                break;
            case DeliveryPackage package:
                if (!IsFull) package.TryRefillWithDeliveryPackage(this);
                else if (isContainerForObjects_WithTheirOwnAmount) AudioManager.instance.Error.Play();
                else Refuse();
                break;
            case { } unit when unit.ItemType == ItemTypeInContainer:
                if (IsFull) Refuse();
                else if (IsUsed(unit)) AudioManager.instance.Error.Play();
                else PutItemBackInContainer();
                break;
            case null when !BlockInteractionWhenNOTGrabbing:
                if (IsEmpty) Refuse();
                else TakeItem();
                break;
        }
    }

    public virtual void TakeItem()
    {
        if (ItemTypeInContainer == ItemType.None) Log.Error("ItemTypeInContainer is not Set !");
        var copy = PoolManager.instance.SpawnFromPool($"{ItemTypeInContainer}", Vector3.Zero, Quaternion.Identity);
        // Covers a pool that gives nothing as well as a copy without a Base_Grab. Returning here
        // skips Base_TakeItem, so a failed take costs no stock.
        if (copy?.Find<Base_Grab>() is not { } unit)
        {
            Log.Error("No Items in PoolManager for ItemType = {Item} - Check PoolManager!", ItemTypeInContainer);
            return;
        }

        unit.OnGrab();
        (unit as Base_Bottle)?.SetAmounts(Current_ObjectInsideContainer_ItemAmount, MaxItemAmount_ForObject_Inside_Container);
        Base_TakeItem();
    }

    /// <summary>
    /// Shared end of a take by hand and by ladle. Unlike SetAmount it leaves the enabled state
    /// alone, so a bottle store that has just given its last unit is not shut here; CloseIfEmpty
    /// does that on a later drop, and until then the bottle can go back.
    /// </summary>
    public virtual void Base_TakeItem()
    {
        Current_Container_ItemAmount--;
        ShowAmount();
        Action_OnTakeItem?.Invoke(ItemTypeInContainer);
    }

    public virtual void PutItemBackInContainer()
    {
        var unit = GrabDropManager.instance.Held!;
        if (isContainerForObjects_WithTheirOwnAmount && unit is Base_Bottle bottle)
        {
            Current_ObjectInsideContainer_ItemAmount = bottle.CurrentAmount;
        }
        PoolManager.instance.ReparentToPools($"{ItemTypeInContainer}", unit.Node);
        GrabDropManager.instance.DropInContainer_OrCup(isDroppedInContainer: true);
        // Comes last so that EnableByStock sees the new count: a bottle store going from 0 to 1
        // ends up selectable even if the drop has just run CloseIfEmpty on the old count.
        SetAmount(Current_Container_ItemAmount + 1);
    }

    /// <summary>
    /// Adds without a cap, as EndOfRefillAnimation has already clamped the amount to the free room.
    /// In a bottle store the shared bottle amount also returns to its default, so 3 left becomes 10
    /// with the default settings.
    /// </summary>
    public virtual void Refill(int Amount)
    {
        if (isContainerForObjects_WithTheirOwnAmount)
        {
            Current_ObjectInsideContainer_ItemAmount = DefaultItemAmount_ForObject_Inside_Container;
        }
        SetAmount(Current_Container_ItemAmount + Amount);
    }

    public virtual void LoadSaved_ItemAmount(int Saved_Container_ItemAmount, int Saved_ObjectInsideContainer_ItemAmount)
    {
        Current_ObjectInsideContainer_ItemAmount = Saved_ObjectInsideContainer_ItemAmount;
        SetAmount(Saved_Container_ItemAmount);
    }

    public int GetCurrentItemAmount(bool Get_ObjectInsideContainer_ItemAmount) =>
        Get_ObjectInsideContainer_ItemAmount ? Current_ObjectInsideContainer_ItemAmount : Current_Container_ItemAmount;

    public int GetCurrentItemMaxAmount() => MaxItemAmount;

    public Node GetTargetForRefillingAnimation() => TargetForRefillingAnimation ?? Node;

    public bool Get_ZigZagOffset_ForRefillingAnimation_IsEnabled() => EnableZigZagOffsetForRefillAnimation;

    public bool Get_CopyRotation_ForRefillingAnimation_IsEnabled() => EnableCopyRotationForRefillAnimation;

    public bool Get_UseCustomObjectsForRefillAnimation() => UseCustomObjectsForRefillAnimation;

    public string Get_CustomObject_PoolTagName() => CustomObject_PoolTagName;

    public bool Get_BlockInteractionWhenNOTGrabbing() => BlockInteractionWhenNOTGrabbing;

    public void AnimEvent_PlayAudio_TakeOut() =>
        Sound?.PlayOnce(ItemTypeInContainer == ItemType.Ice ? Audio_FillUp_Ice : Audio_FillUp_Boba);

    /// <summary>
    /// Ends what Dip began and has to be called by the animation, since interaction stays off until
    /// then. The ladle is filled and the stock lowered only here, so the count still includes the
    /// scoop while the animation plays.
    /// </summary>
    public void AnimEvent_OnFinished_TakeOut()
    {
        HideDipping();
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        CurrentBaseLadle?.SetIsVisible(true);
        CurrentBaseLadle?.SetFilling(ItemTypeInContainer);
        Base_TakeItem();
    }

    public void Debug_ReduceAmount() => SetAmount(Current_Container_ItemAmount - 1);

    public void Debug_AddAmount() => SetAmount(Current_Container_ItemAmount + 1);

    /// <summary>How a store says that it is empty, or full.</summary>
    internal void Refuse()
    {
        AudioManager.instance.Error.Play();
        Flash_CurrentAmountText_InRed();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Current_Container_ItemAmount = DefaultItemAmount;
        Current_ObjectInsideContainer_ItemAmount = DefaultItemAmount_ForObject_Inside_Container;
        fullContentPosition = ContentMesh?.LocalPosition ?? default;
        (ladleHeight, iceScoopHeight) = (Parent_Anim_Ladle?.LocalPosition.Y ?? 0, Parent_Anim_IceScoop?.LocalPosition.Y ?? 0);
        HideDipping();
        // Only bottle stores follow grabs and drops. The events are static and would keep a
        // destroyed store reachable, so OnDestroy unsubscribes; it needs no such test, because
        // removing a handler that was never added does nothing.
        if (!isContainerForObjects_WithTheirOwnAmount) return;
        Base_Grab.Action_OnGrab += OpenForUnit;
        Base_Grab.Action_OnDrop += CloseIfEmpty;
    }

    protected override void OnStart()
    {
        base.OnStart();
        HideRefillPreviews();
        EnableByStock();
        if (ItemTypeInContainer != ItemType.None) return;
        SetIsEnabled(false);
        CurrentAmountOfIngredient_Text?.Node.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Base_Grab.Action_OnGrab -= OpenForUnit;
        Base_Grab.Action_OnDrop -= CloseIfEmpty;
    }

    /// <summary>A unit that a station has changed is not the one the store holds: taken back, a burnt patty would come out raw.</summary>
    private static bool IsUsed(Base_Grab unit) => unit switch
    {
        Cup cup => cup.isFilledWithIceCubes || cup.isFilled_With_AtLeast_OneLiquid,
        Base_Cooking food => food.CookingProgress > 0,
        FriesBox box => box.isFilled,
        IceCream_Cone cone => cone.isFull,
        _ => false,
    };

    // An empty place is selectable only while the player carries something that might go back into it.
    private void OpenForUnit(Base_Grab item) => SetIsEnabled(true);

    private void CloseIfEmpty(Base_Grab item, Base_DropOff? slot) => EnableByStock();

    /// <summary>
    /// Other stores are left as they are, so running out does not shut them and OnInteract can
    /// still answer with Refuse.
    /// </summary>
    private void EnableByStock()
    {
        if (isContainerForObjects_WithTheirOwnAmount) SetIsEnabled(!IsEmpty);
    }

    private void SetAmount(int amount)
    {
        Current_Container_ItemAmount = amount;
        ShowAmount();
        EnableByStock();
    }

    private void TryDip(Base_Ladle tool)
    {
        if (IsEmpty) Refuse();
        else if (tool.isFilled) AudioManager.instance.Error.Play();
        else if (tool.ItemType == ItemType.IceScoop) Dip(tool, Parent_Anim_IceScoop!, iceScoopHeight);
        else if (tool.ItemType == ItemType.Ladle) Dip(tool, Parent_Anim_Ladle!, ladleHeight);
    }

    private void Dip(Base_Ladle tool, Node animation, float heightWhenFull)
    {
        CurrentBaseLadle = tool;
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        tool.SetIsVisible(false);
        // The emptier the store, the deeper the dip. With 5 of 20 left and a full height of 0.05,
        // the share is 0.25 and the height -0.07 + 0.25 * 0.12 = -0.04. Without the cast, the
        // whole-number division would give 0 for a store that is not yet full.
        var height = float.Lerp(DeepestDip, heightWhenFull, Current_Container_ItemAmount / (float)MaxItemAmount);
        animation.LocalPosition = animation.LocalPosition with { Y = height };
        animation.SetActive(true);
    }

    private void HideDipping()
    {
        Parent_Anim_Ladle?.SetActive(false);
        Parent_Anim_IceScoop?.SetActive(false);
    }
}
