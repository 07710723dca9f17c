namespace PearlLane.Game.Player;

/// <summary>Lets tuning that is given per frame feel the same at any frame rate.</summary>
internal static class FrameRate
{
    private const float Tuned = 60;

    /// <summary>How many of the frames that the tuning was made for fit into this one.</summary>
    public static float TunedFrames => Clock.Delta * Tuned;

    /// <summary>The share of the way to its target that a follower covers in this frame.</summary>
    public static float Share(float rate) => Scalar.Clamp01(rate * Clock.Delta);
}
