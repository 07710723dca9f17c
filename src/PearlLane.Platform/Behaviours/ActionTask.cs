namespace PearlLane.Platform.Behaviours;

/// <summary>Does something at once, and succeeds.</summary>
public abstract class ActionTask : BehaviourTask
{
    protected abstract void Act();

    protected sealed override Outcome OnUpdate()
    {
        Act();
        return Outcome.Success;
    }
}
