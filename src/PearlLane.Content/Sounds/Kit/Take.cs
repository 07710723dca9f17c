namespace PearlLane.Content.Sounds.Kit;

/// <summary>
/// A clip being made, onto which tones and noises are laid. Times are in seconds and pitches in hertz. Gains matter only against
/// each other, since the finished clip is brought to its <see cref="Loudness"/>.
/// </summary>
/// <param name="loops">What runs past the end comes round to the start.</param>
public sealed class Take(float[] samples, int seed, bool loops)
{
    public const float Rate = SoundClip.SampleRate;

    /// <summary>A sound has died away after this many of its decay times.</summary>
    private const float DecaysToSilence = 7;

    private const float ReleaseSeconds = 0.09f;
    private const int RetuneEvery = 16;

    private readonly Dice dice = new(seed);

    public float Length => samples.Length / Rate;

    public float Any(float min, float max) => dice.Range(min, max);

    /// <summary>Adds whatever <paramref name="sample"/> gives for each moment, in order, from 0 to <paramref name="seconds"/>.</summary>
    public Take Lay(float at, float seconds, Func<float, float> sample)
    {
        var (start, count) = ((int)(at * Rate), (int)(seconds * Rate));
        for (var i = 0; i < count; i++) Add(start + i, sample(i / Rate));
        return this;
    }

    /// <summary>A pure tone that is struck and dies away, unless it is damped after <paramref name="held"/> seconds.</summary>
    public Take Ring(float at, float hz, float decay, float gain, float held = float.MaxValue, float attack = 0.0008f)
    {
        if (hz > 0.45f * Rate) return this;

        var (start, count) = ((int)(at * Rate), (int)(MathF.Min(decay * DecaysToSilence, held + ReleaseSeconds) * Rate));
        var turn = Complex.FromPolarCoordinates(Math.Exp(-1 / (decay * Rate)), Math.Tau * hz / Rate);
        var (rise, fall) = (1 / (attack * Rate), 1 / (ReleaseSeconds * Rate));
        Complex phasor = gain;
        for (var i = 0; i < count; i++, phasor *= turn)
        {
            Add(start + i, (float)phasor.Imaginary * MathF.Min(1, MathF.Min(i * rise, (count - i) * fall)));
        }
        return this;
    }

    /// <summary>A tone that glides from one pitch to another.</summary>
    public Take Tone(float at, float seconds, float fromHz, float toHz, float gain, Envelope envelope, Wave? wave = null)
    {
        var (shape, cycles) = (wave ?? Wave.Sine, 0.0);
        return Lay(at, seconds, time =>
        {
            cycles += Glide(fromHz, toHz, time / seconds) / Rate;
            return gain * envelope(time / seconds) * shape.At(cycles);
        });
    }

    /// <summary>A band of noise that glides from one pitch to another, as strong as a tone of the same gain.</summary>
    public Take Noise(float at, float seconds, float fromHz, float toHz, float sharpness, float gain, Envelope envelope)
    {
        // Two filters in a row, since the skirts of one leave a hiss on every low sound.
        var (first, second, strength, count) = (new Resonator(), new Resonator(), 0f, 0);
        return Lay(at, seconds, time =>
        {
            if (count++ % RetuneEvery == 0)
            {
                var hz = Glide(fromHz, toHz, time / seconds);
                first.Tune(hz, sharpness);
                second.Tune(hz, sharpness);
                strength = gain * MathF.Sqrt(Rate * sharpness / hz);
            }
            return strength * envelope(time / seconds) * second.Next(first.Next(Any(-1, 1)));
        });
    }

    /// <summary>Calls <paramref name="place"/> at uneven moments, with each one's time and how far through the stretch it is.</summary>
    public Take Scatter(float at, float seconds, int count, Action<float, float> place)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Any(0, 1)) / count;
            place(at + progress * seconds, progress);
        }
        return this;
    }

    private static float Glide(float fromHz, float toHz, float progress) =>
        fromHz == toHz ? fromHz : fromHz * MathF.Pow(toHz / fromHz, progress);

    private void Add(int index, float value)
    {
        if (index < samples.Length) samples[index] += value;
        else if (loops) samples[index % samples.Length] += value;
    }
}
