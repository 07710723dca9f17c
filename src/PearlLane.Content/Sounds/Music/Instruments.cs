/*
 * Builds notes by layering rings, noise and taps onto a Take at a given start time. The struck and
 * plucked instruments add rings at multiples of the note's frequency, some of them through Pluck,
 * while the winds, strings and chip voices go through Blow, which computes a held wave as time
 * runs. Notes reads a string of note names and calls an instrument for each. No instrument keeps
 * anything from one note to the next, so the same delegate can play notes that overlap.
 */
namespace PearlLane.Content.Sounds.Music;

/// <summary>Plays one note, held for <paramref name="held"/> seconds.</summary>
public delegate void Instrument(Take take, float at, float hz, float held, float gain);

/// <summary>The band. At the same gain they are about as loud as each other.</summary>
public static class Instruments
{
    private static readonly Wave FluteTone = new(1, 0.28f, 0.11f, 0.04f, 0.015f);
    /// <summary>
    /// The odd places outweigh their even neighbours, which makes the clarinet hollow; the flute
    /// and string tones fall away steadily instead.
    /// </summary>
    private static readonly Wave ReedTone = new(1, 0.08f, 0.42f, 0.06f, 0.17f, 0.03f, 0.05f);
    private static readonly Wave StringTone = new(1, 0.42f, 0.24f, 0.12f, 0.06f, 0.03f);

    /// <summary>
    /// The second ring is 0.3% sharp, so it beats slowly against the first: about 1.3 times a
    /// second at 440 Hz.
    /// </summary>
    public static readonly Instrument ElectricPiano = (take, at, hz, held, gain) => take
        .Ring(at, hz, 1.3f, gain * 0.72f, held, 0.004f)
        .Ring(at, hz * 1.003f, 1.0f, gain * 0.24f, held, 0.004f)
        .Ring(at, hz * 2, 0.7f, gain * 0.42f, held, 0.003f)
        .Ring(at, hz * 3, 0.45f, gain * 0.24f, held, 0.002f)
        .Ring(at, hz * 4, 0.3f, gain * 0.16f, held, 0.002f)
        .Ring(at, hz * 5, 0.2f, gain * 0.09f, held, 0.002f)
        .Ring(at, hz * 7.02f, 0.09f, gain * 0.1f, held);

    /// <summary>
    /// Two strings 0.12% apart: the quieter one dies away sooner, so a note starts full and leaves
    /// a plainer tail.
    /// </summary>
    public static readonly Instrument Piano = (take, at, hz, held, gain) =>
    {
        Pluck(take, at, hz, held, gain * 0.7f, sustain: 1.2f, spot: 0.13f, stiffness: 0.0003f);
        Pluck(take, at, hz * 1.0012f, held, gain * 0.45f, sustain: 0.35f, spot: 0.13f, stiffness: 0.0003f);
        take.Tap(at, 500, 0.03f, gain * 0.07f);
    };

    public static readonly Instrument Guitar = (take, at, hz, held, gain) =>
    {
        Pluck(take, at, hz, held, gain, sustain: 0.85f, spot: 0.19f);
        take.Tap(at, 1900, 0.015f, gain * 0.05f);
    };

    public static readonly Instrument Bass = (take, at, hz, held, gain) => take
        .Ring(at, hz, 0.9f, gain, held, 0.008f)
        .Ring(at, hz * 2, 0.5f, gain * 0.6f, held, 0.006f)
        .Ring(at, hz * 3, 0.28f, gain * 0.3f, held, 0.005f)
        .Ring(at, hz * 4, 0.16f, gain * 0.15f, held, 0.004f)
        .Ring(at, hz * 6, 0.06f, gain * 0.07f, held, 0.003f);

    /// <summary>
    /// The second ring is sharp by a fixed 4.6 Hz rather than by a ratio, so the tremolo runs at
    /// 4.6 beats a second on high and low notes alike.
    /// </summary>
    public static readonly Instrument Vibraphone = (take, at, hz, held, gain) => take
        .Ring(at, hz, 1.1f, gain * 0.85f, held + 0.12f, 0.002f)
        .Ring(at, hz + 4.6f, 1.1f, gain * 0.16f, held + 0.12f, 0.002f)
        .Ring(at, hz * 4, 0.3f, gain * 0.26f, held + 0.12f)
        .Ring(at, hz * 10, 0.03f, gain * 0.04f);

    /// <summary>
    /// The held time is ignored and pitch sets the ring instead: 0.24 at 520 Hz, doubled to 0.48 at
    /// 130 Hz.
    /// </summary>
    public static readonly Instrument Marimba = (take, at, hz, _, gain) => take
        .Ring(at, hz, 0.24f * MathF.Sqrt(520 / hz), gain * 1.35f, attack: 0.002f)
        .Ring(at, hz * 4, 0.045f, gain * 0.36f)
        .Ring(at, hz * 9.8f, 0.012f, gain * 0.1f);

