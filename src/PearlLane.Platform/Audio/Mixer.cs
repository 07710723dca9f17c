using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace PearlLane.Platform.Audio;

/// <summary>Turns the playing voices into a stream of samples. A sound device owns one and draws on it from its own thread.</summary>
public sealed class Mixer : IDisposable
{
    private const int BlockLength = 256;
    private const float Ceiling = 0.9f;
    private const float LimiterRecovery = 1 / (0.15f * SoundClip.SampleRate);

    private readonly Synthesiser synthesiser = new();
    private readonly ConcurrentQueue<Voice> arriving = [];
    private readonly List<Voice> voices = [];
    private readonly RoomEcho room = new();
    private readonly float[] echo = new float[BlockLength];

    /// <summary>What the limiter divides by: 1 while there is room to spare.</summary>
    private float excess = 1;

    /// <summary>Fills <paramref name="stereo"/> with left and right samples in turn, at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Fill(Span<float> stereo)
    {
        while (arriving.TryDequeue(out var voice)) voices.Add(voice);

        var frames = MemoryMarshal.Cast<float, Vector2>(stereo);
        for (var at = 0; at < frames.Length; at += BlockLength) Mix(frames.Slice(at, Math.Min(BlockLength, frames.Length - at)));
    }

    public void Dispose() => synthesiser.Dispose();

    internal void Add(Voice voice)
    {
        synthesiser.Hurry(voice.Clip);
        arriving.Enqueue(voice);
    }

    private void Mix(Span<Vector2> block)
    {
        block.Clear();
        Array.Clear(echo);
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(block, echo)) voices.RemoveAt(i);
        }
        for (var i = 0; i < block.Length; i++) block[i] = Limit(block[i] + room.Next(echo[i]));
    }

    /// <summary>Ducks the whole mix under a peak and lets it swell back, rather than cutting the peak off.</summary>
    private Vector2 Limit(Vector2 frame)
    {
        var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
        excess = MathF.Max(peak / Ceiling, float.Lerp(excess, 1, LimiterRecovery));
        return frame / excess;
    }
}
