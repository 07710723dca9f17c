namespace PearlLane.Platform.Behaviours;

/// <summary>Runs its children in turn, in the same frame where it can, while they end in <paramref name="goOn"/>.</summary>
public abstract class Chain(Outcome goOn, BehaviourTask[] children) : BehaviourTask(children)
{
    private int current;

    protected override void OnBegin() => current = 0;

    protected override Outcome OnUpdate()
    {
        for (; current < Children.Length; current++)
        {
            if (!Graph.IsRunning) return Outcome.Failure;
            var outcome = Children[current].Tick();
            if (outcome != goOn) return outcome;
        }
        return goOn;
    }
}

/// <summary>Every step in turn; fails with the first that fails.</summary>
public sealed class Sequence(params BehaviourTask[] steps) : Chain(Outcome.Success, steps);

/// <summary>The first of its choices that does not fail.</summary>
public sealed class Selector(params BehaviourTask[] choices) : Chain(Outcome.Failure, choices);

/// <summary>Succeeds however its child ends.</summary>
public sealed class Optional(BehaviourTask attempt) : BehaviourTask(attempt)
{
    protected override Outcome OnUpdate() => Children[0].Tick() == Outcome.Running ? Outcome.Running : Outcome.Success;
}

/// <summary>Tries its child again each frame until it succeeds; round a condition, it waits for that condition.</summary>
public sealed class Until(BehaviourTask attempt) : BehaviourTask(attempt)
{
    protected override Outcome OnUpdate() => Children[0].Tick() == Outcome.Success ? Outcome.Success : Outcome.Running;
}
