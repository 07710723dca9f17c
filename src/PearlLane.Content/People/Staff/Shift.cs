using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Game.Customers.Tasks;
using PearlLane.Game.Management.Staffing;
using PearlLane.Platform.Animation;
using PearlLane.Platform.Behaviours;
using PearlLane.Platform.Navigation;

namespace PearlLane.Content.People.Staff;

/// <summary>The behaviour graph of the cashier's shift: stand at the register until told to leave, then walk out.</summary>
public static class Shift
{
    private const float WalkSpeed = 1.2f;

    /// <summary>The customer while they are being served, and otherwise the player.</summary>
    private static Node? WhoToWatch => HiringManager.instance.Staff_Cashier_IsBusy_And_Cant_Be_Fired
        ? OrdersManager.instance.CurrentCustomer?.CurrentCustomer_HeadBone
        : GlobalVariablesManager.PlayerCamera;

    public static BehaviourGraph Graph(HeadLook look) => new(graph => new Sequence(
        new Until(new Sequence(new Do(() => look.Target = WhoToWatch), new Received(CashierGraph.Leave))),
        new SetSharedAIState(graph.Declare(CashierGraph.CurrentAIState, new SharedAIState()), AIState.isLeaving),
        new WalkTo(graph.Declare<Node?>(CashierGraph.ExitDestination), WalkSpeed),
        new Staff_Cashier_Despawn()))
    { Enabled = false };
}
