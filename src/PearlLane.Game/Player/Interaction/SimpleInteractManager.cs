/*
 * Casts a ray from the camera again and again and turns two inputs into actions on what it finds.
 * OnStart launches the Steps routine, in which CastRay records the hit, UpdateHologramPosition
 * places a held item's preview, and Judge or FindNoTarget settles target and prompts.
 * OnInteraction and OnInteraction_Alt work later from that recorded state, called by input events
 * with a mouse and by OnUpdate on a phone. They usually end in ClearTarget, so that the next step
 * judges afresh what the action may have changed.
 */
using PearlLane.Game.Core;
using PearlLane.Game.Kitchen.Cleaning;
using PearlLane.Game.Kitchen.Cooking;
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Input;

namespace PearlLane.Game.Player.Interaction;

/// <summary>The look ray: it decides what the player is looking at, and what the two action buttons do with it.</summary>
public sealed partial class SimpleInteractManager : Component
{
    /// <summary>A ray starts this far behind the camera, so that it finds a trigger that the player's head is already in.</summary>
    private const float RayLead = 0.2f;

    /// <summary>
    /// Set in OnCreate, so it is null until then despite its type.
    /// </summary>
    public static SimpleInteractManager instance { get; private set; } = null!;

    public required Node PlayerVirtualCam { get; init; }
    public required InputAction Interact_Action { get; init; }
    public required InputAction Interact_Action_Alt { get; init; }
    public Camera? Outliner_MainCamera { get; set; }

    /// <summary>
    /// The mask for an empty hand, and also for the rays that test the support under a preview.
    /// </summary>
    public Layer LayerMaskToDetectForInteraction { get; init; } = Layer.Scenery;
    /// <summary>
    /// The mask for the look ray while something is held.
    /// </summary>
    public Layer LayerToDetectForDrop { get; init; } = Layer.Scenery;
    public float DefaultRaycastMaxDistance { get; init; } = 1.3f;
    public float RaycastMaxDistanceWhenLookingDown { get; init; } = 2;
    public bool isDebugInteraction { get; set; }

    public bool UseMobileInput { get; private set; }
    public bool isInteractionEnabled { get; private set; } = true;
    public float RaycastDistance { get; private set; }

    /// <summary>From straight down, in degrees.</summary>
    public float PlayerCamer_LookDownAngle { get; private set; }

    /// <summary>
    /// After a miss this and CurrentRaycastedObject keep their old values, so
    /// CurrentRaycastHasHitAnyObject has to be checked before they are used.
    /// </summary>
    public RayHit CurrentRaycastHitInfo { get; private set; }
    public bool CurrentRaycastHasHitAnyObject { get; private set; }
    public Node? CurrentRaycastedObject { get; private set; }
    public Base_InteractiveItem? CurrentRaycastedInteractiveItem { get; private set; }
    public Base_InteractiveItem? PreviousRaycastedInteractiveItem { get; private set; }

    /// <summary>The target accepts the held item.</summary>
    public bool canDropOff_OnItem_OrInteractWithGrabbedItem { get; private set; }

    /// <summary>Where the ray hit, or where its reach ended.</summary>
    public Vector3 RayEnd => CurrentRaycastHasHitAnyObject
        ? CurrentRaycastHitInfo.Point
        : PlayerVirtualCam.Position + PlayerVirtualCam.Forward * (RaycastDistance - RayLead);

    private static GrabDropManager Hand => GrabDropManager.instance;

    /// <summary>While the cursor is free a click belongs to the screen that freed it, even where it misses every button.</summary>
    private bool TakesDesktopClicks => !UseMobileInput && App.Input.Cursor == CursorMode.Locked;

    /// <summary>The target, its highlight and the buttons are left as they are.</summary>
    public void SetIsInteractionEnabled(bool _isEnabled)
    {
        // While this is false, Steps casts no ray and OnInteraction returns at once.
        isInteractionEnabled = _isEnabled;
        Crosshair_Image?.Node.Find<Group>()?.Alpha = _isEnabled ? 1 : 0;
    }

    /// <summary>Whatever is under the ray is judged afresh in the next step.</summary>
    public void ForceRecheckInteraction() => ClearTarget();

    public Base_InteractiveItem? GetCurrentRaycastedInteractiveItem() => CurrentRaycastedInteractiveItem;

    public float GetPlayerCamera_LookDownAngle() => PlayerCamer_LookDownAngle;

    public void OnInteraction()
    {
        if (!isInteractionEnabled) return;
        // An empty hand, or a held item that the target accepts, goes to the target itself. Any
        // other held item can only be put down, and only on a spot found valid.
        if (!Hand.isGrabbing || canDropOff_OnItem_OrInteractWithGrabbedItem)
        {
            CurrentRaycastedInteractiveItem?.OnInteract();
        }
        else if (canDropOnSurface)
        {
            // The item goes to the hit point itself, not to the slightly raised preview, but takes
            // over the preview's rotation. Both are read before the drop and before the preview is
            // put away.
            var (place, facing) = (CurrentRaycastHitInfo.Point, CurrentHologramDropOnSurface!.Node.Rotation);
            var plate = CurrentRaycastedObject?.FindAbove<Grill_Cooking_Surface>();
            if (plate is not null) Hand.DropOnGrillCookingSurface(place, facing, plate);
            else Hand.DropOnSurface(place, facing);
            // This also resets canDropOnSurface, so a second press cannot use the same spot again.
            DisableCurrentHologram();
        }

        // Brushing goes on for as long as its spot stays selected.
        if (CurrentRaycastedInteractiveItem is not DirtySpot) ClearTarget();
    }

