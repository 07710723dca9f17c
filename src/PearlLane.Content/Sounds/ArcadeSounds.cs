/*
 * Defines the arcade machine's sounds, mostly chip notes timed by hand against noises and falling
 * tones.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

public static class ArcadeSounds
{
    public static readonly SoundClip Button = Clips.Once("Arcade button", 0.3f, Loudness.Plain, take => take
        .Strike(0, Body.HardPlastic, 0.6f, 0.6f).Notes(0.01f, Instruments.ChipSquare, "D5 A5 F5 D6", 0.06f));

    public static readonly SoundClip Land = Clips.Once("Arcade land", 0.14f, Loudness.Plain, take => take
        .Tone(0, 0.12f, 260, 90, 1, Fall, Wave.Square).Tap(0, 1500, 0.04f, 0.4f));

    /// <summary>
    /// Six notes of 0.05 take 0.3, just when the long F6 enters.
    /// </summary>
    public static readonly SoundClip Score = Clips.Once("Arcade score", 0.6f, Loudness.Bold, take => take
        .Notes(0, Instruments.ChipLead, "F5 A5 C6 G5 C6 E6", 0.05f).Notes(0.3f, Instruments.ChipLead, "F6", 0.26f)
        .Whoosh(0, 0.4f, 1500, 7000, 0.12f));

    /// <summary>
    /// Six notes of 0.11 take 0.66, where the falling tone and noise begin. Change these together.
    /// </summary>
    public static readonly SoundClip Die = Clips.Once("Arcade die", 1.4f, Loudness.Bold, take => take
        .Notes(0, Instruments.ChipSquare, "D5 A4 Bb4 F4 G4 Eb4", 0.11f)
        .Tone(0.66f, 0.7f, 294, 60, 0.8f, Fall, Wave.Pulse).Noise(0.66f, 0.6f, 1800, 200, 0.7f, 0.4f, Fall));
}
