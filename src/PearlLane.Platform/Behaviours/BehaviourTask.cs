namespace PearlLane.Platform.Behaviours;

public enum Outcome
{
    Running,
    Success,
    Failure,
}

/// <summary>A node of a behaviour tree. One run goes from <see cref="OnBegin"/> through its updates to <see cref="OnEnd"/>.</summary>
public abstract class BehaviourTask(params BehaviourTask[] children)
{
    private bool isRunning;

    protected BehaviourGraph Graph { get; private set; } = null!;

    /// <summary>The node that the graph runs on.</summary>
    protected Node Node => Graph.Node;

    protected BehaviourTask[] Children { get; } = children;

    public Outcome Tick()
    {
        if (!isRunning)
        {
            isRunning = true;
            OnBegin();
        }
        var outcome = OnUpdate();
        if (outcome != Outcome.Running) Stop();
        return outcome;
    }

    internal void Wake(BehaviourGraph graph)
    {
        Graph = graph;
        OnWake();
        foreach (var child in Children) child.Wake(graph);
    }

    internal void Stop()
    {
        if (!isRunning) return;
        isRunning = false;
        foreach (var child in Children) child.Stop();
        OnEnd();
    }

    /// <summary>Once, when the graph is created: where a task finds the components that it works on.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnBegin() { }

    protected abstract Outcome OnUpdate();

    /// <summary>The run has finished, or was cut short.</summary>
    protected virtual void OnEnd() { }
}
