namespace PearlLane.Platform.Behaviours;

public sealed class Do(Action action) : ActionTask
{
    protected override void Act() => action();
}

public sealed class Check(Func<bool> test) : ConditionTask
{
    protected override bool Test() => test();
}

/// <summary>Raises one of the graph's events.</summary>
public sealed class Raise(string eventName) : ActionTask
{
    protected override void Act() => Graph.Send(eventName);
}

/// <summary>Succeeds once for an event sent since it last did. Its argument goes to <paramref name="into"/> as it is sent.</summary>
public sealed class Received(string eventName, Shared<Node?>? into = null) : ConditionTask
{
    protected override void OnWake()
    {
        if (into is not null) Graph.KeepArgument(eventName, into);
    }

    protected override bool Test() => Graph.TakeEvent(eventName);
}

/// <summary>Lets some seconds of game time go by.</summary>
public sealed class Pause(Shared<float> seconds) : BehaviourTask
{
    private double since;

    protected override void OnBegin() => since = Clock.Time;

    protected override Outcome OnUpdate() => Clock.Time - since >= seconds.Value ? Outcome.Success : Outcome.Running;
}
