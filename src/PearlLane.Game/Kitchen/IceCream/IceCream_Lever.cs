/*
 * Passes a pull on to its tap, which decides between a fill and a refusal and calls back for the
 * matching animation.
 */
using PearlLane.Game.Player.Items;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.IceCream;

/// <summary>A tap's lever: it goes down for a fill, and only shakes when there is nothing to fill.</summary>
public sealed class IceCream_Lever : Base_InteractiveItem
{
    public const string Animator_IsPressing = "isPressing";
    public const string Animator_Locked = "TryLocked";

    public required Animator Animator_Lever { get; init; }
    /// <summary>
    /// Must be set before the first pull, as OnInteract uses it without a check.
    /// </summary>
    public IceCream_Machine_Flavor IceCream_Machine_Flavor { get; set; } = null!;

    /// <summary>The shake is playing.</summary>
    public bool isTryingPressWhileLocked { get; private set; }

    public override void OnInteract() => IceCream_Machine_Flavor.OnInteractWithLever();

    public void DoTryLockedAnimation()
    {
        isTryingPressWhileLocked = true;
        Animator_Lever.Trigger(Animator_Locked);
    }

    /// <summary>
    /// Nothing else lowers the flag. Until this is called the tap ignores further pulls that have
    /// nothing to fill, so the shake and its sound do not restart.
    /// </summary>
    public void AnimEvent_EndOfTryLockedAnimation() => isTryingPressWhileLocked = false;

    public bool GetIsTryingPressWhileLocked() => isTryingPressWhileLocked;

    public void StartPressAnimation() => Animator_Lever.Set(Animator_IsPressing, true);

    public void StopPressAnimation() => Animator_Lever.Set(Animator_IsPressing, false);
}
