/*
 * Cooks a food over time and shows how far it has come. A grill place or plate calls
 * SetIsCooking(true), which starts a routine that adds progress each frame and moves the food
 * through its states as it passes the thresholds. SetIsCooking(false), called on interaction or
 * reset, ends the routine but leaves progress and state alone. SetCookingState changes the badge,
 * the smoke and the look of the meshes, while the bar follows CookingProgress directly. Only
 * ResetCookingProgress takes a food back to raw.
 */
using PearlLane.Game.Core;
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Fries;
using PearlLane.Game.Management.Upgrading;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Cooking;

/// <summary>Food that browns, and in the end burns, for as long as it is on the heat. Taken off, it keeps how far it has come.</summary>
public class Base_Cooking : Base_Grab
{
    /// <summary>
    /// At the default speed of 0.1 and multipliers of 1, food is perfect after about 3.7 seconds,
    /// overcooked after 6.6 and burning after 10.
    /// </summary>
    public const float DefaultPerfectlyCooked = 0.373f;
    public const float DefaultOvercooked = 0.66f;

    private const float Burning = 1;
    /// <summary>
    /// Brings the default times down to about 0.6, 1.1 and 1.7 seconds.
    /// </summary>
    private const float FastCookingMultiplier = 6;
    private const float DropInOilVolume = 0.5f;

    /// <summary>
    /// The running routine, kept so that SetIsCooking can stop it before starting another. Two at
    /// once would cook the food at double speed.
    /// </summary>
    private Routine? cooking;

    /// <summary>Raised on the first day only.</summary>
    public static event Action<ItemType>? Action_OnCookingStart;

    /// <summary>Progress in a second, before the multipliers.</summary>
    public float CookingSpeed { get; init; } = 0.1f;

    /// <summary>
    /// Must lie below the overcooked threshold, and that one below 1. UpdateCooking tests from the
    /// top down, so a state whose range is empty would not be reached.
    /// </summary>
    public float CookingStateValue_PerfectlyCooked { get; init; } = DefaultPerfectlyCooked;
    public float CookingStateValue_Overcooked { get; init; } = DefaultOvercooked;

    public Colour Color_Uncooked { get; init; } = new(0, 1, 1);
    public Colour Color_PerfectlyCooked { get; init; } = Colour.Green;
    public Colour Color_Overcooked { get; init; } = Colour.Red;

    /// <summary>The state shows by whole materials instead of by tints.</summary>
    public bool UseMaterial { get; init; }

    public Material? Material_Uncooked { get; init; }
    public Material? Material_PerfeclyCooked { get; init; }
    public Material? Material_Overcooked { get; init; }

    /// <summary>
    /// When set, OnCreate leaves List_MeshRenderer_For_Cooking as the scene filled it instead of
    /// adding the food's own renderers.
    /// </summary>
    public bool ManuallySetCookingMeshRenderers { get; init; }
    public List<MeshRenderer> List_MeshRenderer_For_Cooking { get; init; } = [];

    /// <summary>Shown in place of the default model while it cooks.</summary>
    public Node? OnGrill_Obj { get; init; }

    public required CookingSigns Signs { get; init; }
    public SoundClip? Audio_DropInOil { get; init; }

    public CookingState CurrentCookingState { get; private set; }
    public bool isCooking { get; private set; }
    public float CookingProgress { get; private set; }

    private bool IsBasket => ItemType == ItemType.FriesBasket;

    public override void ResetAll()
    {
        base.ResetAll();
        // The multiplier belongs to the shared balance manager, so resetting one food in this mode
        // speeds up the others too.
        if (DebugManager.instance is { FastCooking: true }) GameBalanceManager.instance.CookingSpeedMultiplier = FastCookingMultiplier;
        SetIsDefaultObj();
        // Cooking stops before the progress is cleared, so the routine can't add to it afterwards.
        SetIsCooking(false);
        ResetCookingProgress();
    }

    public override void OnInteract()
    {
        base.OnInteract();
        // A basket in the fryer is taken out through its slot; any other food just stops cooking
        // here.
        if (CurrentDropOffThisItemIsIn is FriesBasket_DropOff_InFryer fryer) fryer.RemoveFriesBasketFromFryer();
        else SetIsCooking(false);
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan, isLoadedFromData, isDroppedInContainer);

