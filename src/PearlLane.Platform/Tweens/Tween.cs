namespace PearlLane.Platform.Tweens;

/// <summary>
/// A value moving over time. It plays from the moment it is made, takes its start value when its delay is over, and ends quietly
/// if its target is destroyed. Of two tweens of one value, the one started later wins.
/// </summary>
public sealed class Tween
{
    private readonly float seconds;
    private readonly Action<float> apply;
    private Action? takeStartValue;
    private Action? whenDone;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool goesBackAndForth;
    private bool countsRealTime;
    private double elapsed;

    private Tween(Node target, float seconds, Action takeStartValue, Action<float> apply)
    {
        (Target, this.seconds, this.takeStartValue, this.apply) = (target, seconds, takeStartValue, apply);
        Restart();
    }

    public bool IsPlaying { get; private set; }

    internal Node Target { get; }

    /// <summary>Calls <paramref name="apply"/> with the start value and the eased progress, which may overshoot 1.</summary>
    public static Tween From<T>(Node target, Func<T> start, float seconds, Action<T, float> apply)
    {
        T from = default!;
        return new Tween(target, seconds, () => from = start(), progress => apply(from, progress));
    }

    public static Tween To(Node target, Func<float> get, Action<float> set, float to, float seconds) =>
        From(target, get, seconds, (from, progress) => set(float.Lerp(from, to, progress)));

    public static Tween To(Node target, Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds) =>
        From(target, get, seconds, (from, progress) => set(Vector3.Lerp(from, to, progress)));

    public static Tween To(Node target, Func<Colour> get, Action<Colour> set, Colour to, float seconds) =>
        From(target, get, seconds, (from, progress) => set(Colour.Lerp(from, to, progress)));

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Delayed(float wait)
    {
        delay = wait;
        return this;
    }

    public Tween InRealTime()
    {
        countsRealTime = true;
        return this;
    }

    /// <summary>Going back counts as one of the times.</summary>
    public Tween Looped(int times, bool backAndForth = false)
    {
        (loops, goesBackAndForth) = (times, backAndForth);
        return this;
    }

    public Tween Then(Action action)
    {
        whenDone += action;
        return this;
    }

    /// <summary>Holds the value where it is, without the completion call. A tween that is stopped at once is one made for later.</summary>
    public Tween Stop()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>Plays again, from the value at which it first played.</summary>
    public void Restart()
    {
        (elapsed, IsPlaying) = (0, true);
        App.Tweens.Add(this);
    }

    internal void Step()
    {
        if (Target.IsDestroyed) Stop();
        if (!IsPlaying) return;

        elapsed += countsRealTime ? Clock.RealDelta : Clock.Delta;
        if (elapsed < delay) return;

        takeStartValue?.Invoke();
        takeStartValue = null;

        var rounds = seconds > 0 ? (elapsed - delay + 1e-5) / seconds : loops;
        var isDone = rounds >= loops;
        var round = isDone ? loops - 1 : (int)rounds;
        var progress = isDone ? 1 : (float)(rounds - round);
        apply(ease.At(goesBackAndForth && round % 2 == 1 ? 1 - progress : progress));
        if (!isDone) return;

        Stop();
        whenDone?.Invoke();
    }
}
