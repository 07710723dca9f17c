/*
 * Builds one burger at a time at a fixed anchor, driven by DressingBurger_DropOff. The zone calls
 * OnInteract_WithGrabbedItem when the hand is full, and OnInteract_WithoutGrabbedItem when it is
 * empty and the slot holds a burger. A box spawns a new BurgerToServe and a returned burger is
 * reopened; after either, the zone's accepted list switches from boxes and burgers to ingredients,
 * and it switches back when the burger is taken. CurrentBurgerToServe must be set before anything
 * is added to it.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Data;
using PearlLane.Game.Core.Pools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Burgers;

/// <summary>Holds the burger that is being built in the dressing zone: a box starts it, and an empty hand takes it away.</summary>
public sealed class DressingBurgerManager : Component
{
    private SoundSource AudioSource = null!;

    public static DressingBurgerManager instance { get; private set; } = null!;

    // Both are raised on the first day only.
    public event Action<ItemType>? Action_OnAddedIngredient_InDressingZone;

    public event Action<BurgerToServe>? Action_OnTakeBurgerToServe_FromDressingZone;

    /// <summary>Lists each ingredient as often as one burger may take it.</summary>
    public required FoodMenu Menu_AllPossibleIngredient { get; init; }

    public required Node Parent_CurrentDressingBurger { get; init; }
    public required SoundClip Audio_RemoveSauce { get; init; }

    /// <summary>The zone works with whichever box is set down on it, so it is handed none and nothing reads this.</summary>
    public Node? Packaging_Box_Burger { get; init; }

    public IReadOnlyList<ItemType> List_ItemsOnlyPackagingBox_And_BurgerToServe { get; } =
        [ItemType.Packaging_Burger_Box, ItemType.BurgerToServe];

    /// <summary>
    /// Null from the moment a burger is taken until the next box or burger is set down.
    /// </summary>
    public BurgerToServe? CurrentBurgerToServe { get; private set; }
    public Node? CurrentBurgerToServeObj => CurrentBurgerToServe?.Node;
    public PackagingBoxBurger? Current_PackagingBurgerBox { get; private set; }

    private static DressingBurger_DropOff Zone => DressingBurger_DropOff.instance;

    /// <summary>
    /// The zone gets a fresh copy, so a change to its list cannot reach the one kept here.
    /// </summary>
    public void SetListAcceptedItemTo_OnlyPackagingBox_And_BurgerToServe() =>
        Zone.List_AcceptedItems = [.. List_ItemsOnlyPackagingBox_And_BurgerToServe];

    /// <summary>The zone accepts a repeat too, so that the player is told why it does not go on.</summary>
    public void UpdateListAcceptedItems_WithAvailableIngredients() =>
        Zone.List_AcceptedItems = [.. Menu_AllPossibleIngredient.IngredientsNeeded];

    /// <summary>
    /// A box or a burger passes whatever is left on the list. Anything else needs a burger in
    /// progress with an entry of its type remaining, so without a burger the answer is false.
    /// </summary>
    public bool CheckIf_IngredientIsAvailable_ForThisBurger(ItemType type) =>
        List_ItemsOnlyPackagingBox_And_BurgerToServe.Contains(type)
        || CurrentBurgerToServe?.List_AvailableIngredientsForThisBurger.Contains(type) == true;

    public void OnInteract_WithGrabbedItem()
    {
        var item = GrabDropManager.instance.Held!;
        // Refusing comes before any change, so the item stays held and both the zone and the
        // burger are as they were.
        if (Cup.WarnIf(!CheckIf_IngredientIsAvailable_ForThisBurger(item.ItemType), Cup.IngredientRepeatedTerm)) return;
        if (item is SauceBottle bottle)
        {
            // Only a pooled Sauce of the bottle's type joins the burger. Returning before the
            // zone's drop is what keeps the bottle in the hand.
            AddIngredientToCurrentBurger(SpawnAtAnchor<Sauce>(bottle.ItemType));
            bottle.PlayAudio_Squeeze();
            return;
        }

        // The item was read before this drop, so the steps below do not depend on what the hand
        // holds afterwards.
        Zone.ForceDefaultDropOffBehavior();
        if (item is BurgerToServe burger)
        {
            // BurgerToServe closes its box in OnDrop, so reopening has to follow the zone's drop.
            Reopen(burger);
        }
        else if (item is PackagingBoxBurger box)
        {
            Current_PackagingBurgerBox = box;
            // The burger must exist before the box is added below, since adding works on
            // CurrentBurgerToServe.
            SpawnNewBurgerToServe();
        }
        // A returned burger is passed in as its own item, which changes neither of its lists and
        // only fixes it to the anchor.
        AddIngredientToCurrentBurger(item);
        UpdateListAcceptedItems_WithAvailableIngredients();
    }

    public void OnInteract_WithoutGrabbedItem()
    {
        if (CurrentBurgerToServe is not { } burger) return;
        burger.OnGrab();
        SetListAcceptedItemTo_OnlyPackagingBox_And_BurgerToServe();
        burger.ShowServed();
        // Raised before CurrentBurgerToServe is cleared, so a listener can still read it here.
        if (GlobalVariablesManager.IsFirstDay) Action_OnTakeBurgerToServe_FromDressingZone?.Invoke(burger);
        CurrentBurgerToServe = null;
    }

    public void OnInteractAlt() => RemoveLastIngredient();

    public void SpawnNewBurgerToServe()
    {
        CurrentBurgerToServe = SpawnAtAnchor<BurgerToServe>(ItemType.BurgerToServe);
        CurrentBurgerToServe.Node.SetParent(Parent_CurrentDressingBurger);
        // Each burger needs its own copy, because entries are struck off as ingredients go in and
        // the menu has to stay whole for the next one.
        CurrentBurgerToServe.List_AvailableIngredientsForThisBurger = [.. Menu_AllPossibleIngredient.IngredientsNeeded];
    }

    public void AddIngredientToCurrentBurger(Base_Grab item)
    {
        var burger = CurrentBurgerToServe!;
        if (item is PackagingBoxBurger box)
        {
            (burger.CurrentPackageBurgerBox, burger.HologramDropOnSurface) = (box, box.HologramDropOnSurface);
        }
        else if (item != burger)
        {
            burger.List_CurrentIngredientInBurger.Add(item);
            // Strikes off one entry, not all of that type. From Cheese, Cheese, Onion, adding a
            // cheese leaves Cheese, Onion, so a second cheese is allowed and a third is refused.
            burger.List_AvailableIngredientsForThisBurger.Remove(item.ItemType);
        }

        // The burger settles on the anchor first, because the item then takes its pose from the
        // burger's node.
        Fix(burger, Parent_CurrentDressingBurger);
        if (item != burger) Fix(item, burger.Node);
        burger.RefreshOutline();
        if (GlobalVariablesManager.IsFirstDay) Action_OnAddedIngredient_InDressingZone?.Invoke(item.ItemType);
    }

    public void RemoveLastIngredient()
    {
        // Matches only a burger with at least one ingredient. The box is not in that list, so it
        // cannot be removed this way.
        if (CurrentBurgerToServe is not { List_CurrentIngredientInBurger: [.., var last] } burger) return;
        if (last is Sauce)
        {
            AudioSource.PlayOnce(Audio_RemoveSauce);
            // A sauce never comes to the hand, so it goes straight back to its pool; other
            // ingredients are grabbed instead.
            BurgerToServe.ReturnToPool(last);
        }
        else
        {
            last.OnGrab();
        }
        burger.List_CurrentIngredientInBurger.Remove(last);
        // Mirrors the strike-off in AddIngredientToCurrentBurger, so the type may be added again.
        burger.List_AvailableIngredientsForThisBurger.Add(last.ItemType);
        burger.RefreshOutline();
    }

    /// <summary>The zone's preview stands in for a sauce bottle that is held to it.</summary>
    public void SetCurrentBurgerToServeIsSelected(bool isSelected)
    {
        CurrentBurgerToServe?.SetIsSelected(isSelected);
        (GrabDropManager.instance.Held as SauceBottle)?.SetBottleIsHidden(isSelected);
    }

    protected override void OnCreate() => (instance, AudioSource) = (this, Node.Get<SoundSource>());

    protected override void OnStart() => SetListAcceptedItemTo_OnlyPackagingBox_And_BurgerToServe();

    /// <summary>From here on only the zone can be selected, and nothing can knock the part out of its place.</summary>
    private static void Fix(Base_Grab part, Node parent)
    {
        part.SetPhysicsIsEnabled(false);
        part.DisableColliderOnly();
        part.SetIsEnabled(false);
        part.Node.SetParent(parent);
        part.Node.SetPose(parent.Position, parent.Rotation);
    }

    private void Reopen(BurgerToServe burger)
    {
        (CurrentBurgerToServe, Current_PackagingBurgerBox) = (burger, burger.CurrentPackageBurgerBox);
        Current_PackagingBurgerBox?.SetOpeningState(PackagingBoxBurger_OpeningState.FullyOpen);
        // Reverses the served look that OnInteract_WithoutGrabbedItem gave the ingredients.
        burger.List_CurrentIngredientInBurger.ForEach(ingredient => ingredient.SetIsDressedObj());
    }

    /// <summary>
    /// The pool tag is the enum member's name, such as "BurgerToServe", so renaming a member
    /// without its pool breaks spawning. The spawned node must carry a T.
    /// </summary>
    private T SpawnAtAnchor<T>(ItemType type) where T : Base_Grab => PoolManager.instance
        .SpawnFromPool($"{type}", Parent_CurrentDressingBurger.Position, Parent_CurrentDressingBurger.Rotation)!.Get<T>();
}
