namespace PearlLane.Content.Sounds.Kit;

/// <summary>A state-variable band-pass filter, which stays stable while it is retuned.</summary>
internal struct Resonator
{
    private const float HighestHz = 0.45f * SoundClip.SampleRate;

    private float slope, damping, scale;
    private float band, low;

    /// <param name="sharpness">Below 1 it only tints what passes; above 10 it rings.</param>
    public void Tune(float hz, float sharpness)
    {
        slope = MathF.Tan(MathF.PI * MathF.Min(hz, HighestHz) / SoundClip.SampleRate);
        damping = 1 / sharpness;
        scale = 1 / (1 + slope * (slope + damping));
    }

    /// <summary>The tuned frequency passes at its own strength.</summary>
    public float Next(float input)
    {
        var output = scale * (band + slope * (input - low));
        band = 2 * output - band;
        low += 2 * slope * output;
        return output * damping;
    }
}
