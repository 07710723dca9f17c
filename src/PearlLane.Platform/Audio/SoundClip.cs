using System.Collections.Concurrent;

namespace PearlLane.Platform.Audio;

/// <summary>
/// A mono sound. Its length is known at once; its samples are made by a recipe on the <see cref="Synthesiser"/>'s threads, and
/// never in a run that has no sound device.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 32_000;

    private const float LongestKeptSeconds = 50;

    private readonly Action<float[]> recipe;
    private volatile short[]? samples;
    private int isClaimed;

    /// <param name="recipe">Fills a silent buffer of the clip's length with values from -1 to 1, on any thread.</param>
    public SoundClip(string name, float length, Action<float[]> recipe)
    {
        (Name, Length, this.recipe) = (name, length, recipe);
        if (!IsLong) Unmade.Enqueue(this);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>Clips to make before they are wanted, oldest first.</summary>
    internal static ConcurrentQueue<SoundClip> Unmade { get; } = [];

    /// <summary>Music, which takes too much memory to be made long before it is wanted, or kept long after.</summary>
    internal bool IsLong => Length > LongestKeptSeconds;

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
    internal bool TryMake()
    {
        if (Interlocked.Exchange(ref isClaimed, 1) == 1) return false;
        samples = Array.ConvertAll(Render(), static value => (short)(Math.Clamp(value, -1, 1) * short.MaxValue));
        return true;
    }

    /// <summary>A voice that is playing the samples holds on to them.</summary>
    internal void Forget()
    {
        samples = null;
        Volatile.Write(ref isClaimed, 0);
    }
}
