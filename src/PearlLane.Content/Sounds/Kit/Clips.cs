namespace PearlLane.Content.Sounds.Kit;

/// <summary>Declares clips, and finishes each the same way: free of rumble, at a set loudness, with clean ends.</summary>
public static class Clips
{
    private const float RumbleHz = 28;

    /// <summary>The ear, and a small loudspeaker more so, makes little of what lies below this.</summary>
    private const float HeardFromHz = 140;

    private const float HighestPeak = 0.85f;
    private const int LoudnessWindow = SoundClip.SampleRate / 10;
    private const int FadeInSamples = 16;
    private const float FadeOutShare = 0.08f;
    private const int LongestFadeOut = SoundClip.SampleRate;

    public static SoundClip Once(string name, float seconds, Loudness loudness, Action<Take> recipe) =>
        Declare(name, seconds, loudness, recipe, loops: false);

    /// <summary>A clip whose end runs into its start without a seam.</summary>
    public static SoundClip Loop(string name, float seconds, Loudness loudness, Action<Take> recipe) =>
        Declare(name, seconds, loudness, recipe, loops: true);

    /// <summary>Several clips from one recipe, each with its own throw of the dice.</summary>
    public static SoundClip[] Varied(int count, string name, float seconds, Loudness loudness, Action<Take> recipe) =>
        [.. Enumerable.Range(1, count).Select(number => Once($"{name} {number}", seconds, loudness, recipe))];

    private static SoundClip Declare(string name, float seconds, Loudness loudness, Action<Take> recipe, bool loops) =>
        new(name, seconds, samples =>
        {
            recipe(new Take(samples, name.Aggregate(17, (seed, letter) => seed * 31 + letter), loops));
            CutRumble(samples, loops);
            Level(samples, loudness);
            if (!loops) FadeEnds(samples);
        });

    private static float Smoothing(float hz) => MathF.Tau * hz / Take.Rate;

    private static void CutRumble(float[] samples, bool loops)
    {
        var rumble = 0f;
        if (loops)
        {
            // The filter must reach the start in the state that the end leaves it in.
            foreach (var sample in samples) rumble += (sample - rumble) * Smoothing(RumbleHz);
        }
        foreach (ref var sample in samples.AsSpan()) sample -= rumble += (sample - rumble) * Smoothing(RumbleHz);
    }

    private static void Level(float[] samples, Loudness loudness)
    {
        var recent = new float[LoudnessWindow];
        float bass = 0, peak = 0;
        double energy = 0, loudest = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            bass += (samples[i] - bass) * Smoothing(HeardFromHz);
            var power = (samples[i] - bass) * (samples[i] - bass);
            energy += power - recent[i % LoudnessWindow];
            recent[i % LoudnessWindow] = power;
            (loudest, peak) = (Math.Max(loudest, energy), MathF.Max(peak, MathF.Abs(samples[i])));
        }

        var gain = MathF.Min(MathF.Pow(10, (int)loudness / 20f) / (float)Math.Sqrt(loudest / LoudnessWindow), HighestPeak / peak);
        foreach (ref var sample in samples.AsSpan()) sample *= gain;
    }

    private static void FadeEnds(float[] samples)
    {
        var tail = Math.Min((int)(samples.Length * FadeOutShare), LongestFadeOut);
        for (var i = 0; i < FadeInSamples; i++) samples[i] *= (float)i / FadeInSamples;
        for (var i = 0; i < tail; i++) samples[^(i + 1)] *= (float)i / tail;
    }
}
