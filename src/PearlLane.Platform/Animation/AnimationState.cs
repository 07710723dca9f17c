namespace PearlLane.Platform.Animation;

/// <summary>A clip, and the ways out of it in the order in which they are tried.</summary>
public sealed class AnimationState
{
    private readonly Animator animator;
    private readonly int[] slots;

    internal AnimationState(Animator animator, Clip clip)
    {
        (this.animator, Clip) = (animator, clip);
        slots = [.. clip.Tracks.Select(track => animator.SlotOf(track.Channel))];
    }

    public Clip Clip { get; }

    /// <summary>How fast the clip plays just now, for one that must keep pace with something, as a stride does with the ground.</summary>
    public Func<float>? Speed { get; set; }

    internal List<Transition> Exits { get; } = [];

    /// <summary>Adds a way to <paramref name="target"/> that cross-fades over <paramref name="fade"/> seconds.</summary>
    public Transition To(AnimationState target, float fade = 0)
    {
        Exits.Add(new Transition(animator, target, fade));
        return Exits[^1];
    }

    internal float ClipTime(float played) => Clip.Loops ? played % Clip.Length : Math.Min(played, Clip.Length);

    internal void Sample(float played, Span<Vector4> pose)
    {
        var time = ClipTime(played);
        for (var i = 0; i < slots.Length; i++) pose[slots[i]] = Clip.Tracks[i].At(time);
    }
}
