/*
 * Keeps a dirt level from 0 to 1 and turns it into dirty spots on the floor and a gauge. Dirt
 * comes in through AddDirtinessLevel, and SetLevel then clamps it, works out how many spots it
 * calls for, dirties free ones at random and redraws the gauge. The way back starts at a spot:
 * DirtySpot.CleanUp calls OnDirtySpotCleaned, which lowers the level by that spot's share.
 * Available and dirty spots are held in two lists, and a spot moves between them as it turns dirty
 * or is cleaned. LoadDirtinessData rebuilds both lists from saved spot numbers, which must have
 * been assigned beforehand.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Core.Saving;

namespace PearlLane.Game.Kitchen.Cleaning;

/// <summary>How dirty the shop is, and the spots on the floor that show it.</summary>
public sealed partial class CleaningManager : Component
{
    /// <summary>
    /// One customer adds between 0.04 and 0.06, so from a level of 0 the first spot takes about
    /// four to six customers.
    /// </summary>
    private const float LeastCustomerDirt = 0.04f;
    private const float MostCustomerDirt = 0.06f;
    /// <summary>
    /// A level of exactly 0.2 asks for no spot yet, whereas 0.5 and 0.9 already ask for two and
    /// three.
    /// </summary>
    private const float OneSpotAbove = 0.2f;
    private const float TwoSpotsFrom = 0.5f;
    private const float ThreeSpotsFrom = 0.9f;
    private const float Trace = 0.01f;
    private const float GaugeSeconds = 0.5f;
    private const float DebugDirt = 0.1f;

    /// <summary>
    /// The check admits the same range, 0 to 1, that SetLevel and OnDirtySpotCleaned clamp to.
    /// </summary>
    private static readonly SavedValue<float> SavedLevel =
        new("DirtinessLevel", "DirtinessLevel_StartOfDay", level => level is >= 0 and <= 1);

    private static readonly SavedValue<int> SavedWanted =
        new("MaxNumDirtySpotsToClean", "MaxNumDirtySpotsToClean_StartOfDay", Possible.Count);

    private static readonly SavedList<int> SavedSpots =
        new("List_DirtySpotID_WithDirtEnabled", "List_DirtySpotID_WithDirtEnabled_StartOfDay");

    /// <summary>
    /// Null until OnCreate has run. DirtySpot reaches the manager through it, so no spot may be
    /// selected or cleaned before then.
    /// </summary>
    public static CleaningManager instance { get; private set; } = null!;

    public required IReadOnlyList<DirtySpot> List_AllDirtySpots { get; init; }
    public required Node Parent_PositionSpawns { get; init; }
    public required Node BroomDropOff_Grp { get; init; }
    public required Node DirtinessLevel_UI { get; init; }
    public required Image CurrentDirtinessLevel_FillAmount { get; init; }

    /// <summary>No dirt, no broom, no gauge, and nothing saved. To be set while the scene is being built.</summary>
    public bool DisableCleaningSystem { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float CurrentDirtinessLevel { get; private set; }

    /// <summary>The spots that the level asked for when it last rose; each one cleaned takes its share off the level.</summary>
    public int MaxNumDirtySpotsToClean { get; private set; }

    /// <summary>
    /// MakeDirty takes a spot out of this list, and OnDirtySpotCleaned puts it back. A spot that
    /// stayed in it while dirty could be picked a second time.
    /// </summary>
    public List<DirtySpot> List_AvailableDirtySpots { get; private set; } = [];

    /// <summary>In the order in which they turned dirty.</summary>
    public List<DirtySpot> List_CurrentDirtySpotsSpawned { get; } = [];

    /// <summary>
    /// Rewritten by a load or a save and not in between, so it lags behind the floor.
    /// List_CurrentDirtySpotsSpawned holds the present state.
    /// </summary>
    public List<int> List_DirtySpotID_WithDirtEnabled { get; private set; } = [];

    public int CurrentNumDirtySpotsEnabled => List_CurrentDirtySpotsSpawned.Count;

    public void AddDirtinessLevel(float Amount)
    {
        if (!DisableCleaningSystem) SetLevel(CurrentDirtinessLevel + Amount);
    }

    /// <summary>As much as one customer leaves behind.</summary>
    public void AddRandomDirtinessLevel() => AddDirtinessLevel(App.Random.Range(LeastCustomerDirt, MostCustomerDirt));

    /// <summary>
    /// Called by DirtySpot.CleanUp once the spot has switched itself off.
    /// </summary>
    public void OnDirtySpotCleaned(DirtySpot spot)
    {
        SetDirtySpotIsSelected(false, null);
        AudioManager.instance.ObjectiveCompleted.Play();
        List_AvailableDirtySpots.Add(spot);
        List_CurrentDirtySpotsSpawned.Remove(spot);
        // The share rests on the count asked for earlier, not on the spots still left. From 0.95
        // with three spots, the cleanings give about 0.62, 0.28 and 0. Going through SetLevel
        // would recompute the count and change the share halfway. A count of 0 skips the division
        // and gives 0.
        CurrentDirtinessLevel = MaxNumDirtySpotsToClean == 0 ? 0 : Scalar.Clamp01(CurrentDirtinessLevel - 1f / MaxNumDirtySpotsToClean);
        UpdateDirtinessLevelUI();
    }

    public void LoadDirtinessData()
    {
        if (DisableCleaningSystem) return;
        (CurrentDirtinessLevel, MaxNumDirtySpotsToClean) = (SavedLevel.Load(0), SavedWanted.Load(0));
        List_DirtySpotID_WithDirtEnabled = SavedSpots.Load();

        // All spots are first switched off and made available, so loading twice doesn't leave
        // spots from the earlier state behind.
        foreach (var spot in List_AllDirtySpots) spot.SetDirtySpotIsActive(false);
        List_AvailableDirtySpots = [.. List_AllDirtySpots];
        List_CurrentDirtySpotsSpawned.Clear();
        foreach (var id in List_DirtySpotID_WithDirtEnabled)
        {
            // A number that matches no available spot is skipped. That covers a repeated number
            // too, since MakeDirty has already removed its spot from the list. SetLevel is not
            // used here because it would pick spots at random instead of the saved ones.
            if (List_AvailableDirtySpots.Find(spot => spot.DirtySpotID == id) is { } saved) MakeDirty(saved);
        }
        UpdateDirtinessLevelUI();
    }

    public void SaveDirtinessLevel(bool isEndOfDay)
    {
        if (DisableCleaningSystem) return;
        // Collected from the spots themselves, so the numbers are saved in the order of
        // List_AllDirtySpots and not in the order in which the spots turned dirty.
        List_DirtySpotID_WithDirtEnabled = [.. List_AllDirtySpots.Where(spot => spot.isActive).Select(spot => spot.DirtySpotID)];
        SavedLevel.Save(CurrentDirtinessLevel, isEndOfDay);
        SavedWanted.Save(MaxNumDirtySpotsToClean, isEndOfDay);
        SavedSpots.Save(List_DirtySpotID_WithDirtEnabled, isEndOfDay);
    }

    /// <summary>For the scene's builder. The save knows the spots by these numbers.</summary>
    public void GetAllAvailableDirtySpotsAndAssignIDs()
    {
        // Inactive spots get no new number. The numbers follow the order of the search, so adding,
        // removing or reordering spots can make an old save point to different ones.
        List_AvailableDirtySpots = [.. Parent_PositionSpawns.FindAll<DirtySpot>().Where(spot => spot.Node.IsActive)];
        foreach (var (index, spot) in List_AvailableDirtySpots.Index()) spot.DirtySpotID = index;
        Parent_PositionSpawns.SetActive(false);
    }

    public void Debug_AddDirtinessLevel() => SetLevel(CurrentDirtinessLevel + DebugDirt);

    public void Debug_ResetDirtinessLevel() => SetLevel(0);

    public void Debug_SetDirtinessLevelToMax() => SetLevel(1);

    /// <summary>
    /// Cleans the spot that has been dirty longest, by the same path as the broom, so the level
    /// drops as well. Does nothing when the floor has no dirty spot.
    /// </summary>
    public void Debug_CleanDirtySpot() => List_CurrentDirtySpotsSpawned.FirstOrDefault()?.CleanUp();

    protected override void OnCreate()
    {
        // Set ahead of the early return, so that callers find an instance even with cleaning
        // disabled.
        instance = this;
        if (DisableCleaningSystem) return;
        InteractAction.Started += OnInteractStarted;
        InteractAction.Canceled += OnInteractCanceled;
    }

    protected override void OnStart()
    {
        Broom_AnimatedParent.SetActive(false);
        UseMobileInput = GlobalVariablesManager.IsMobile;
        BroomDropOff_Grp.SetActive(!DisableCleaningSystem);
        DirtinessLevel_UI.SetActive(!DisableCleaningSystem);
        Parent_PositionSpawns.SetActive(!DisableCleaningSystem);
    }

    protected override void OnDestroy()
    {
        // With cleaning disabled these handlers were not added, and removing an absent handler
        // does nothing.
        InteractAction.Started -= OnInteractStarted;
        InteractAction.Canceled -= OnInteractCanceled;
    }

    private void SetLevel(float level)
    {
        CurrentDirtinessLevel = Scalar.Clamp01(level);
        UpdateDirtySpotsInScene();
        UpdateDirtinessLevelUI();
    }

    private void UpdateDirtySpotsInScene()
    {
        // Spots are only added here. When the level falls, the count goes down but spots already
        // dirty stay until they are cleaned. At 0.6 with one dirty spot, the count becomes 2 and
        // one more is dirtied. The loop relies on enough available spots to reach the count, at
        // most 3.
        MaxNumDirtySpotsToClean = CurrentDirtinessLevel switch
        {
            >= ThreeSpotsFrom => 3,
            >= TwoSpotsFrom => 2,
            > OneSpotAbove => 1,
            _ => 0,
        };
        while (CurrentNumDirtySpotsEnabled < MaxNumDirtySpotsToClean) MakeDirty(App.Random.Pick(List_AvailableDirtySpots));
    }

    private void MakeDirty(DirtySpot spot)
    {
        spot.SetDirtySpotIsActive(true);
        List_AvailableDirtySpots.Remove(spot);
        List_CurrentDirtySpotsSpawned.Add(spot);
    }

    /// <summary>At its low end the gauge tells only whether there is a spot to clean.</summary>
    private void UpdateDirtinessLevelUI()
    {
        var shown = CurrentDirtinessLevel;
        // At 0.6 with two spots, cleaning one leaves 0.1, and the gauge shows 0.2 because a spot
        // remains. A level of 0.1 with no dirty spot shows 0.
        if (shown is > Trace and < OneSpotAbove) shown = CurrentNumDirtySpotsEnabled > 0 ? OneSpotAbove : 0;
        // A fill still running from an earlier change would compete with the new one for the same
        // image.
        CurrentDirtinessLevel_FillAmount.Node.StopTweens();
        CurrentDirtinessLevel_FillAmount.FillTo(shown, GaugeSeconds);
    }
}
