/*
 * Lets the behaviour graph end the cashier's walk by calling Despawn on its own node's
 * Staff_Cashier.
 */
using PearlLane.Platform.Behaviours;

namespace PearlLane.Game.Management.Staffing;

public sealed class Staff_Cashier_Despawn : ActionTask
{
    private Staff_Cashier cashier = null!;

    protected override void OnWake() => cashier = Node.Get<Staff_Cashier>();

    protected override void Act() => cashier.Despawn();
}
