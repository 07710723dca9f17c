using PearlLane.Game.Player.Interaction;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.IceCream;

/// <summary>The place for a cone under a tap.</summary>
public sealed class IceCream_Machine_Cone_DropOff : Base_Single_DropOff
{
    /// <summary>The swirl on the preview of the cone.</summary>
    public required Node Hologram_IceCream_Cone_Swirl { get; init; }

    public override void SetIsSelected(bool _isSelected)
    {
        base.SetIsSelected(_isSelected);
        if (GrabDropManager.instance.Held is IceCream_Cone cone) Hologram_IceCream_Cone_Swirl.SetActive(cone.isFull);
    }

    public void AddCone() => SetIsOccupied(true);

    public void RemoveCone() => SetIsOccupied(false);

    protected override void OnStart()
    {
        base.OnStart();
        Hologram_IceCream_Cone_Swirl.SetActive(false);
    }
}
