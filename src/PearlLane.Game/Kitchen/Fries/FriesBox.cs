/*
 * Holds one serving of fries with the cooking state and look of the pack it came from.
 * FriesStation_DropOff shows the preview while an empty box is aimed at it, then calls
 * FillUpFriesBox and removes its own pack. ResetAll empties the box for its next use.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>Takes one pack from the holding station.</summary>
public sealed class FriesBox : Base_Grab
{
    private const float DebugFillDelay = 2;

    /// <summary>Raised on the first day only.</summary>
    public static event Action? Action_OnFillUpFriesBox;

    public required Node FriesInFriesBox { get; init; }
    public required Node FriesInBox_Hologram { get; init; }
    public required IReadOnlyList<MeshRenderer> List_Fries_MeshRenderers { get; init; }
    public required SoundClip Audio_FillUpWithFries { get; init; }
    public SoundClip? Audio_RemoveFries { get; init; }
    public bool Debug_StartAsFilled { get; set; }

    public bool isFilled { get; private set; }
    public CookingState CurrentFries_CookingState { get; private set; }

    public override void ResetAll()
    {
        base.ResetAll();
        SetIsFilled(false);
        // The debug fill sets only the flag and the mesh; it copies no state or material and
        // raises no event.
        if (Debug_StartAsFilled && Node.IsShown) StartRoutine(Debug_DelayStart());
    }

    public void FillUpFriesBox(CookingState CookingStateToCopy, Material? MaterialToCopy)
    {
        SetIsFilled(true);
        Sound?.PlayOnce(Audio_FillUpWithFries);
        CurrentFries_CookingState = CookingStateToCopy;
        // A null material is written as well, so the look of an earlier fill does not stay on the
        // meshes.
        foreach (var renderer in List_Fries_MeshRenderers) renderer.MaterialOverride = MaterialToCopy;
        if (GlobalVariablesManager.IsFirstDay) Action_OnFillUpFriesBox?.Invoke();
    }

    public CookingState GetCurrentFries_CookingState() => CurrentFries_CookingState;

    public void SetIsShowingFriesPackHologramInFriesBox(bool isShowing) => FriesInBox_Hologram.SetActive(isShowing);

    private void SetIsFilled(bool _isFilled)
    {
        FriesInFriesBox.SetActive(isFilled = _isFilled);
        // Hidden on filling and on emptying alike, so the preview does not overlap the real fries.
        SetIsShowingFriesPackHologramInFriesBox(false);
    }

    private IEnumerator<Wait> Debug_DelayStart()
    {
        yield return Wait.Seconds(DebugFillDelay);
        SetIsFilled(true);
    }
}
