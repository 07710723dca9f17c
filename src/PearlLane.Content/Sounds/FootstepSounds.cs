namespace PearlLane.Content.Sounds;

public static class FootstepSounds
{
    public static readonly SoundClip[] Left = Clips.Varied(4, "Left step", 0.25f, Loudness.Soft, take => Step(take, 0, 0.94f));

    public static readonly SoundClip[] Right = Clips.Varied(4, "Right step", 0.25f, Loudness.Soft, take => Step(take, 0, 1.06f));

    /// <summary>Anyone else's: a harder heel, which carries across the room.</summary>
    public static readonly SoundClip Customer = Clips.Once("Customer's step", 0.25f, Loudness.Faint, take =>
        Step(take, 0, 1.2f).Strike(0, Body.Wood, 0.3f, 1.7f));

    public static readonly SoundClip Ladder = Clips.Once("Ladder", 1.5f, Loudness.Plain, take =>
    {
        for (var rung = 0; rung < 4; rung++) Step(take, rung * 0.3f, 1).Strike(rung * 0.3f, Body.Steel, 0.4f, 0.42f + rung * 0.02f);
    });

    /// <summary>The heel, then the ball of the foot and the scuff of the sole.</summary>
    private static Take Step(Take take, float at, float pitch) => take
        .Thump(at, 100 * pitch * take.Any(0.93f, 1.07f))
        .Tap(at, 1100 * pitch, 0.035f, 0.3f)
        .Tap(at + take.Any(0.06f, 0.085f), 620 * pitch, 0.06f, 0.3f)
        .Whoosh(at + 0.04f, 0.13f, 2400 * pitch, 1700, take.Any(0.03f, 0.06f));
}
