using PearlLane.Platform.Behaviours;

namespace PearlLane.Platform.Navigation;

/// <summary>
/// Walks the graph's agent to a node, following the variable if it changes on the way; fails when it holds none. Arriving is as the
/// agent's own distance has it, unless <paramref name="within"/> says otherwise.
/// </summary>
public sealed class WalkTo(Shared<Node?> target, Shared<float> speed, float? within = null) : BehaviourTask
{
    private PathAgent agent = null!;

    protected override void OnWake() => agent = Node.Get<PathAgent>();

    protected override Outcome OnUpdate()
    {
        if (target.Value is null) return Outcome.Failure;
        agent.Speed = speed.Value;
        agent.HeadFor(target.Value.Position);
        return agent.DistanceLeft <= (within ?? agent.EndReachedDistance) ? Outcome.Success : Outcome.Running;
    }

    protected override void OnEnd() => agent.Stop();
}

/// <summary>Sets the graph's agent turning towards a node, and goes on without waiting.</summary>
public sealed class TurnTo(Shared<Node?> target) : ActionTask
{
    protected override void Act()
    {
        if (target.Value is { } node) Node.Get<PathAgent>().Face(node.Position);
    }
}

/// <summary>Eases straight into a node's pose, whatever is in the way: the last step onto a chair, or in no time at all a leap.</summary>
public sealed class EaseTo(Shared<Node?> target, float seconds) : BehaviourTask
{
    private (Vector3 Position, Quaternion Rotation, double Time) start;

    protected override void OnBegin() => start = (Node.Position, Node.Rotation, Clock.Time);

    protected override Outcome OnUpdate()
    {
        if (target.Value is not { } end) return Outcome.Failure;
        var share = seconds > 0 ? Scalar.SmoothStep(0, seconds, (float)(Clock.Time - start.Time)) : 1;
        Node.SetPose(Vector3.Lerp(start.Position, end.Position, share), Quaternion.Slerp(start.Rotation, end.Rotation, share));
        return share < 1 ? Outcome.Running : Outcome.Success;
    }
}
