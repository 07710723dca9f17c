/*
 * Pours TeaType into the cup standing in the slot. OnUseFaucetDispenser makes all the checks up
 * front, then disables the cup and starts the Pour routine, which opens the tap, adds the liquid,
 * waits, takes the stock and releases everything. Once Pour has begun nothing is checked again, so
 * a new condition belongs before it.
 */
using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>A faucet that pours one liquid into the cup in its slot, and takes one unit from the stock behind it for each pour.</summary>
public class TeaDispenser : Component
{
    public const string InUseFlag = "isInUse";

    private const float TapVolume = 0.3f;
    private const float SecondsToOpen = 0.3f;
    private const float SecondsToPour = 2;

    public required ItemType TeaType { get; init; }
    public required Base_Cup_DropOff Current_Cup_DropOff { get; init; }
    public required ContainerItem ContainerItem_Tea { get; init; }
    public Animator? Animator_Faucet { get; init; }

    /// <summary>The stream, which falls along its z axis.</summary>
    public required Node Liquid_PouringMesh { get; init; }

    public required SoundSource Sound { get; init; }
    public required SoundClip Audio_Pouring { get; init; }
    public SoundClip? Audio_OnlyMachineNoise { get; init; }
    public SoundClip? Audio_Faucet_Open { get; init; }
    public SoundClip? Audio_Faucet_Close { get; init; }

    public bool isInUse { get; private set; }
    public Cup? CurrentCup { get; private set; }

    public void OnUseFaucetDispenser()
    {
        if (isInUse || !Current_Cup_DropOff.isOccupied) return;
        CurrentCup = Current_Cup_DropOff.CurrentItem_InsideThisDropOff as Cup;
        if (CurrentCup is not { } cup || IsRefusedBy(cup)) return;

        // Running out is refused before anything changes, so the cup stays enabled and gains no
        // item.
        if (ContainerItem_Tea.GetCurrentItemAmount(false) <= 0)
        {
            ContainerItem_Tea.Refuse();
            return;
        }
        cup.SetIsEnabled(false);
        StartRoutine(Pour(cup));
    }

    protected override void OnStart() => Liquid_PouringMesh.SetActive(false);

    /// <summary>
    /// The first refusal that applies ends the chain, so a sealed cup that already holds this
    /// liquid only shows the sealed warning.
    /// </summary>
    private bool IsRefusedBy(Cup cup) =>
        Cup.WarnIf(cup.isSealed, Cup.SealedTerm)
        || cup.CheckIfItemAlreadyInsideCup_And_ShowWarning(TeaType)
        || Cup.WarnIf(cup.CheckIfCup_Has3LiquidsInCup(), Cup.FullTerm);

    /// <summary>
    /// The cup lists the liquid as the stream starts, 0.3 seconds in, while the stock loses its
    /// unit only after the 2 second pour, or after one frame with InstantFillCup. The cup and the
    /// tap are released last, which keeps a second pour from overlapping.
    /// </summary>
    private IEnumerator<Wait> Pour(Cup cup)
    {
        SetIsInUse(true);
        yield return Wait.Seconds(SecondsToOpen);

        if (this is AutomaticFructoseDispenser) Sound.PlayOnce(Audio_OnlyMachineNoise);
        Streams.Start(Liquid_PouringMesh);
        Sound.PlayOnce(Audio_Pouring);
        cup.PutNewItemInsideCup(TeaType);
        yield return DebugManager.instance is { InstantFillCup: true } ? Wait.Frame : Wait.Seconds(SecondsToPour);

        ContainerItem_Tea.Base_TakeItem();
        Streams.Stop(Liquid_PouringMesh);
        cup.SetIsEnabled(true);
        SetIsInUse(false);
    }

    private void SetIsInUse(bool _isInUse)
    {
        isInUse = _isInUse;
        Animator_Faucet?.Set(InUseFlag, isInUse);
        // Tap sounds are optional; a missing clip is skipped.
        if ((isInUse ? Audio_Faucet_Open : Audio_Faucet_Close) is { } tap) Sound.PlayOnce(tap, TapVolume);
    }
}
