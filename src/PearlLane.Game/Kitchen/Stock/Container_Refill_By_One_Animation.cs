/*
 * Replaces the flying units of a delivery with one animation. The package subscribes to the end
 * event and calls StartAnimation_Refill; the animation then calls AnimEvent_OnEndAnimation_Refill,
 * which empties the store and raises the event that makes the package fill it.
 */
using PearlLane.Game.Player.Interaction;
using PearlLane.Platform.Animation;

namespace PearlLane.Game.Kitchen.Stock;

/// <summary>A container that a delivery package refills whole: what was left in it is lost.</summary>
public sealed class Container_Refill_By_One_Animation : ContainerItem
{
    public const string RefillTrigger = "Refill";

    public event Action? Action_OnEndAnimation_Refill_Container;

    public required Animator Animator_Refill { get; init; }

    public override void SetIsSelected(bool _isSelected)
    {
        // Only selecting is refused, for an empty hand too; deselecting must get through or the
        // store would stay selected.
        if (_isSelected && (GrabDropManager.instance.Held as DeliveryPackage)?.ItemTypeInDeliveryPackage != ItemTypeInContainer) return;
        base.SetIsSelected(_isSelected);
    }

    public void StartAnimation_Refill()
    {
        Animator_Refill.Node.SetActive(true);
        Animator_Refill.Trigger(RefillTrigger);
    }

    public void AnimEvent_OnEndAnimation_Refill()
    {
        Animator_Refill.Node.SetActive(false);
        // Must precede the event, whose handler clamps to the free room: with 3 of 20 left, a
        // package of 20 would otherwise add only 17.
        Current_Container_ItemAmount = 0;
        Action_OnEndAnimation_Refill_Container?.Invoke();
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetIsSelected(false);
        Animator_Refill.Node.SetActive(false);
    }
}
