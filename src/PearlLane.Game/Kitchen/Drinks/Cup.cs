/*
 * Keeps a cup's contents and state, and decides whether it accepts what the player holds.
 * OnInteract looks at the held item, applies that kind's refusals, remembers the tool, and hands
 * the ingredient to PutNewItemInsideCup, which records it, raises the start event and branches by
 * kind. Stations run their own checks and then call PutNewItemInsideCup or SealCup directly, so
 * neither of those refuses anything itself. BeginAnimation locks the player's interaction during a
 * fill and GiveToolBack releases it, so the two must stay paired.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>The drink being made. It takes one addition at a time from the tool in the player's hand, or from a station.</summary>
public sealed partial class Cup : Base_Grab
{
    public const string SealedTerm = "Warning_CUP_IS_SEALED";
    public const string FullTerm = "Warning_CUP_IS_FULL";
    public const string IngredientRepeatedTerm = "WarningPrompt_INGREDIENT_ALREADY_ADDED";
    public const string StrawRepeatedTerm = "Warning_ITEM_ALREADY_ADDED";

    private const float MovementVolume = 0.5f;

    /// <summary>A cup is an easier target for whatever the player is carrying.</summary>
    private static readonly Vector3 TriggerGrowth = new(1.4f, 1, 1.4f);

    /// <summary>
    /// Raised once the item is already in List_CurrentItemsInsideCup, but before any of its visuals
    /// start.
    /// </summary>
    public static event Action<ItemType>? Action_OnCup_Start_AddItem;

    /// <summary>
    /// For a straw this follows the start event within the same call, because a straw has no
    /// filling animation.
    /// </summary>
    public static event Action<ItemType>? Action_OnCup_Finished_AddItem;

    /// <summary>Everything added, in the order in which it went in. This is what an order is compared with.</summary>
    public List<ItemType> List_CurrentItemsInsideCup { get; } = [];

    public bool isSealed { get; private set; }
    public bool hasStraw { get; private set; }
    /// <summary>
    /// While this is true, OnInteract does nothing and the cup can't be newly selected.
    /// </summary>
    public bool isAnimating_Filling { get; private set; }
    public bool isGrabbed { get; private set; }
    public bool isInsideADropOff { get; private set; }
    public Vector3 OriginalTrigger_Size { get; private set; }
    public Vector3 BigTrigger_Size { get; private set; }

    /// <summary>The tool in the player's hand is pouring or tipping into it.</summary>
    public bool IsTakingFromHand => Parent_Anim_Bottle.IsActive || Parent_Anim_IceScoop.IsActive || Parent_Anim_Ladle.IsActive;

    /// <summary>
    /// The order matters: IsTakingFromHand reads whether the animation nodes are active, so it has
    /// to be asked before those nodes are hidden further down, or the player would stay locked out
    /// of interacting.
    /// </summary>
    public override void ResetAll()
    {
        base.ResetAll();

        // A cup that falls into the trash in mid-pour never reaches the event that would free the player.
        if (IsTakingFromHand) GiveToolBack();
        (isAnimating_Filling, isGrabbed, isInsideADropOff) = (false, false, false);
        SetIsFilled_IceCubes(false);
        ResetLiquids();
        List_CurrentItemsInsideCup.Clear();
        (isSealed, hasStraw, Current_Topping_Inside_Cup) = (false, false, ItemType.None);

        HideBottleAnimation();
        HideToppings();
        Hide(IceScoop_With_IceCubes, Parent_Anim_IceScoop, Parent_Anim_Ladle, Seal, Straw, Brown_Sugar_Streaks);
    }

    /// <summary>
    /// Deselecting goes through even during a fill, so the previews are still cleared. All of them
    /// are hidden before one is shown, which keeps a change of tool from leaving two previews up.
    /// </summary>
    public override void SetIsSelected(bool _isSelected)
    {
        if (_isSelected && isAnimating_Filling) return;
        base.SetIsSelected(_isSelected);
        Hide(
            Straw_Hologram, IceScoop_With_IceCubes_Hologram, Milk_Jug_Hologram, Syrup_Bottle_Chocolate_Hologram,
            Syrup_Bottle_Strawberry_Hologram, Ladle_With_PearlsShapedToppings_Hologram, Ladle_With_Pudding_Hologram,
            Ladle_With_RedBeans_Hologram);
        if (_isSelected) PreviewOf(GrabDropManager.instance.Held)?.SetActive(true);
    }

    /// <summary>
    /// The guards in this switch also show the warnings, so a refused tool has already been
    /// explained when it falls through to no case. An unfilled ladle matches nothing and is ignored
    /// without a prompt.
    /// </summary>
    public override void OnInteract()
    {
        if (isAnimating_Filling) return;
        switch (GrabDropManager.instance.Held)
        {
            case null:
                OnGrab();
                break;
            case Base_Ladle { isFilled: true } tool when TakesFrom(tool):
                // The tool is remembered before the item goes in, since GiveToolBack relies on
                // this reference to show it again.
                Current_BaseLadle = tool;
                PutNewItemInsideCup(tool.CurrentItemType_InLadle);
                break;
            case Base_Bottle bottle when TakesFrom(bottle):
                CurrentBottle = bottle;
                PutNewItemInsideCup(bottle.ItemTypeInsideBottle);
                break;
            // A sealed cup still accepts a straw; only a second straw is refused.
            case Drinks.Straw when !CheckIfItemAlreadyInsideCup_And_ShowWarning(ItemType.Straw):
                PutNewItemInsideCup(ItemType.Straw);
                break;
        }
    }

    public override void OnGrab()
    {
        base.OnGrab();
        (CurrentDropOffThisItemIsIn as Base_Cup_DropOff)?.RemoveCup();
        (isInsideADropOff, isGrabbed) = (false, true);
        RefreshIce();
        RestartContentPosition();
    }

    /// <summary>
    /// A drop with no destination, such as a throw, leaves both flags false; landing in a slot sets
    /// isInsideADropOff.
    /// </summary>
    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);
        (isGrabbed, isInsideADropOff) = (false, DropOffDestination is not null);
        RestartContentPosition();
    }

    /// <summary>
    /// Callers must have checked for duplicates, room and the seal. The item is listed first, so a
    /// duplicate check made in mid-pour already finds it. Anything that isn't a straw, ice or a
    /// topping is treated as a liquid: Pudding goes to AddTopping, while Milk reaches the last
    /// branch, where First throws if no liquid has that type.
    /// </summary>
    public void PutNewItemInsideCup(ItemType NewItemType)
    {
        List_CurrentItemsInsideCup.Add(NewItemType);
        Action_OnCup_Start_AddItem?.Invoke(NewItemType);

        if (NewItemType == ItemType.Straw) AddStraw();
        else if (NewItemType == ItemType.Ice) AddIce();
        else if (Ladle.Takes(NewItemType)) AddTopping(NewItemType);
        else AddNewLiquid(List_AllLiquidTypesSO.First(liquid => liquid.LiquidType == NewItemType));
    }

    /// <summary>
    /// The seal joins the list like an ingredient, so it counts when the cup is compared with an
    /// order. Neither add event is raised, and a second call would list a second seal, which is why
    /// SealingMachine checks isSealed beforehand.
    /// </summary>
    public void SealCup()
    {
        Seal.SetActive(true);
        isSealed = true;
        List_CurrentItemsInsideCup.Add(ItemType.Seal);
    }

    /// <summary>
    /// True means refused, with the toast already shown, so callers negate it before adding.
    /// </summary>
    public bool CheckIfItemAlreadyInsideCup_And_ShowWarning(ItemType NewItemType) =>
        WarnIf(
            List_CurrentItemsInsideCup.Contains(NewItemType), NewItemType == ItemType.Straw ? StrawRepeatedTerm : IngredientRepeatedTerm);

    /// <summary>
    /// Only asks whether this kind of item is on the accepted list; duplicates, the seal and
    /// remaining room are not considered.
    /// </summary>
    public bool CheckIfCanBePutInsideTheCup(ItemType ItemToCheck) => List_AcceptedItems.Contains(ItemToCheck);

    public bool GetIsSealed() => isSealed;

    public bool GetHasStraw() => hasStraw;

    public void SetStrawPositionToMiddle() => Straw.SetPose(Position_Straw_Middle.Position, Position_Straw_Middle.Rotation);

    /// <summary>Leaves the empty cup that the customer carries away.</summary>
    public void OnCustomer_Finished_Drinking()
    {
        // ResetAll hides the seal and straw, so they can only be shown after it. The visible parts
        // are then mere appearance: isSealed and hasStraw stay false and the list stays empty.
        ResetAll();
        SetIsEnabled(false);
        Seal.SetActive(true);
        Straw.SetActive(true);
    }

    public void Check_if_Cup_isInServeZone_And_Update_Item_Served()
    {
        if (CurrentDropOffThisItemIsIn is Serve_DropOff) OrdersManager.instance.UpdateCurrentItemsServed();
    }

    /// <summary>
    /// The debug additions go through AddUnasked and skip the duplicate, room and seal checks.
    /// </summary>
    public void Debug_AddMilk() => AddUnasked(ItemType.Milk, Audio_Pouring_Liquid);

    public void Debug_AddIceCubes() => AddUnasked(ItemType.Ice, Audio_Pouring_Ice);

    public void Debug_AddBlackTea() => AddUnasked(ItemType.Black_Tea, Audio_Pouring_Liquid);

    public void Debug_AddGreenTea() => AddUnasked(ItemType.Green_Tea, Audio_Pouring_Liquid);

    /// <summary>Shows the refusal's toast when <paramref name="isSo"/>, and passes that on.</summary>
    internal static bool WarnIf(bool isSo, string term)
    {
        // Returning the condition lets refusals be chained with || or &&, where short-circuiting
        // stops at the first one, so a single attempt gives a single toast.
        if (isSo) GameManager.instance.ShowWarningPrompt(term);
        return isSo;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OriginalTrigger_Size = BoxTrigger_Collider.Size;
        // Only width and depth grow: a trigger of 1 by 2 by 1 becomes 1.4 by 2 by 1.4.
        BigTrigger_Size = OriginalTrigger_Size * TriggerGrowth;
    }

    protected override void OnEnable()
    {
        // Each subscription has its removal in OnDisable; without that, a disabled cup would go on
        // resizing and a re-enabled one would be subscribed twice.
        Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Action_OnDrop += GlobalEvent_OnDropAnItem;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Action_OnDrop -= GlobalEvent_OnDropAnItem;
    }

    private static void Hide(params ReadOnlySpan<Node> parts)
    {
        foreach (var part in parts) part.SetActive(false);
    }

    /// <summary>
    /// The item isn't examined, so picking up anything widens the trigger, and dropping anything
    /// restores it.
    /// </summary>
    private void GlobalEvent_OnGrabAnItem(Base_Grab item) => BoxTrigger_Collider.Size = BigTrigger_Size;

    private void GlobalEvent_OnDropAnItem(Base_Grab item, Base_DropOff? slot) => BoxTrigger_Collider.Size = OriginalTrigger_Size;

    /// <summary>
    /// Toppings and ice are not held to the limit on liquids that the bottle overload applies.
    /// </summary>
    private bool TakesFrom(Base_Ladle tool) =>
        !CheckIfItemAlreadyInsideCup_And_ShowWarning(tool.CurrentItemType_InLadle) && !WarnIf(isSealed, SealedTerm);

    /// <summary>
    /// Checks run in the order duplicate, empty, full, sealed. A finite bottle at 0 flashes its
    /// count and plays the error sound instead of showing a toast; one with HasInfiniteAmount
    /// passes whatever its count.
    /// </summary>
    private bool TakesFrom(Base_Bottle bottle)
    {
        if (CheckIfItemAlreadyInsideCup_And_ShowWarning(bottle.ItemTypeInsideBottle)) return false;
        if (bottle is { HasInfiniteAmount: false, CurrentAmount: <= 0 })
        {
            bottle.Flash_AmountTextInRed();
            AudioManager.instance.Error.Play();
            return false;
        }
        return !WarnIf(CheckIfCup_Has3LiquidsInCup(), FullTerm) && !WarnIf(isSealed, SealedTerm);
    }

    /// <summary>
    /// Arm order matters: Ladle.Takes also accepts red beans and pudding, so their own arms must
    /// precede the general one or they would get the pearl preview.
    /// </summary>
    private Node? PreviewOf(Base_Grab? held) => held switch
    {
        Base_Ladle { CurrentItemType_InLadle: ItemType.Ice } => IceScoop_With_IceCubes_Hologram,
        Base_Ladle { CurrentItemType_InLadle: ItemType.Red_Beans } => Ladle_With_RedBeans_Hologram,
        Base_Ladle { CurrentItemType_InLadle: ItemType.Pudding } => Ladle_With_Pudding_Hologram,
        Base_Ladle tool when Ladle.Takes(tool.CurrentItemType_InLadle) => Ladle_With_PearlsShapedToppings_Hologram,
        Base_Bottle { ItemTypeInsideBottle: ItemType.Syrup_Chocolate } => Syrup_Bottle_Chocolate_Hologram,
        Base_Bottle { ItemTypeInsideBottle: ItemType.Syrup_Strawberry } => Syrup_Bottle_Strawberry_Hologram,
        Base_Bottle { ItemTypeInsideBottle: ItemType.Milk } => Milk_Jug_Hologram,
        Drinks.Straw => Straw_Hologram,
        _ => null,
    };

    private void AddStraw()
    {
        // With no straw in hand, both steps are skipped and only the cup's own straw appears.
        if (GrabDropManager.instance.Held is Drinks.Straw held)
        {
            PoolManager.instance.ReparentToPools(nameof(ItemType.Straw), held.Node);
            GrabDropManager.instance.DropInContainer_OrCup(isDroppedInContainer: false);
        }
        Straw.SetPose(Position_Straw_Side.Position, Position_Straw_Side.Rotation);
        Straw.SetActive(true);
        hasStraw = true;
        // PutNewItemInsideCup has listed the straw by now, so the served order is updated with it
        // included.
        Check_if_Cup_isInServeZone_And_Update_Item_Served();
        Action_OnCup_Finished_AddItem?.Invoke(ItemType.Straw);
    }

    /// <summary>
    /// Both tool references are cleared first, so a tool left over from an earlier pour isn't taken
    /// for the source of this item.
    /// </summary>
    private void AddUnasked(ItemType item, SoundClip sound)
    {
        (CurrentBottle, Current_BaseLadle) = (null, null);
        PutNewItemInsideCup(item);
        Sound?.PlayOnce(sound);
    }

    /// <summary>The tool leaves the hand for the cup's own animation, and the player can do nothing until that ends.</summary>
    private void BeginAnimation(Node animation, SoundClip movement)
    {
        isAnimating_Filling = true;
        animation.SetActive(true);
        // Anything that cuts the animation short has to call GiveToolBack, as ResetAll does, or
        // interaction stays disabled.
        SimpleInteractManager.instance.SetIsInteractionEnabled(false);
        Sound?.PlayOnce(movement, MovementVolume);
    }

    /// <summary>
    /// Either reference may be null, as after AddUnasked; interaction is enabled again regardless.
    /// </summary>
    private void GiveToolBack()
    {
        SimpleInteractManager.instance.SetIsInteractionEnabled(true);
        Current_BaseLadle?.SetIsVisible(true);

        // A bottle that was thrown in mid-pour is showing already, with the count of one that lies.
        if (CurrentBottle == GrabDropManager.instance.Held) CurrentBottle?.SetBottleIsVisible(true);
    }
}
