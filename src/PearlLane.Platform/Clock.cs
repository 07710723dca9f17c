namespace PearlLane.Platform;

/// <summary>Game time, which a pause stops, and real time, which it does not. Both move only when a frame is stepped.</summary>
public static class Clock
{
    /// <summary>
    /// A stall longer than this is cut short rather than caught up in one leap. A slow machine's frames are shorter, and are played
    /// at their own length, so that it keeps the right speed down to a few frames a second.
    /// </summary>
    private const float LongestFrame = 1 / 3f;

    public static float Scale { get; set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static double Time { get; private set; }
    public static double RealTime { get; private set; }
    public static long Frame { get; private set; }

    internal static void Reset() => (Scale, Delta, RealDelta, Time, RealTime, Frame) = (1, 0, 0, 0, 0, 0);

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        RealTime += RealDelta;
        Time += Delta;
        Frame++;
    }
}
