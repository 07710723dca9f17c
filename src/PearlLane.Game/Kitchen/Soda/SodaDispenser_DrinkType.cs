using PearlLane.Game.DevTools;
using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Soda;

/// <summary>One head of the soda fountain. No head adds anything to the list of items by which a cup is compared with an order.</summary>
public sealed class SodaDispenser_DrinkType : Component
{
    public const string StartRolling = "StartRolling";
    public const float SecondsToPour = 5;
    public const float SecondsToRoll = 1;

    private const float SecondsToOpen = 0.3f;

    private SoundSource AudioSource = null!;

    /// <summary>Ice, or a soft drink.</summary>
    public required ItemType DrinkType { get; init; }

    public required SodaDispenser_Cup_DropOff Current_Cup_DropOff { get; init; }

    /// <summary>The stream, which falls along its z axis.</summary>
    public required Node Liquid_PouringMesh { get; init; }

    /// <summary>The stream and the soda in the cup are painted with their own colours, so no head is given one and nothing reads it.</summary>
    public Material? Liquid_Material { get; init; }
    public Animator? Animator_IceCubesRolling { get; init; }
    public required Node PlacementHighlight { get; init; }
    public required SoundClip AudioClip_Pouring { get; init; }

    public bool isInUse { get; private set; }
    public Cup? CurrentCup { get; private set; }

    private bool GivesIce => DrinkType == ItemType.Ice;

    public void OnPressButtonDispenser()
    {
        if (isInUse || !Current_Cup_DropOff.isOccupied) return;
        CurrentCup = Current_Cup_DropOff.CurrentItem_InsideThisDropOff as Cup;
        if (CurrentCup is not { } cup || (!GivesIce && cup.isFilled_With_AtLeast_OneLiquid)) return;
        cup.SetIsEnabled(false);
        StartRoutine(PouringDrink(cup));
    }

    public void OnGrabCup() => PlacementHighlight.SetActive(true);

    public void OnDropCup() => PlacementHighlight.SetActive(false);

    protected override void OnCreate()
    {
        AudioSource = Node.Get<SoundSource>();
        Base_Grab.Action_OnGrab += OnAnyGrab;
        Base_Grab.Action_OnDrop += OnAnyDrop;
    }

    protected override void OnStart()
    {
        Liquid_PouringMesh.SetActive(false);
        PlacementHighlight.SetActive(false);
    }

    protected override void OnDestroy()
    {
        Base_Grab.Action_OnGrab -= OnAnyGrab;
        Base_Grab.Action_OnDrop -= OnAnyDrop;
    }

    private void OnAnyGrab(Base_Grab item)
    {
        if (item is Cup) OnGrabCup();
    }

    private void OnAnyDrop(Base_Grab item, Base_DropOff? slot) => OnDropCup();

    private IEnumerator<Wait> PouringDrink(Cup cup)
    {
        isInUse = true;
        yield return Wait.Seconds(SecondsToOpen);

        if (GivesIce) Animator_IceCubesRolling?.Trigger(StartRolling);
        else Streams.Start(Liquid_PouringMesh);
        AudioSource.PlayOnce(AudioClip_Pouring);
        var seconds = GivesIce ? SecondsToRoll : SecondsToPour;
        yield return DebugManager.instance is { InstantFillCup: true } ? Wait.Frame : Wait.Seconds(seconds);

        if (GivesIce) cup.SetIsFilled_IceCubes(true);
        Streams.Stop(Liquid_PouringMesh);
        cup.SetIsEnabled(true);
        isInUse = false;
    }
}
