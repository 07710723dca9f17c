using System.Collections.Concurrent;

namespace PearlLane.Platform.Audio;

/// <summary>
/// A mono sound. Its length is known at once; its samples are made by a recipe on the <see cref="Synthesiser"/>'s threads, and
/// never in a run that has no sound device.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 32_000;

    private readonly Action<float[]> recipe;
    private volatile short[]? samples;
    private int isClaimed;

    /// <param name="recipe">Fills a silent buffer of the clip's length with values from -1 to 1, on any thread.</param>
    public SoundClip(string name, float length, Action<float[]> recipe)
    {
        (Name, Length, this.recipe) = (name, length, recipe);
        Unmade.Enqueue(this);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Clips in the order in which they were declared, so that they can be made before they are wanted.</summary>
    internal static ConcurrentQueue<SoundClip> Unmade { get; } = [];

    /// <summary>Null until they have been made.</summary>
    internal short[]? Samples => samples;

    /// <summary>Runs the recipe on this thread.</summary>
    public float[] Render()
    {
        var buffer = new float[(int)(Length * SampleRate)];
        recipe(buffer);
        return buffer;
    }

    public override string ToString() => Name;

    /// <summary>Makes and keeps the samples, unless another thread already has or is about to.</summary>
    internal void Make()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) == 1) return;
        samples = Array.ConvertAll(Render(), static value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
    }
}