    /// <summary>It follows its button, not the master switch.</summary>
    public void OnInteraction_Alt()
    {
        if (!isButtonInteractAlreadyShowing) return;
        // A throw takes precedence; the target's alternate action is reached only when no throw is
        // possible.
        if (Hand is { isGrabbing: true, canThrow: true }) Hand.TryThrowGrabbedItem();
        else CurrentRaycastedInteractiveItem?.OnInteractAlt();
        ClearTarget();
    }

    /// <summary>
    /// The reach shrinks evenly from straight down to level: 2 at 0 degrees, 1.65 at 45 and 1.3 at
    /// 90. Above level the share is clamped, so it stays 1.3.
    /// </summary>
    internal float ReachAlong(Vector3 view) =>
        float.Lerp(RaycastMaxDistanceWhenLookingDown, DefaultRaycastMaxDistance, Scalar.Clamp01(AngleFromDown(view) / 90));

    /// <summary>
    /// The length counts from the start behind the eye, so a length of 1.3 reaches 1.1 in front of
    /// it. RayEnd subtracts the same lead.
    /// </summary>
    internal static RayHit? CastAlongView(Vector3 eye, Vector3 view, float length, Layer mask) =>
        App.Physics.CastRay(eye - view * RayLead, view, length, mask, hitTriggers: true);

    protected override void OnCreate()
    {
        instance = this;
        // These handlers last from creation to destruction and are removed in OnDestroy; the
        // language handler comes and goes with enabling.
        Interact_Action.Started += OnDesktopInteract;
        Interact_Action_Alt.Started += OnDesktopInteractAlt;
    }

    protected override void OnEnable() => App.Localization.Changed += RewordPrompts;

    protected override void OnDisable() => App.Localization.Changed -= RewordPrompts;

    protected override void OnStart()
    {
        // This has to be known before PreparePrompts, which goes through code that differs between
        // phone and mouse.
        UseMobileInput = GlobalVariablesManager.IsMobile;
        (Outliner_MainCamera ??= App.Graphics.Camera)?.DrawsOutlines = true;
        // Gives RayEnd a usable reach until the first cast works out its own.
        RaycastDistance = DefaultRaycastMaxDistance;
        PreparePrompts();
        StartRoutine(Steps());
    }

    protected override void OnUpdate()
    {
        // Touch buttons are polled here, while the mouse arrives through the two actions' events.
        if (!UseMobileInput) return;
        if (Button_Interact.WasPressed) OnInteraction();
        if (Button_InteractAlt.WasPressed) OnInteraction_Alt();
    }

    protected override void OnDestroy()
    {
        Interact_Action.Started -= OnDesktopInteract;
        Interact_Action_Alt.Started -= OnDesktopInteractAlt;
    }

    /// <summary>
    /// Gives 0 for straight down, 90 for level and 180 for straight up.
    /// </summary>
    private static float AngleFromDown(Vector3 view) => Vectors.AngleBetween(view, -Vector3.UnitY);

    private void OnDesktopInteract()
    {
        if (TakesDesktopClicks) OnInteraction();
    }

    private void OnDesktopInteractAlt()
    {
        if (TakesDesktopClicks) OnInteraction_Alt();
    }

    private IEnumerator<Wait> Steps()
    {
        while (true)
        {
            if (isInteractionEnabled)
            {
                CastRay();
                // Has to follow the cast, whose hit it reads, and precede FindNoTarget, which
                // reads canDropOnSurface.
                if (Hand.isGrabbing) UpdateHologramPosition();

                // A miss leaves the former item in place, so the hit flag decides whether it still
                // counts.
                var target = CurrentRaycastHasHitAnyObject ? CurrentRaycastedInteractiveItem : null;
                // A target that was already judged costs one more frame of waiting, so under a
                // steady look the ray is cast every second frame.
                if (target is null) FindNoTarget();
                else if (target != PreviousRaycastedInteractiveItem) Judge(target);
                else yield return Wait.Frame;
            }
            // Stands outside the condition so that the loop also gives way while interaction is
            // off; otherwise it would never return.
            yield return Wait.Frame;
        }
    }

    private void CastRay()
    {
        var view = PlayerVirtualCam.Forward;
        (PlayerCamer_LookDownAngle, RaycastDistance) = (AngleFromDown(view), ReachAlong(view));

        var mask = Hand.isGrabbing ? LayerToDetectForDrop : LayerMaskToDetectForInteraction;
        var found = CastAlongView(PlayerVirtualCam.Position, view, RaycastDistance, mask);
        CurrentRaycastHasHitAnyObject = found is not null;
        if (found is not { } hit) return;

        (CurrentRaycastHitInfo, CurrentRaycastedObject) = (hit, hit.Node);
        // The tag normally decides. A grill placement that wants the held item counts as well,
        // whatever its tag.
        var isSelectable = hit.Node.Tag == Tags.Interactables || hit.Node.Find<Grill_Placement_DropOff>() is { WantsHeldItem: true };
        // A hit on anything else sets the item to null, unlike a miss, which leaves it.
        CurrentRaycastedInteractiveItem = isSelectable ? hit.Node.Find<Base_InteractiveItem>() : null;
        if (isDebugInteraction) Log.Debug("#Interaction# {Collider:l}", hit.Node.Name);
    }
}
