namespace PearlLane.Platform.Audio;

/// <summary>
/// One playing of a clip as the device hears it. The frame thread steers it; the mixer's thread glides towards what it is told, so
/// that no change is heard as a click.
/// </summary>
internal sealed class Voice(SoundClip clip, bool loops)
{
    private const float GlideSeconds = 0.012f;
    private const float Inaudible = 1e-4f;

    private volatile float left, right, pitch = 1, glideSeconds = GlideSeconds;
    private volatile bool isReleased;
    private short[]? made = clip.Samples;
    private Vector2 gain;
    private double cursor;

    public SoundClip Clip => clip;

    /// <summary>How much of it goes on into the room's echo.</summary>
    public float Echo { get; init; }

    public void Steer(Vector2 gains, float rate) => (left, right, pitch) = (gains.X, gains.Y, rate);

    /// <summary>Lets it die away, over about four times <paramref name="glide"/>.</summary>
    public void Release(float glide = GlideSeconds) => (glideSeconds, isReleased) = (glide, true);

    /// <summary>Adds the next stretch to a stereo and an echo buffer. False once there is no more.</summary>
    public bool MixInto(Span<Vector2> output, Span<float> echo)
    {
        if ((made ??= clip.Samples) is not { } samples) return !isReleased;

        var heard = new Vector2(left, right);
        var target = isReleased ? Vector2.Zero : heard;
        var (step, glide) = (pitch, 1 / (glideSeconds * SoundClip.SampleRate));

        // A clip that plays once begins in silence and keeps its attack; a loop begins in mid-sound and is eased in.
        if (cursor == 0 && !loops) gain = heard;

        for (var i = 0; i < output.Length; i++, cursor += step)
        {
            if (cursor >= samples.Length)
            {
                if (!loops) return false;
                cursor %= samples.Length;
            }
            gain += (target - gain) * glide;
            var frame = gain * Read(samples);
            output[i] += frame;
            echo[i] += (frame.X + frame.Y) * Echo;
        }

        if (Vector2.DistanceSquared(gain, target) > Inaudible * Inaudible) return true;
        gain = target;
        return !isReleased;
    }

    /// <summary>A Catmull-Rom curve through the four nearest samples, which keeps a change of pitch clean.</summary>
    private float Read(short[] samples)
    {
        var index = (int)cursor;
        var t = (float)(cursor - index);
        float a = At(index - 1), b = samples[index], c = At(index + 1), d = At(index + 2);
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;

        float At(int i) => (uint)i < samples.Length ? samples[i] : loops ? samples[(i + samples.Length) % samples.Length] : 0;
    }
}