    public static readonly Instrument MusicBox = (take, at, hz, _, gain) => take
        .Ring(at, hz, 0.45f, gain, attack: 0.0015f)
        .Ring(at, hz * 2, 0.25f, gain * 0.2f)
        .Ring(at, hz * 3, 0.12f, gain * 0.08f)
        .Ring(at, hz * 5.9f, 0.035f, gain * 0.1f);

    public static readonly Instrument Flute = (take, at, hz, held, gain) =>
    {
        Blow(take, at, hz, held, gain * 0.6f, FluteTone, attack: 0.05f, vibrato: 0.005f);
        take.Noise(at, 0.14f, hz * 2, hz * 2, 3, gain * 0.07f, Envelopes.Swell);
    };

    public static readonly Instrument Clarinet = (take, at, hz, held, gain) =>
        Blow(take, at, hz, held, gain * 0.55f, ReedTone, attack: 0.04f, vibrato: 0.003f);

    /// <summary>
    /// Two players 0.44% apart, with different attacks and vibrato in only one, so that they blend
    /// without moving as one.
    /// </summary>
    public static readonly Instrument Strings = (take, at, hz, held, gain) =>
    {
        Blow(take, at, hz * 0.9978f, held, gain * 0.3f, StringTone, attack: 0.45f, vibrato: 0.002f);
        Blow(take, at, hz * 1.0022f, held, gain * 0.22f, StringTone, attack: 0.55f, vibrato: 0);
    };

    public static readonly Instrument ChipLead = Chip(Wave.Pulse, vibrato: 0.006f);
    public static readonly Instrument ChipSquare = Chip(Wave.Square, vibrato: 0);
    public static readonly Instrument ChipBass = Chip(new Wave(1.3f, 0.35f, 0.3f, 0, 0.12f), vibrato: 0);

    /// <summary>Plays notes, written as "C5 E5 G5", one every <paramref name="gap"/> seconds.</summary>
    public static Take Notes(this Take take, float at, Instrument instrument, string notes, float gap, float gain = 1, float? held = null)
    {
        // Single spaces only, and no "-" or "." as in Line: an empty or one-character piece makes
        // Pitch.Parse throw.
        foreach (var note in notes.Split(' '))
        {
            instrument(take, at, Pitch.Hz(Pitch.Parse(note)), held ?? gap, gain);
            at += gap;
        }
        return take;
    }

    /// <summary>
    /// Sounding for 85% of the held time leaves a gap, so repeated notes stay separate.
    /// </summary>
    private static Instrument Chip(Wave wave, float vibrato) => (take, at, hz, held, gain) =>
        Blow(take, at, hz, held * 0.85f, gain * 0.55f, wave, attack: 0.005f, vibrato);

    /// <summary>A string set going at <paramref name="spot"/> of its length, which decides the harmonics that it has.</summary>
    private static void Pluck(Take take, float at, float hz, float held, float gain, float sustain, float spot, float stiffness = 0)
    {
        for (var harmonic = 1; harmonic <= 12; harmonic++)
        {
            // Stiffness sharpens the upper harmonics and leaves the first alone: at 0.0003 the
            // twelfth is 1 + 0.0003 * 143, about 4.3% sharp.
            var partial = hz * harmonic * (1 + stiffness * (harmonic * harmonic - 1));
            // Dividing by the first harmonic's sine makes its strength 1 whatever the spot, which
            // must not be a whole number. A harmonic with a node near the spot almost vanishes: at
            // 0.19 the fifth gets about 0.02.
            var strength = MathF.Sin(MathF.PI * harmonic * spot) / MathF.Sin(MathF.PI * spot) / MathF.Pow(harmonic, 1.7f);
            take.Ring(at, partial, sustain / (0.8f + partial / 1100), gain * strength, held, 0.003f);
        }
    }

    /// <summary>A held tone that eases off a little, and whose vibrato comes in only on the longer notes.</summary>
    private static void Blow(Take take, float at, float hz, float held, float gain, Wave wave, float attack, float vibrato)
    {
        // The tone outlasts its held time by one and a half attacks, to leave room for the fade.
        var (end, cycles) = (held + attack * 1.5f, 0.0);
        take.Lay(at, end, time =>
        {
            // Phase is summed step by step, because multiplying time by a wavering frequency would
            // make it jump. This relies on one call per sample, in order.
            cycles += hz * (1 + vibrato * Scalar.Progress(0.15f, 0.5f, time) * Wave.Sine.At(time * 5.2)) / Take.Rate;
            // The second step has its edges reversed, so it falls from 1 to 0. A note held for
            // less than one and a half attacks starts fading before it has fully risen.
            var strength = Scalar.SmoothStep(0, attack, time) * Scalar.SmoothStep(end, held - attack / 2, time) / (1 + 0.3f * time);
            return gain * strength * wave.At(cycles);
        });
    }
}
