/*
 * Steps the playing tweens in the order of their last start, then sweeps out the stopped ones. A
 * tween adds itself when made or restarted.
 */
namespace PearlLane.Platform.Tweens;

internal sealed class TweenRunner
{
    private readonly List<Tween?> tweens = [];

    public void Add(Tween tween)
    {
        var earlier = tweens.IndexOf(tween);
        // Leaves a gap for the sweep, since a restart during Step must not shift the indices.
        if (earlier >= 0) tweens[earlier] = null;
        tweens.Add(tween);
    }

    public void StopAllOf(Node target)
    {
        foreach (var tween in tweens)
        {
            if (tween?.Target == target) tween.Stop();
        }
    }

    public void Step()
    {
        // What a completion call starts waits for the next frame.
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i] is not { } tween) continue;
            try
            {
                tween.Step();
            }
            catch (Exception fault)
            {
                // Stopped so that the sweep drops it and the fault does not recur every frame.
                tween.Stop();
                Log.Error(fault, "A tween of {Node:l} failed", tween.Target.ToString());
            }
        }
        tweens.RemoveAll(static tween => tween is not { IsPlaying: true });
    }
}
