/*
 * While an item is held, its preview stands at the spot under the look ray and shows whether the
 * item can be put down there. NewHologram takes over the item's preview; UpdateHologramPosition,
 * called after a ray cast while something is held, poses it, tests the spot and leaves the answer
 * in canDropOnSurface. The tests read the last hit and the preview's bounds, so both have to be
 * current before they run.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Player.Interaction;

public sealed partial class SimpleInteractManager
{
    /// <summary>
    /// The least upward part of the hit's normal: 0.9 allows a slope of about 26 degrees.
    /// </summary>
    private const float LeastUpward = 0.9f;
    private const float PreviewLift = 0.001f;
    private const float SupportStepShare = 0.25f;
    private const float LeastSupportStep = 0.03f;
    private const float SupportRayRise = 0.2f;
    private const float SupportRayLength = 0.22f;
    private static readonly Vector3 OutOfSight = new(0, -10, 0);

    // Roomy enough that several worktops meeting at a spot cannot crowd out the cup that stands on it.
    private readonly Collider[] neighbours = new Collider[8];

    public Layer LayerMaskToDetectForOverlapDropSurface { get; init; } = Layer.Scenery;

    /// <summary>The item whose preview is in use.</summary>
    public Base_Grab? CurrentGrabbedItem { get; private set; }

    public Hologram? CurrentHologramDropOnSurface { get; private set; }

    /// <summary>The preview stands on a valid spot.</summary>
    public bool canDropOnSurface { get; private set; }

    private float FootprintScale => CurrentGrabbedItem!.BoundsMultiplier_ForSurfaceCheck;

    public void NewHologram(Base_Grab _CurrentGrabbedItem)
    {
        // The old preview is put away while the property still points to it; after the next line
        // it could not be reached from here.
        DisableCurrentHologram();
        (CurrentGrabbedItem, CurrentHologramDropOnSurface) = (_CurrentGrabbedItem, _CurrentGrabbedItem.HologramDropOnSurface);
        // Without a parent the preview keeps the pose it is given, instead of moving along with
        // the node it hung on.
        CurrentHologramDropOnSurface?.Node.SetParent(null);
        CurrentHologramDropOnSurface?.Node.LocalScale = Vector3.One;
    }

    public void UpdateHologramPosition()
    {
        if (CurrentHologramDropOnSurface is not { } preview || !CheckIfObjectIsSurface() || !CheckIfSurfaceIsHorizontal())
        {
            HideHologram();
            return;
        }

        var place = CurrentRaycastHitInfo.Point + Vector3.UnitY * PreviewLift;
        var facing = (PlayerVirtualCam.Position - place).Flat() * (CurrentGrabbedItem!.DontFacePlayerOnDrop ? -1 : 1);
        preview.Node.SetActive(true).SetPose(place, Rotations.Facing(facing));
        // The pose is set first because both tests read the preview's bounds. The support rays are
        // cast only if the surroundings are free.
        canDropOnSurface = CheckIfPlacementIsValid_WithNoObjectsAround() && CheckIfSurfaceIsFullySupported();
        preview.SetHologramIsValid(canDropOnSurface);
    }

    public void HideHologram()
    {
        // The preview is moved out of view, not switched off, and the next valid surface brings it
        // back.
        canDropOnSurface = false;
        CurrentHologramDropOnSurface?.SetHologramIsValid(true);
        CurrentHologramDropOnSurface?.Node.Position = OutOfSight;
    }

    public void DisableCurrentHologram()
    {
        canDropOnSurface = false;
        CurrentHologramDropOnSurface?.PutAway();
    }

    public bool CheckIfObjectIsSurface() =>
        CurrentRaycastHasHitAnyObject && CurrentRaycastedObject?.Tag == Tags.Surface && CurrentRaycastedInteractiveItem is null;

    public bool CheckIfSurfaceIsHorizontal() => CurrentRaycastHitInfo.Normal.Y >= LeastUpward;

    public bool CheckIfPlacementIsValid_WithNoObjectsAround()
    {
        var half = CurrentHologramDropOnSurface!.GetBounds().HalfSize * FootprintScale;
        // The largest half size counts, height included: scaled halves of 0.05, 0.1 and 0.05
        // search a radius of 0.1.
        var radius = MathF.Max(half.X, MathF.Max(half.Y, half.Z));
        var count = App.Physics.FindInSphere(CurrentRaycastHitInfo.Point, radius, neighbours, LayerMaskToDetectForOverlapDropSurface);
        foreach (var neighbour in neighbours.AsSpan(0, count))
        {
            if (neighbour.Node.Tag != Tags.Surface) return false;
        }
        return true;
    }

    public bool CheckIfSurfaceIsFullySupported()
    {
        var bounds = CurrentHologramDropOnSurface!.GetBounds();
        var footprint = Bounds.Around(bounds.Centre, bounds.Size * FootprintScale);
        // The width alone sets the step for both directions. A width of 0.4 gives steps of 0.1 and
        // five rays across; a width of 0.1 would give 0.025, so the least step of 0.03 applies.
        var step = MathF.Max(SupportStepShare * footprint.Size.X, LeastSupportStep);

        // Without the slack, rounding would decide whether the far edge is tested, and the colour would flicker there.
        var end = footprint.Max + new Vector3(step / 100);
        for (var x = footprint.Min.X; x <= end.X; x += step)
        {
            for (var z = footprint.Min.Z; z <= end.Z; z += step)
            {
                // Each ray starts 0.2 above the preview's underside and ends 0.02 below it, so a
                // single grid point with a deeper gap refuses the spot.
                var above = new Vector3(x, bounds.Min.Y + SupportRayRise, z);
                if (App.Physics.CastRay(above, -Vector3.UnitY, SupportRayLength, LayerMaskToDetectForInteraction) is null) return false;
            }
        }
        return true;
    }
}
