using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Cooking;

/// <summary>One place on the grill. To whatever it does not accept, it is a surface like the rest of the plate.</summary>
public sealed class Grill_Placement_DropOff : Base_Single_DropOff
{
    public required Node Hologram_Buns { get; init; }
    public required Node Hologram_Beef_Patty { get; init; }
    public required Node Hologram_Bacon { get; init; }

    /// <summary>The look ray may select it, although it is tagged as a surface.</summary>
    public bool WantsHeldItem => isEnabled && GrabDropManager.instance.Held is { } held && List_AcceptedItems.Contains(held.ItemType);

    public override void SetIsEnabled(bool _isEnabled)
    {
        base.SetIsEnabled(_isEnabled);
        Node.Tag = _isEnabled ? Tags.Surface : Tags.Untagged;
    }

    public override void SetIsSelected(bool _isSelected)
    {
        CurrentHologram?.SetActive(false);
        CurrentHologram = GrabDropManager.instance.Held?.ItemType switch
        {
            ItemType.Beef_Patty => Hologram_Beef_Patty,
            ItemType.Bacon => Hologram_Bacon,
            ItemType.Buns or null => Hologram_Buns,
            _ => CurrentHologram,
        };
        base.SetIsSelected(_isSelected);
    }

    public void AddItemOnGrill()
    {
        (CurrentItem_InsideThisDropOff as Base_Cooking)?.SetIsCooking(true);
        SetIsOccupied(true);
    }

    protected internal override void OnItemPickedUp()
    {
        CurrentItem_InsideThisDropOff = null;
        SetIsOccupied(false);
    }

    protected override void OnItemSetDown() => AddItemOnGrill();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var preview in (ReadOnlySpan<Node>)[Hologram_Buns, Hologram_Beef_Patty, Hologram_Bacon]) preview.SetActive(false);
    }
}
