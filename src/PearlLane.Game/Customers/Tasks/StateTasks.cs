/*
 * Lets a behaviour graph compare a shared AIState with a fixed one, or overwrite it with the value
 * of another.
 */
using PearlLane.Platform.Behaviours;

namespace PearlLane.Game.Customers.Tasks;

public sealed class SharedAIState : Shared<AIState>
{
    /// <summary>
    /// Each conversion wraps the state in a new object, so a plain AIState can be passed where a
    /// shared one is expected.
    /// </summary>
    public static implicit operator SharedAIState(AIState state) => new() { Value = state };
}

public sealed class CompareAIState(SharedAIState CurrentAIState, AIState EqualTo) : ConditionTask
{
    protected override bool Test() => CurrentAIState.Value == EqualTo;
}

public sealed class SetSharedAIState(SharedAIState targetVariable, SharedAIState targetValue) : ActionTask
{
    protected override void Act() => targetVariable.Value = targetValue.Value;
}
