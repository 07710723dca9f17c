using PearlLane.Game.Customers.Seating;
using PearlLane.Platform.Behaviours;

namespace PearlLane.Game.Customers.Tasks;

/// <summary>
/// Lets <see cref="PickSeat"/> choose, notes the seat, and puts the customer back before a frame is drawn, so that they can be seen
/// walking to it.
/// </summary>
public sealed class PickSeatAhead(Shared<Node?> seat, Shared<Node?> approach) : BehaviourTask(new PickSeat())
{
    protected override Outcome OnUpdate()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        var outcome = Children[0].Tick();
        seat.Value = Node.Get<Customer>().CurrentTable!.List_Seats.MinBy(each => Vector3.Distance(each.Position, Node.Position))!;
        approach.Value = seat.Value.Get<Seat>().Approach;
        Node.SetPose(position, rotation);
        return outcome;
    }
}
