/*
 * Runs one sealing cycle at a time on the cup in the slot. OnUseSealingMachine checks and disables
 * the cup, then a short delay leads to the animation trigger. From there the AnimEvent methods
 * carry the cycle on, sharing CurrentCup, until AnimEvent_OnFinishSealing frees both cup and
 * machine.
 */
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>Seals the cup in its slot. Its animation sets the pace and calls back at each stage.</summary>
public sealed class SealingMachine : Component
{
    public const string SealTrigger = "Seal";

    private const float SecondsToStart = 0.2f;
    private const float StartBeepVolume = 0.1f;
    private const float EndBeepVolume = 0.3f;
    private const float PopVolume = 0.5f;

    public static event Action? Action_OnFinishSealing;

    public required Base_Cup_DropOff Current_Cup_DropOff { get; init; }
    public required Animator Animator_DropOffCup { get; init; }
    public required SoundSource Sound { get; init; }
    public required SoundClip Audio_Beep_Start { get; init; }
    public required SoundClip Audio_Beep_End { get; init; }
    public required SoundClip Audio_Cup_PoppedOut { get; init; }
    public required SoundClip Audio_Sealing { get; init; }
    public required SoundClip Audio_Motor { get; init; }

    public bool isInUse { get; private set; }
    public Cup? CurrentCup { get; private set; }

    public void OnUseSealingMachine()
    {
        if (isInUse || !Current_Cup_DropOff.isOccupied) return;
        CurrentCup = Current_Cup_DropOff.CurrentItem_InsideThisDropOff as Cup;
        // The pattern rejects both a null, when the occupant isn't a Cup, and a cup already
        // sealed. The machine is not yet marked as in use, so it can be tried again at once.
        if (CurrentCup is not { isSealed: false }) return;

        CurrentCup.SetIsEnabled(false);
        isInUse = true;
        After(Wait.Seconds(SecondsToStart), Delayed_OnUseSealingMachine);
    }

    public void Delayed_OnUseSealingMachine()
    {
        Sound.PlayOnce(Audio_Beep_Start, StartBeepVolume);
        Animator_DropOffCup.Trigger(SealTrigger);
    }

    public void AnimEvent_Cup_GoIn() => Sound.PlayOnce(Audio_Motor);

    public void AnimEvent_SealCup()
    {
        CurrentCup?.SealCup();
        Sound.PlayOnce(Audio_Sealing);
    }

    public void AnimEvent_Cup_GoOut() => Sound.PlayOnce(Audio_Motor);

    public void AnimEvent_Cup_PoppedOut() => Sound.PlayOnce(Audio_Cup_PoppedOut, PopVolume);

    /// <summary>
    /// The animation has to reach this event: until it does, the cup stays disabled and isInUse
    /// makes OnUseSealingMachine return immediately. Listeners are told last, when the machine is
    /// already free.
    /// </summary>
    public void AnimEvent_OnFinishSealing()
    {
        Sound.PlayOnce(Audio_Beep_End, EndBeepVolume);
        CurrentCup?.SetIsEnabled(true);
        isInUse = false;
        Action_OnFinishSealing?.Invoke();
    }
}
