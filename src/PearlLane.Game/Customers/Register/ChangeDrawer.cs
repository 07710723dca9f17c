using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Customers.Register;

/// <summary>One compartment of the drawer, from which its bills or coins rise.</summary>
public sealed class ChangeDrawer : Base_InteractiveItem
{
    public float ChangeValue { get; init; }
}
