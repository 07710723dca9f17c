/*
 * Assembles short clips from strikes, beeps, noise and rattles, each placed by its start time in
 * seconds from the clip's beginning. The layers of a clip overlap on purpose, so one event covers
 * the end of another. The first argument after the title is the clip's length, which has to leave
 * room for the last layer.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>The cash register, its drawer and the card terminal.</summary>
public static class RegisterSounds
{
    public static readonly SoundClip Select = Clips.Once("Register select", 0.09f, Loudness.Soft, take => take
        .Strike(0, Body.HardPlastic, 0.6f).Beep(0.004f, 0.06f, 1319));

    public static readonly SoundClip Select2 = Clips.Once("Register second select", 0.19f, Loudness.Soft, take => take
        .Strike(0, Body.HardPlastic, 0.6f).Beep(0.004f, 0.06f, 1047).Beep(0.07f, 0.1f, 1568));

    /// <summary>
    /// E, G and a longer high C climb a C major chord before the creak, which ends at 0.91 s, just
    /// inside the clip.
    /// </summary>
    public static readonly SoundClip Confirm = Clips.Once("Register confirm", 0.95f, Loudness.Plain, take => take
        .Beep(0, 0.08f, 1319).Beep(0.09f, 0.08f, 1568).Beep(0.18f, 0.16f, 2093).Creak(0.36f, 0.55f, 140, 140, 1700, 0.6f));

    /// <summary>
    /// The same low pitch twice, with 0.04 s of silence between, so it cannot be taken for the
    /// rising confirmation.
    /// </summary>
    public static readonly SoundClip Error = Clips.Once("Register error", 0.36f, Loudness.Plain, take => take
        .Beep(0, 0.12f, 311, 1, Wave.Pulse).Beep(0.16f, 0.18f, 311, 1, Wave.Pulse));

    /// <summary>
    /// The thump and the coins come at 0.29 s, just as the sliding noise runs out at 0.3 s, so the
    /// drawer seems to hit its stop.
    /// </summary>
    public static readonly SoundClip DrawerOpen = Clips.Once("Drawer open", 1.5f, Loudness.Bold, take => take
        .Strike(0, Body.Wood, 0.8f, 1.6f).Noise(0.02f, 0.28f, 700, 1200, 1.5f, 0.22f, Hold)
        .Strike(0.08f, new Body(2093, 0.32f, 0.2f, 1, 1.003f, 2.71f, 4.9f), 0.55f)
        .Thump(0.29f, 140, 0.6f).Rattle(0.29f, 0.2f, Body.Coin, 7, 0.14f));

    public static readonly SoundClip DrawerClose = Clips.Once("Drawer close", 0.8f, Loudness.Plain, take => take
        .Noise(0, 0.22f, 1200, 750, 1.5f, 0.25f, Hold).Thump(0.2f, 115).Strike(0.21f, Body.Steel with { Decay = 0.02f }, 0.6f, 0.8f)
        .Rattle(0.22f, 0.18f, Body.Coin, 6, 0.14f));

    public static readonly SoundClip Note = Clips.Once("Banknote", 0.26f, Loudness.Soft, take => take
        .Whoosh(0, 0.16f, 2200, 4400, 0.5f).Crinkle(0, 0.17f, 3600, 16).Tap(0.14f, 1900, 0.04f, 1.2f));

    public static readonly SoundClip Coin = Clips.Once("Coin", 0.6f, Loudness.Soft, take => take
        .Bounce(0, Body.Coin, 0.075f, 5).Tap(0, 700, 0.02f, 0.7f));

    /// <summary>
    /// The with expression shortens the decay on a copy, so the other coin sounds keep theirs.
    /// </summary>
    public static readonly SoundClip ResetChange = Clips.Once("Reset change", 0.8f, Loudness.Soft, take => take
        .Whoosh(0, 0.3f, 2800, 1400, 0.5f).Rattle(0.04f, 0.34f, Body.Coin with { Decay = 0.06f }, 14, 0.7f));
}
