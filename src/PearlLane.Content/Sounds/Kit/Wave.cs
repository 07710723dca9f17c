/*
 * Sums the harmonics into a table once, on construction, and afterwards only reads it, so one wave
 * can serve many tones, each keeping its own count of cycles.
 */
namespace PearlLane.Content.Sounds.Kit;

/// <summary>One cycle of a tone, summed from a few harmonics so that high notes stay free of aliasing.</summary>
public sealed class Wave
{
    private const int Steps = 1024;

    public static readonly Wave Sine = new(1);
    public static readonly Wave Round = new(1, 0.12f, 0.14f, 0, 0.04f);
    public static readonly Wave Square = new(1, 0, 0.33f, 0, 0.18f, 0, 0.1f, 0, 0.05f);
    public static readonly Wave Pulse = new(0.8f, 0.56f, 0.27f, 0, -0.15f, -0.16f, -0.08f, 0, 0.04f);
    public static readonly Wave Buzz = new(0.7f, 0.6f, 0.5f, 0.3f, 0.32f, 0.2f, 0.15f, 0.16f, 0.09f, 0.07f, 0.06f, 0.04f);

    /// <summary>
    /// The extra entry closes the cycle, giving the last step a neighbour to blend with.
    /// </summary>
    private readonly float[] table = new float[Steps + 1];

    public Wave(params float[] harmonics)
    {
        for (var step = 0; step <= Steps; step++)
        {
            for (var i = 0; i < harmonics.Length; i++) table[step] += harmonics[i] * MathF.Sin(MathF.Tau * (i + 1) * step / Steps);
        }
    }

    public float At(double cycles)
    {
        var position = (cycles - Math.Floor(cycles)) * Steps;
        // A tiny negative input can round up to position 1024; the cap then reads the closing
        // entry instead of overrunning.
        var step = Math.Min((int)position, Steps - 1);
        return float.Lerp(table[step], table[step + 1], (float)(position - step));
    }
}
