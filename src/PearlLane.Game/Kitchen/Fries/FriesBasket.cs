/*
 * Carries one load of fries from filling to the holding station. Each change of load goes through
 * SetBasketIsFilled: FriesBasket_Inside_DropOff calls it with true, FriesStation_DropOff with
 * false. The fryer slot switches cooking on and off, and grabbing the basket frees the hook beside
 * the fryer.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>Takes one portion of frozen fries through the fryer. Emptied, it keeps its state until it is filled again.</summary>
public sealed class FriesBasket : Base_Cooking
{
    public const string TipTrigger = "Tip";

    private const float SilentSeconds = 0.5f;

    // Both are raised on the first day only.
    public static event Action? Action_OnGrabFriesBasket;

    public static event Action? Action_OnFillFriesBasket;

    public required Node FriesInsideFriesBasket { get; init; }
    public required Node FriesInsideFriesBasket_Hologram { get; init; }
    public required SoundClip Audio_FillUpWithFries { get; init; }
    public required SoundClip Audio_RemoveFries { get; init; }
    public Base_DropOff? Start_InsideTargetDropOff { get; init; }
    public Animator? Animator { get; init; }

    public bool isFilled { get; private set; }
    public bool canPlayAudio { get; private set; }

    public override void OnGrab()
    {
        base.OnGrab();
        (CurrentDropOffThisItemIsIn as FriesBasket_DropOff_OutOfFryer)?.SetIsOccupied(false);
        if (GlobalVariablesManager.IsFirstDay) Action_OnGrabFriesBasket?.Invoke();
    }

    public void SetBasketIsFilled(bool isFilled)
    {
        // Only a change from filled to empty tips the basket, so the call in OnStart, made while
        // it is still empty, plays no animation.
        if (this.isFilled && !isFilled) Animator?.Trigger(TipTrigger);
        FriesInsideFriesBasket.SetActive(this.isFilled = isFilled);
        if (canPlayAudio) Sound?.PlayOnce(isFilled ? Audio_FillUpWithFries : Audio_RemoveFries);
        // Emptying ends here and leaves the cooking progress alone, because the station reads the
        // state and look of the load just after it empties the basket.
        if (!isFilled) return;

        SetIsShowingHologram(false);
        ResetCookingProgress();
        if (GlobalVariablesManager.IsFirstDay) Action_OnFillFriesBasket?.Invoke();
    }

    public void SetIsShowingHologram(bool isShowing) => FriesInsideFriesBasket_Hologram.SetActive(isShowing);

    protected override void OnStart()
    {
        base.OnStart();
        SetIsShowingHologram(false);
        // Runs before DelayedEvent sets canPlayAudio, so setting up the empty basket makes no
        // sound.
        SetBasketIsFilled(false);
        CurrentDropOffThisItemIsIn = Start_InsideTargetDropOff;
        StartRoutine(DelayedEvent());
    }

    private IEnumerator<Wait> DelayedEvent()
    {
        yield return Wait.Seconds(SilentSeconds);
        canPlayAudio = true;
    }
}
