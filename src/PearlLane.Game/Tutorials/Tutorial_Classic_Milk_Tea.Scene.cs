using PearlLane.Game.Core.Screens;
using PearlLane.Game.Kitchen.Fixtures;
using PearlLane.Game.Kitchen.Stock;
using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Tutorials;

// What the scene hands the tutorial. An arrow stands on the very spot at which the player should aim.
public sealed partial class Tutorial_Classic_Milk_Tea
{
    public required Popup_Base Popup_SealingMachine_Tutorial { get; init; }

    public required Node Arrow_Container_Cups { get; init; }
    public required Node Arrow_Fridge { get; init; }
    public required Node Arrow_Fridge_Milk { get; init; }
    public required Node Arrow_Cup { get; init; }
    public required Node Arrow_BlackTea_Cup_DropOff { get; init; }
    public required Node Arrow_BlackTea_Faucet { get; init; }
    public required Node Arrow_Cup_Inside_BlackTea_DropOff { get; init; }
    public required Node Arrow_Ice_Scoop { get; init; }
    public required Node Arrow_Container_Ice { get; init; }
    public required Node Arrow_Ladle { get; init; }
    public required Node Arrow_Container_Boba { get; init; }
    public required Node Arrow_SealingMachine_DropOff { get; init; }
    public required Node Arrow_SealingMachine_Button { get; init; }
    public required Node Arrow_ServeZone { get; init; }
    public required Node Arrow_Container_Straw { get; init; }
    public required Node Arrow_CashRegister { get; init; }

    /// <summary>Moved to whatever must be seen to first. While it is shown, the step's own arrow gives way to it.</summary>
    public required Node Arrow_Detour { get; init; }

    public required ContainerItem Container_Cups { get; init; }
    public required Fridge_Door Fridge_Door_InteractiveItem { get; init; }
    public required ContainerItem Container_Milk { get; init; }
    public required ContainerItem Container_Ice { get; init; }
    public required ContainerItem Container_Boba { get; init; }
    public required Base_DropOff DropOff_BlackTea { get; init; }
    public required Base_InteractiveItem Faucet_BlackTea { get; init; }
    public required Base_Ladle Ice_Scoop { get; init; }
    public required Base_Ladle Ladle { get; init; }
    public required Base_DropOff SealingMachine_DropOff { get; init; }
    public required Base_InteractiveItem SealingMachine_Button { get; init; }
    public required Base_DropOff ServeZone_DropOff { get; init; }
    public required ContainerItem Container_Straw { get; init; }
    public required ContainerItem Container_BlackTea { get; init; }

    /// <summary>Clear places on the worktop for the cup, the scoop and the ladle.</summary>
    public required IReadOnlyDictionary<ItemType, Vector3[]> RestingPlaces { get; init; }

    /// <summary>The one that the player should follow comes first.</summary>
    public IReadOnlyList<Node> Arrows => field ??=
    [
        Arrow_Detour, Arrow_Container_Cups, Arrow_Fridge, Arrow_Fridge_Milk, Arrow_Cup, Arrow_BlackTea_Cup_DropOff, Arrow_BlackTea_Faucet,
        Arrow_Cup_Inside_BlackTea_DropOff, Arrow_Ice_Scoop, Arrow_Container_Ice, Arrow_Ladle, Arrow_Container_Boba,
        Arrow_SealingMachine_DropOff, Arrow_SealingMachine_Button, Arrow_ServeZone, Arrow_Container_Straw, Arrow_CashRegister,
    ];
}