        // The plate starts it cooking before it has left the hand, and a drop shows the default model.
        if (isCooking) ShowGrillModel();
    }

    public void SetIsCooking(bool isCookingOnGrill)
    {
        // Set first, because ShowGrillModel and the routine's loop both read it.
        isCooking = isCookingOnGrill;
        Signs.CookingUI.SetActive(isCooking);
        ShowGrillModel();
        // Calling this again with true therefore restarts the routine and carries on from the same
        // progress.
        cooking?.Stop();
        if (isCooking) StartSizzling();
        else StopSizzling();
        Signs.LookAtCam.SetIsUpdating(isCooking);
        if (isCooking && GlobalVariablesManager.IsFirstDay) Action_OnCookingStart?.Invoke(ItemType);
    }

    public virtual void SetCookingState(CookingState state)
    {
        // Only a change gets through, so the smoke is not started again by repeated calls with the
        // same state.
        if (state == CurrentCookingState) return;
        CurrentCookingState = state;
        Signs.Cooking_StateImage.Sprite = Signs.StateSprites.Of(state);
        if (state == CookingState.isBurning) Signs.FX_Smoke.Play();

        // None has its own tint, white, which LookOf would turn into the uncooked one. With
        // materials, None does use the uncooked material.
        var tint = state == CookingState.None ? Colour.White : LookOf(state, Color_Uncooked, Color_PerfectlyCooked, Color_Overcooked);
        foreach (var renderer in List_MeshRenderer_For_Cooking)
        {
            if (UseMaterial) renderer.MaterialOverride = LookOf(state, Material_Uncooked, Material_PerfeclyCooked, Material_Overcooked);
            else renderer.Tint = tint;
        }
    }

    public void ResetCookingProgress()
    {
        CookingProgress = 0;
        SetCookingState(CookingState.isUnCooked);
        UpdateCookingProgressUI();
    }

    public void UpdateCookingProgressUI() => Signs.Cooking_FillImage.Fill = CookingProgress;

    /// <summary>
    /// Burning shares the overcooked look on the food itself; the smoke and the badge are what tell
    /// the two apart.
    /// </summary>
    protected static T LookOf<T>(CookingState state, T uncooked, T perfect, T overcooked) => state switch
    {
        CookingState.isPerfectlyCooked => perfect,
        CookingState.isOvercooked or CookingState.isBurning => overcooked,
        _ => uncooked,
    };

    protected override void OnCreate()
    {
        base.OnCreate();
        if (ManuallySetCookingMeshRenderers) return;
        // Stops at the first renderer that sits under a Hologram and leaves out whatever follows
        // it. The renderers that should change colour must come before the hologram's in the
        // array.
        List_MeshRenderer_For_Cooking.AddRange(Array_MeshRenderers.TakeWhile(renderer => renderer.Node.FindAbove<Hologram>() is null));
    }

    private void ShowGrillModel()
    {
        // The basket keeps its default model whether it cooks or not.
        if (IsBasket) return;
        Default_Obj.SetActive(!isCooking);
        OnGrill_Obj?.SetActive(isCooking);
    }

    private void StartSizzling()
    {
        if (IsBasket) Sound?.PlayOnce(Audio_DropInOil, DropInOilVolume);
        Signs.AudioSource_SizzlingOnGrill.Play();
        Signs.FX_Sizzle.Play();
        cooking = StartRoutine(UpdateCooking());
        // Burnt food put back on the heat is already in the burning state, so SetCookingState
        // would return early and not start the smoke.
        if (CurrentCookingState == CookingState.isBurning) Signs.FX_Smoke.Play();
    }

    private void StopSizzling()
    {
        Signs.AudioSource_SizzlingOnGrill.Stop();
        Signs.FX_Smoke.Stop();
        Signs.FX_Sizzle.Stop();
    }

    private IEnumerator<Wait> UpdateCooking()
    {
        // Progress can end slightly above 1, by up to one frame's step. Food that is already past
        // 1 leaves the loop at once, though it still sizzles and smokes.
        while (isCooking && CookingProgress <= Burning)
        {
            // Without an upgrades manager the factor is 1, which leaves the speed unchanged.
            var upgrade = UpgradesManager.instance?.Upgrade_CookingSpeedMultiplier ?? 1;
            CookingProgress += Clock.Delta * CookingSpeed * GameBalanceManager.instance.CookingSpeedMultiplier * upgrade;
            UpdateCookingProgressUI();

            // The highest threshold is tested first, so a long frame may skip a state: a jump from
            // 0.3 to 0.7 goes straight to overcooked. Below the first threshold the current state
            // is kept.
            var reached = CookingProgress >= Burning ? CookingState.isBurning
                : CookingProgress >= CookingStateValue_Overcooked ? CookingState.isOvercooked
                : CookingProgress >= CookingStateValue_PerfectlyCooked ? CookingState.isPerfectlyCooked
                : CurrentCookingState;
            if (reached != CurrentCookingState) SetCookingState(reached);
            yield return Wait.Frame;
        }
    }
}
