namespace PearlLane.Platform.Maths;

/// <summary>A seeded source of random numbers, so that a day can be played again exactly.</summary>
public sealed class Dice(int seed)
{
    private readonly Random generator = new(seed);

    /// <summary>A uniform value from <paramref name="min"/> to <paramref name="max"/>.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, generator.NextSingle());

    /// <summary>A uniform integer below <paramref name="maxExclusive"/>; <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive > min ? generator.Next(min, maxExclusive) : min;

    public Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        generator.NextBytes(bytes);
        return new Guid(bytes);
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
