/*
 * Defines the sounds of customers' bodies, clothes, chairs and cups. Each recipe layers short
 * noises by start time, and parts that share a start are heard as one event.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>What customers do, apart from speaking and walking.</summary>
public static class CustomerSounds
{
    /// <summary>
    /// The random draws make the four variants differ in pitch, so repeated hits don't sound the
    /// same.
    /// </summary>
    public static readonly SoundClip[] Impacts = Clips.Varied(4, "Impact", 0.25f, Loudness.Bold, take => take
        .Thump(0, take.Any(115, 170)).Tap(0, take.Any(800, 1300), 0.06f, 0.5f).Tone(0, 0.14f, take.Any(380, 520), 210, 0.5f, Fall));

    public static readonly SoundClip TakeOrder = Clips.Once("Take order", 0.45f, Loudness.Soft, take => take
        .Whoosh(0, 0.16f, 1300, 2000, 0.3f).Strike(0.08f, Body.ThinPlastic, 0.7f).Rattle(0.11f, 0.24f, Body.Ice, 6, 0.45f));

    public static readonly SoundClip Clothes = Clips.Once("Clothes", 0.65f, Loudness.Faint, take => take
        .Whoosh(0, 0.35f, 1300, 2500).Whoosh(0.22f, 0.4f, 2200, 1000, 0.8f));

    /// <summary>
    /// The thump and the knock on wood share 0.3, the moment of landing, and the second creak
    /// follows as the chair settles.
    /// </summary>
    public static readonly SoundClip SitDown = Clips.Once("Sit down", 0.75f, Loudness.Soft, take => take
        .Creak(0, 0.24f, 85, 60, 340, 0.6f).Thump(0.3f, 100).Strike(0.3f, Body.Wood, 0.4f).Creak(0.36f, 0.28f, 45, 28, 720, 0.35f));

    /// <summary>
    /// The creaks climb here, 30 to 55 and 65 to 105, where those of SitDown fall.
    /// </summary>
    public static readonly SoundClip StandUp = Clips.Once("Stand up", 0.7f, Loudness.Soft, take => take
        .Creak(0, 0.18f, 30, 55, 760, 0.4f).Creak(0.15f, 0.34f, 65, 105, 360, 0.7f).Bounce(0.47f, Body.Wood, 0.05f, 2, 0.5f));

    /// <summary>
    /// The cup's first bounce and the thump under it both start at 0.06.
    /// </summary>
    public static readonly SoundClip ReturnCup = Clips.Once("Return cup", 0.55f, Loudness.Soft, take => take
        .Crinkle(0, 0.2f, 3000, 16, 0.4f).Bounce(0.06f, Body.ThinPlastic, 0.12f, 4).Thump(0.06f, 150, 0.4f));

    /// <summary>A slurp, pearls up the straw, and a swallow.</summary>
    public static readonly SoundClip Sip = Clips.Once("Sip", 1, Loudness.Soft, take => take
        .Noise(0, 0.6f, 1300, 2300, 6, 0.3f, Swell).Pour(0.05f, 0.5f, 800, 1250, 0.6f)
        .Bubble(0.3f, 520, 0.6f).Bubble(0.47f, 610, 0.6f).Bubble(0.76f, 190, 0.9f));
}
