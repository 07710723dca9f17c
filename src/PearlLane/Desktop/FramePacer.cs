using System.Diagnostics;
using static SDL.SDL3;

namespace PearlLane.Desktop;

public sealed class FramePacer
{
    private long lastFrame = Stopwatch.GetTimestamp();

    /// <summary>Waits out the frame limit, and returns the seconds since the last frame.</summary>
    public float NextFrame(int framesPerSecond)
    {
        var early = framesPerSecond > 0 ? 1.0 / framesPerSecond - Stopwatch.GetElapsedTime(lastFrame).TotalSeconds : 0;
        if (early > 0) SDL_DelayPrecise((ulong)(early * 1e9));

        var previous = lastFrame;
        lastFrame = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, lastFrame).TotalSeconds;
    }
}
