/*
 * Runs a fill from the pull of the lever to the release of the cone. OnInteractWithLever checks
 * the slot and either starts the StartFillingIceCream routine or shakes the lever. The routine
 * steps lever, sound, stream and cone through timed stages, with isPressing true until its last
 * step. Apart from that, the cone's static events switch the placement highlight.
 */
namespace PearlLane.Game.Kitchen.IceCream;

/// <summary>One tap of the ice-cream machine, which fills the empty cone in its slot when its lever is pulled.</summary>
public sealed class IceCream_Machine_Flavor : Component
{
    public const float SecondsToFill = 5;

    private const float SecondsToPull = 0.5f;
    private const float SecondsToFade = 0.3f;
    private const float SecondsToFall = 0.3f;
    private const float SecondsToThin = 0.2f;
    private const float SecondsToRelease = 0.3f;

    private SoundSource AudioSource = null!;

    public required ItemType IceCreamFlavorType { get; init; }
    public required IceCream_Lever Current_IceCream_Lever { get; init; }
    public required IceCream_Machine_Cone_DropOff Current_IceCream_Cone_DropOff { get; init; }
    public required Material Current_IceCreamFlavor_Material { get; init; }

    /// <summary>The stream, which hangs along its y axis.</summary>
    public required Node IceCream_PouringMesh { get; init; }

    public required Node PlacementHighlight_Cone { get; init; }
    public required SoundSource AudioSource_PouringIceCreamLoop { get; init; }
    public required SoundClip Audio_LeverDown { get; init; }
    public required SoundClip Audio_LeverUp { get; init; }
    public required SoundClip Audio_LeverLocked { get; init; }

    public bool isPressing { get; private set; }
    public IceCream_Cone? Current_IceCream_Cone { get; private set; }

    public void OnInteractWithLever()
    {
        if (Current_IceCream_Cone_DropOff.isOccupied)
        {
            // A pull during a fill does nothing, not even the shake. An empty slot or a full cone
            // goes on to the locked response below.
            if (isPressing) return;
            Current_IceCream_Cone = Current_IceCream_Cone_DropOff.CurrentItem_InsideThisDropOff as IceCream_Cone;
            if (Current_IceCream_Cone is not { } cone) return;
            if (!cone.isFull)
            {
                // The cone is disabled until the routine ends, so that it is not taken away under
                // the stream.
                cone.SetIsEnabled(false);
                StartRoutine(StartFillingIceCream(cone));
                return;
            }
        }

        if (Current_IceCream_Lever.isTryingPressWhileLocked) return;
        AudioSource.PlayOnce(Audio_LeverLocked);
        Current_IceCream_Lever.DoTryLockedAnimation();
    }

    public void OnGrabIceCreamCone() => PlacementHighlight_Cone.SetActive(true);

    public void OnDropIceCreamCone() => PlacementHighlight_Cone.SetActive(false);

    protected override void OnCreate()
    {
        AudioSource = Node.Get<SoundSource>();
        // Static events outlive this tap, so OnDestroy must remove the same handlers.
        IceCream_Cone.OnGrab_IceCreamCone += OnGrabIceCreamCone;
        IceCream_Cone.OnDrop_IceCreamCone += OnDropIceCreamCone;
    }

    protected override void OnStart()
    {
        IceCream_PouringMesh.SetActive(false);
        PlacementHighlight_Cone.SetActive(false);
    }

    protected override void OnDestroy()
    {
        IceCream_Cone.OnGrab_IceCreamCone -= OnGrabIceCreamCone;
        IceCream_Cone.OnDrop_IceCreamCone -= OnDropIceCreamCone;
    }

    private IEnumerator<Wait> StartFillingIceCream(IceCream_Cone cone)
    {
        var (hum, stream) = (AudioSource_PouringIceCreamLoop, IceCream_PouringMesh);
        isPressing = true;
        Current_IceCream_Lever.StartPressAnimation();
        AudioSource.PlayOnce(Audio_LeverDown);
        yield return Wait.Seconds(SecondsToPull);

        // Silent before Play, so that the hum fades in instead of starting at full volume.
        hum.Volume = 0;
        hum.FadeTo(1, SecondsToFade);
        hum.Play();
        // Starts with no height and full width, then grows along y to full size as if falling into
        // the cone.
        stream.LocalScale = new Vector3(1, 0, 1);
        stream.SetActive(true).ScaleTo(Vector3.One, SecondsToFall);
        cone.StartFillingAnimation(IceCreamFlavorType, Current_IceCreamFlavor_Material);
        yield return Wait.Seconds(SecondsToFill);

        hum.FadeTo(0, SecondsToFade, thenStop: true);
        // The target is (0, 1, 0): the stream keeps its length while its width shrinks to nothing,
        // and it is hidden only once that has finished.
        stream.ScaleTo(Vector3.UnitY, SecondsToThin).Then(() => stream.SetActive(false));
        Current_IceCream_Lever.StopPressAnimation();
        AudioSource.PlayOnce(Audio_LeverUp);
        // Full after 0.5 + 5 = 5.5 seconds, but released only 0.3 seconds later, when the lever
        // has had time to come up.
        cone.SetIsFull(true);
        yield return Wait.Seconds(SecondsToRelease);

        cone.SetIsEnabled(true);
        isPressing = false;
    }
}
