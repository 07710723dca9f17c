using System.Runtime.InteropServices;

namespace PearlLane.Platform.Animation;

/// <summary>A state machine. Whatever its current clip does not move is left as the layers below have it.</summary>
public sealed class AnimationLayer
{
    private readonly Animator animator;
    private readonly List<Transition> fromAnywhere = [];

    /// <summary>The current state last, after the ones that it is still fading in over.</summary>
    private readonly List<Playback> playing = [];

    private AnimationState? first;

    internal AnimationLayer(Animator animator) => this.animator = animator;

    public AnimationState? Current => playing.Count > 0 ? playing[^1].State : null;

    /// <summary>Adds a state. The first one added is where the layer starts.</summary>
    public AnimationState State(Clip clip)
    {
        var state = new AnimationState(animator, clip);
        first ??= state;
        return state;
    }

    /// <summary>Adds a way into <paramref name="target"/> from every state, itself included; give it a trigger.</summary>
    public Transition FromAny(AnimationState target, float fade = 0)
    {
        fromAnywhere.Add(new Transition(animator, target, fade));
        return fromAnywhere[^1];
    }

    internal void Restart()
    {
        playing.Clear();
        if (first is not null) playing.Add(new Playback(first, 0));
    }

    /// <summary>Moves on by <paramref name="seconds"/>, adds the calls that fell due, and says whether the pose has changed.</summary>
    internal bool Advance(float seconds, List<Action> due)
    {
        if (playing.Count == 0) return false;
        var now = playing[^1];
        var hasPlayedThrough = now.HasBegun && now.Played >= now.State.Clip.Length;
        if ((Open(fromAnywhere, hasPlayedThrough) ?? Open(now.State.Exits, hasPlayedThrough)) is { } exit)
        {
            playing.Add(new Playback(exit.Target, exit.Fade));
        }
        else if (hasPlayedThrough && !now.State.Clip.Loops && playing.Count == 1)
        {
            return false;
        }

        var all = CollectionsMarshal.AsSpan(playing);
        for (var i = 0; i < all.Length; i++) all[i].Advance(seconds, i == all.Length - 1 ? due : null);
        playing.RemoveRange(0, Math.Max(0, playing.FindLastIndex(static playback => playback.Weight >= 1)));
        return true;
    }

    internal void Apply(Span<Vector4> pose, ReadOnlySpan<Channel> channels)
    {
        if (playing.Count == 0) return;
        Span<Vector4> below = stackalloc Vector4[pose.Length];
        Span<Vector4> next = stackalloc Vector4[pose.Length];
        pose.CopyTo(below);

        playing[0].State.Sample(playing[0].Played, pose);
        for (var i = 1; i < playing.Count; i++)
        {
            below.CopyTo(next);
            playing[i].State.Sample(playing[i].Played, next);
            var weight = playing[i].Weight;
            for (var slot = 0; slot < pose.Length; slot++) pose[slot] = channels[slot].Blend(pose[slot], next[slot], weight);
        }
    }

    private static Transition? Open(List<Transition> transitions, bool hasPlayedThrough)
    {
        foreach (var transition in transitions)
        {
            if (transition.TryTake(hasPlayedThrough)) return transition;
        }
        return null;
    }

    private struct Playback(AnimationState state, float fade)
    {
        private float age;
        private int eventsRaised;

        public readonly AnimationState State => state;
        public readonly float Weight => fade > 0 ? Scalar.SmoothStep(0, fade, age) : 1;
        public float Played { get; private set; }
        public bool HasBegun { get; private set; }

        public void Advance(float seconds, List<Action>? due)
        {
            age += seconds;
            Played += seconds * (state.Speed?.Invoke() ?? 1);
            HasBegun = true;

            var clip = state.Clip;
            while (due is not null && clip.Events.Count > 0)
            {
                var (lap, index) = Math.DivRem(eventsRaised, clip.Events.Count);
                if ((lap > 0 && !clip.Loops) || lap * clip.Length + clip.Events[index].Time > Played) break;
                due.Add(clip.Events[index].Call);
                eventsRaised++;
            }
        }
    }
}
