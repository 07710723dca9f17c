namespace PearlLane.Content.Sounds.Kit;

/// <summary>The strength of a sound from its start, at 0, to its end, at 1.</summary>
public delegate float Envelope(float progress);

public static class Envelopes
{
    public static readonly Envelope Swell = t => 16 * t * t * (1 - t) * (1 - t);
    public static readonly Envelope Fall = t => MathF.Min(t * 40, 1) * (1 - t) * (1 - t) * (1 - t);
    public static readonly Envelope Rise = t => Fall(1 - t);
    public static readonly Envelope Hold = t => Scalar.SmoothStep(0, 0.06f, t) * Scalar.SmoothStep(1, 0.82f, t);
}
