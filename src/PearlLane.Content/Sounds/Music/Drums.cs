/*
 * Each drum lays one stroke on a take, starting at the given second, and a groove pairs it with a
 * pattern. The stroke's gain scales every layer alike, so a light stroke keeps the balance of a
 * full one.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds.Music;

public delegate void Drum(Take take, float at, float gain);

public static class Drums
{
    /// <summary>
    /// The short, higher glide gives the knock, and the longer one the boom.
    /// </summary>
    public static readonly Drum Kick = (take, at, gain) => take
        .Tone(at, 0.2f, 88, 42, gain * 0.62f, Fall).Tone(at, 0.04f, 230, 100, gain * 0.3f, Fall);

    public static readonly Drum Snare = (take, at, gain) => take
        .Tone(at, 0.1f, 215, 165, gain * 0.3f, Fall).Tap(at, 2600, 0.17f, gain * 0.28f);

    public static readonly Drum Brush = (take, at, gain) => take.Noise(at, 0.26f, 3600, 2600, 0.6f, gain * 0.2f, Fall);

    public static readonly Drum Rim = (take, at, gain) => take
        .Ring(at, 470, 0.014f, gain * 0.4f).Ring(at, 1680, 0.009f, gain * 0.35f).Tap(at, 3000, 0.015f, gain * 0.15f);

    public static readonly Drum Hat = (take, at, gain) => take.Noise(at, 0.07f, 8800, 8800, 1.6f, gain * 0.15f, Fall);

    public static readonly Drum Shaker = (take, at, gain) => take.Noise(at, 0.075f, 6200, 7400, 1.6f, gain * 0.07f, Swell);

    /// <summary>
    /// The rings last seven decays, up to 0.98 s, and so outlive the noise.
    /// </summary>
    public static readonly Drum Ride = (take, at, gain) => take
        .Noise(at, 0.6f, 7600, 6800, 2, gain * 0.07f, Fall).Ring(at, 3730, 0.14f, gain * 0.014f).Ring(at, 5410, 0.11f, gain * 0.016f);
}
