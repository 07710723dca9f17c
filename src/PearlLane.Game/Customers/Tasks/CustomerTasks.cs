using PearlLane.Platform.Behaviours;

namespace PearlLane.Game.Customers.Tasks;

/// <summary>An action of the customer that the graph runs on.</summary>
public abstract class CustomerTask : ActionTask
{
    protected Customer Customer { get; private set; } = null!;

    protected override void OnWake() => Customer = Node.Get<Customer>();
}

public sealed class IsFrontOfWaitingLine : ConditionTask
{
    private Customer Customer = null!;

    protected override void OnWake() => Customer = Node.Get<Customer>();

    protected override bool Test() => CustomersManager.instance.GetFrontCustomer() == Customer;
}

public sealed class SayGreetings : CustomerTask
{
    protected override void Act() => Customer.PlayGreeting();
}

public sealed class OrderFood : CustomerTask
{
    protected override void Act() => Customer.OrderFood();
}

public sealed class AttachFoodTrayToHand : CustomerTask
{
    protected override void Act() => Customer.AttachItemsServedToHand();
}

/// <summary>Puts the customer on one of the seats of the table that they have reserved.</summary>
public sealed class PickSeat : CustomerTask
{
    protected override void Act()
    {
        var seat = App.Random.Pick(Customer.CurrentTable!.List_Seats);
        Node.SetPose(seat.Position, seat.Rotation);
    }
}

/// <summary>A drink stays in the hand, so there is nothing to put down.</summary>
public sealed class PutFoodTrayOnTable : ActionTask
{
    protected override void Act() { }
}

public sealed class StartEating : CustomerTask
{
    protected override void Act() => Customer.StartEating();
}

public sealed class StopEating : CustomerTask
{
    protected override void Act() => Customer.StopEating();
}

public sealed class DetachFoodTrayFromHand : CustomerTask
{
    protected override void Act() => Customer.DetachFoodTrayFromHand();
}

public sealed class Despawn : CustomerTask
{
    protected override void Act() => Customer.Despawn();
}

/// <summary>Of two stations equally near, the one listed first; none when the list is empty.</summary>
public sealed class GetClosestTrayDisposalStation(Shared<IReadOnlyList<Node>> ListTrayDisposalStations, Shared<Node?> FoundDestination)
    : ActionTask
{
    protected override void Act() =>
        FoundDestination.Value = ListTrayDisposalStations.Value.MinBy(station => Vector3.DistanceSquared(station.Position, Node.Position));
}
