/*
 * Stacks packs of fries between the fryer and the boxes. OnInteract looks at what the hand holds:
 * a filled basket adds a pack on top, an empty box takes the top one. The pack count drives
 * everything else, as it picks the visible packs, the top pack's state and outline, and the place
 * of the preview. After each change UpdateFriesPackedInsideFriesStation brings the meshes into
 * line with it.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>Keeps up to three packs of fries, each as it left the basket. A box is filled from the last that came.</summary>
public sealed class FriesStation_DropOff : Base_InteractiveItem
{
    private const int MostPacks = 3;

    /// <summary>
    /// Entry i belongs to packs[i]. Removing a pack does not clear its entry, so entries from
    /// Amount upwards are left over until a new pack overwrites them.
    /// </summary>
    private readonly CookingState[] states = new CookingState[MostPacks];
    private Node[] packs = [];
    private Node[] previews = [];

    /// <summary>Raised on the first day only.</summary>
    public static event Action? Action_OnAddNewPackOfFries;

    public required Node FriesPack1_InsideFriesStation { get; init; }
    public required Node FriesPack2_InsideFriesStation { get; init; }
    public required Node FriesPack3_InsideFriesStation { get; init; }
    public required Node FriesPack1_InsideFriesStation_Hologram { get; init; }
    public required Node FriesPack2_InsideFriesStation_Hologram { get; init; }
    public required Node FriesPack3_InsideFriesStation_Hologram { get; init; }

    public int CurrentFriesPackedAmount_InsideFriesStation { get; private set; }
    public bool isFilled => Amount == MostPacks;
    public CookingState CurrentFries_CookingState_Pack1 => states[0];
    public CookingState CurrentFries_CookingState_Pack2 => states[1];
    public CookingState CurrentFries_CookingState_Pack3 => states[2];

    public List<MeshRenderer> List_FriesPack1_MeshesToOutline { get; } = [];
    public List<MeshRenderer> List_FriesPack2_MeshesToOutline { get; } = [];
    public List<MeshRenderer> List_FriesPack3_MeshesToOutline { get; } = [];

    /// <summary>
    /// The meshes of the top pack: with 2 packs this is the list of pack 2, and with none it is a
    /// new empty list.
    /// </summary>
    public List<MeshRenderer> List_CurrentFriesMeshesToOutline => Amount switch
    {
        1 => List_FriesPack1_MeshesToOutline,
        2 => List_FriesPack2_MeshesToOutline,
        3 => List_FriesPack3_MeshesToOutline,
        _ => [],
    };

    private int Amount => CurrentFriesPackedAmount_InsideFriesStation;

    public override void OnInteract()
    {
        switch (GrabDropManager.instance.Held)
        {
            // The order of the cases matters. A full station ignores any basket and an empty one
            // ignores any box, both without a sound. The error case then takes empty baskets and
            // filled boxes, so the last two cases can rely on a filled basket with room for it, or
            // an empty box with a pack to take.
            case FriesBasket when isFilled:
            case FriesBox when Amount == 0:
                break;
            case FriesBasket { isFilled: false } or FriesBox { isFilled: true }:
                AudioManager.instance.Error.Play();
                break;
            case FriesBasket basket:
                // Emptying first is harmless to the copy below, since the basket keeps its cooking
                // state and material until it is filled again.
                basket.SetBasketIsFilled(false);
                AddNewPackOfFries(basket);
                break;
            case FriesBox box:
                // Must come before RemovePackOfFries, which lowers Amount. With 2 packs the box
                // copies states[1] and the material of pack 2's first mesh, so each pack needs at
                // least one renderer.
                box.FillUpFriesBox(states[Amount - 1], List_CurrentFriesMeshesToOutline[0].MaterialOverride);
                RemovePackOfFries();
                break;
        }
    }

    public override void SetIsSelected(bool _isSelected)
    {
        var held = GrabDropManager.instance.Held;
        // Selecting needs a carried item, but deselecting always passes, so that previews are
        // cleared even after the hand is empty.
        if (_isSelected && !(isEnabled && held is not null)) return;
        base.SetIsSelected(_isSelected);
        // Amount is also the index of the next free place: with 1 pack, previews[1] lights up. At
        // 3 no index matches and no preview shows.
        ShowPreview(_isSelected && held is FriesBasket { isFilled: true } ? Amount : null);
        if (Amount > 0 && held is FriesBox { isFilled: false } box) box.SetIsShowingFriesPackHologramInFriesBox(_isSelected);
    }

    public void AddNewPackOfFries(FriesBasket basket)
    {
        // Call only with fewer than three packs, or the index Amount - 1 runs past the arrays.
        // OnInteract sees to this.
        CurrentFriesPackedAmount_InsideFriesStation++;
        UpdateFriesPackedInsideFriesStation(basket);
        if (GlobalVariablesManager.IsFirstDay) Action_OnAddNewPackOfFries?.Invoke();
    }

    public void RemovePackOfFries()
    {
        // Needs at least one pack, which OnInteract checks before it fills a box.
        CurrentFriesPackedAmount_InsideFriesStation--;
        UpdateFriesPackedInsideFriesStation(null);
    }

    /// <summary>With a basket, the top pack takes its state and look.</summary>
    public void UpdateFriesPackedInsideFriesStation(FriesBasket? basket)
    {
        for (var i = 0; i < MostPacks; i++) packs[i].SetActive(i < Amount);
        ShowPreview(null);
        if (basket is not null)
        {
            // Amount already counts the new pack, so the first one goes to index 0.
            states[Amount - 1] = basket.CurrentCookingState;
            UpdateMaterialFromCookingState(basket, packs[Amount - 1]);
        }
        // The outline follows the top pack, so the old targets go before the new top's meshes are
        // added.
        RemoveAllOutlineTargets();
        List_CurrentFriesMeshesToOutline.ForEach(AddOutlineTarget);
    }

    public void UpdateMaterialFromCookingState(FriesBasket basket, Node pack)
    {
        var look = basket.FriesInsideFriesBasket.Get<MeshRenderer>().MaterialOverride;
        foreach (var renderer in pack.FindAll<MeshRenderer>()) renderer.MaterialOverride = look;
    }

    public int GetAmountOfFriesPackedAmount() => Amount;

    public void GlobalEvent_OnGrabAnItem(Base_Grab item) => SetIsEnabled(true);

    public void GlobalEvent_OnDropAnItem() => SetIsEnabled(false);

    protected override void OnCreate()
    {
        base.OnCreate();
        packs = [FriesPack1_InsideFriesStation, FriesPack2_InsideFriesStation, FriesPack3_InsideFriesStation];
        previews = [FriesPack1_InsideFriesStation_Hologram, FriesPack2_InsideFriesStation_Hologram, FriesPack3_InsideFriesStation_Hologram];
        // The events are static and would keep calling a destroyed station, so OnDestroy removes
        // both handlers.
        Base_Grab.Action_OnGrab += GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop += OnAnyDrop;
    }

    protected override void OnStart()
    {
        base.OnStart();
        List_FriesPack1_MeshesToOutline.AddRange(FriesPack1_InsideFriesStation.FindAll<MeshRenderer>());
        List_FriesPack2_MeshesToOutline.AddRange(FriesPack2_InsideFriesStation.FindAll<MeshRenderer>());
        List_FriesPack3_MeshesToOutline.AddRange(FriesPack3_InsideFriesStation.FindAll<MeshRenderer>());
        UpdateFriesPackedInsideFriesStation(null);
    }

    protected override void OnDestroy()
    {
        Base_Grab.Action_OnGrab -= GlobalEvent_OnGrabAnItem;
        Base_Grab.Action_OnDrop -= OnAnyDrop;
    }

    private void OnAnyDrop(Base_Grab item, Base_DropOff? slot) => GlobalEvent_OnDropAnItem();

    private void ShowPreview(int? place)
    {
        for (var i = 0; i < MostPacks; i++) previews[i].SetActive(i == place);
    }
}
