/*
 * Gathers the conditions for moving to a target state through chained calls that return the same
 * object. A layer tries transitions in order through TryTake and follows the first that opens;
 * without conditions or AtEnd, one opens at the first try.
 */
namespace PearlLane.Platform.Animation;

/// <summary>A way from one state to another, taken when all of its conditions hold. Naming a parameter here declares it.</summary>
public sealed class Transition
{
    private readonly Animator animator;
    private readonly List<Func<bool>> conditions = [];
    private Parameter? trigger;
    private bool waitsForEnd;

    internal Transition(Animator animator, AnimationState target, float fade) => (this.animator, Target, Fade) = (animator, target, fade);

    internal AnimationState Target { get; }

    internal float Fade { get; }

    public Transition When(string flag) => When(flag, static value => value != 0);

    public Transition Unless(string flag) => When(flag, static value => value == 0);

    public Transition When(string number, Func<float, bool> test)
    {
        // Declare gives one shared object per name, so the test reads the current value at each
        // try.
        var parameter = animator.Declare(number);
        return When(() => test(parameter.Value));
    }

    public Transition When(Func<bool> condition)
    {
        conditions.Add(condition);
        return this;
    }

    public Transition On(string triggerName)
    {
        trigger = animator.Declare(triggerName);
        return When(triggerName);
    }

    /// <summary>Not before the state's clip has played through once.</summary>
    public Transition AtEnd()
    {
        waitsForEnd = true;
        return this;
    }

    internal bool TryTake(bool hasPlayedThrough)
    {
        // Played time runs on past the clip's length, so a looping clip's exit stays open after
        // its first lap.
        if (waitsForEnd && !hasPlayedThrough) return false;
        foreach (var holds in conditions)
        {
            if (!holds()) return false;
        }
        // Reached only when everything holds, so a failed try leaves the trigger set. Zeroing it
        // here would hide it from layers that advance later this frame.
        trigger?.IsSpent = true;
        return true;
    }
}
