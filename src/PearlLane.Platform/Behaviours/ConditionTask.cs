namespace PearlLane.Platform.Behaviours;

/// <summary>Succeeds or fails at once, as its test does.</summary>
public abstract class ConditionTask : BehaviourTask
{
    protected abstract bool Test();

    protected sealed override Outcome OnUpdate() => Test() ? Outcome.Success : Outcome.Failure;
}
