/*
 * Tells CleaningManager when the broom enters or leaves the hand, which decides whether scrubbing
 * can start. The manager in turn hides this broom while the animated one sweeps.
 */
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Cleaning;

/// <summary>The tool that dirt is scrubbed away with.</summary>
public sealed class Broom : Base_Grab
{
    public required MeshRenderer Renderer { get; init; }

    public override void OnGrab()
    {
        base.OnGrab();
        CleaningManager.instance.SetHasBroomInHand(true, this);
    }

    public override void OnDrop(
        bool hasBeenThrown, Base_DropOff? DropOffDestination, bool isDroppedInTrashCan, bool isLoadedFromData, bool isDroppedInContainer)
    {
        base.OnDrop(hasBeenThrown, DropOffDestination, isDroppedInTrashCan: false, isLoadedFromData: false, isDroppedInContainer: false);
        CleaningManager.instance.SetHasBroomInHand(false, null);
    }

    /// <summary>
    /// Switches off the renderer alone, so the node stays active and held.
    /// </summary>
    public void SetIsVisible(bool isVisible) => Renderer.Enabled = isVisible;
}
