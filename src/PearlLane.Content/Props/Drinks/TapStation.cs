using PearlLane.Game.Kitchen.Drinks;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;

namespace PearlLane.Content.Props.Drinks;

/// <summary>A station that pours: its stock, the slot under its spout, and the button that starts it.</summary>
public sealed record TapStation(TeaDispenser Tap, Base_ButtonAction Button)
{
    public Node Node => Tap.Node;
    public ContainerItem Stock => Tap.ContainerItem_Tea;
    public Base_Cup_DropOff Slot => Tap.Current_Cup_DropOff;
}
