using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Trash;

/// <summary>The bag in the can, as something for an empty hand to pull out. The can itself answers only to a full hand.</summary>
public sealed class TrashBagHandle : Base_InteractiveItem
{
    public required TrashCan TrashCan { get; init; }

    public override void OnInteract() => TrashCan.TakeOutTrashBag();

    protected override void OnUpdate()
    {
        var canBePulledOut = TrashCan.HasFullBag && !GrabDropManager.instance.isGrabbing;
        if (canBePulledOut != isEnabled) SetIsEnabled(canBePulledOut);
    }
}
