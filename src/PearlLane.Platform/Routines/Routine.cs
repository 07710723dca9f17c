/*
 * Drives an iterator of waits. Each Resume moves it on by one wait at most, and notes the time and
 * frame in which the new wait began.
 */
namespace PearlLane.Platform.Routines;

/// <summary>A timed sequence in progress. It ends when its steps do, when it is stopped, or when its node is switched off.</summary>
public sealed class Routine
{
    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int timesHiddenAtStart;
    private bool hasEnded;
    private Wait wait;
    private double waitingSince;
    private long waitingFrame;

    internal Routine(Node owner, IEnumerator<Wait> steps) =>
        (this.owner, this.steps, timesHiddenAtStart) = (owner, steps, owner.TimesHidden);

    /// <summary>
    /// The count catches a node switched off and on again between two calls: 2 at the start and 3
    /// now means the routine has ended.
    /// </summary>
    public bool IsRunning => !hasEnded && owner.IsShown && owner.TimesHidden == timesHiddenAtStart;

    public void Stop() => hasEnded = true;

    internal void Resume(bool isFirstStep)
    {
        if (!IsRunning) return;
        try
        {
            // The frame check keeps a wait of zero seconds, or a condition already true, from
            // ending in the frame it began.
            if (!isFirstStep && (Clock.Frame == waitingFrame || !wait.IsOver(waitingSince))) return;
            if (steps.MoveNext()) (wait, waitingSince, waitingFrame) = (steps.Current, steps.Current.Now, Clock.Frame);
            else Stop();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Error(fault, "A routine of {Node:l} failed", owner.ToString());
        }
    }
}
