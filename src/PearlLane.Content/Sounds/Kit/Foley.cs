using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds.Kit;

/// <summary>The noises that everyday things are made of.</summary>
public static class Foley
{
    public static Take Strike(this Take take, float at, Body body, float gain = 1, float pitch = 1)
    {
        var hz = body.Hz * pitch;
        foreach (var mode in body.Modes)
        {
            take.Ring(at, hz * mode, body.Decay / MathF.Sqrt(mode), gain * take.Any(0.6f, 1) / MathF.Pow(mode, 0.6f));
        }
        return take.Tap(at, MathF.Min(hz * 3.5f, 6500), MathF.Min(body.Decay * 2, 0.05f), gain * body.Grit);
    }

    /// <summary>A blow and its ever quicker, ever smaller rebounds.</summary>
    public static Take Bounce(this Take take, float at, Body body, float gap, int blows, float gain = 1)
    {
        for (var i = 0; i < blows; i++, at += gap, gap *= 0.66f, gain *= 0.5f) take.Strike(at, body, gain, take.Any(0.96f, 1.05f));
        return take;
    }

    /// <summary>Many small things knocking together, dying down.</summary>
    public static Take Rattle(this Take take, float at, float seconds, Body body, int blows, float gain = 1) =>
        take.Scatter(at, seconds, blows, (time, progress) =>
            take.Strike(time, body, gain * take.Any(0.3f, 1) * (1 - 0.75f * progress), take.Any(0.75f, 1.3f)));

    public static Take Tap(this Take take, float at, float hz, float seconds, float gain) =>
        take.Noise(at, seconds, hz, hz, 0.7f, gain, Fall);

    public static Take Thump(this Take take, float at, float hz, float gain = 1) =>
        take.Tone(at, 0.16f, hz * 1.4f, hz * 0.7f, gain, Fall).Tap(at, hz * 3, 0.07f, gain * 0.45f);

    public static Take Whoosh(this Take take, float at, float seconds, float fromHz, float toHz, float gain = 1) =>
        take.Noise(at, seconds, fromHz, toHz, 1.2f, gain, Swell);

    /// <summary>Paper, film or hot oil: a cloud of tiny snaps.</summary>
    public static Take Crinkle(this Take take, float at, float seconds, float hz, int snaps, float gain = 1, Envelope? envelope = null) =>
        take.Scatter(at, seconds, snaps, (time, progress) => take.Tap(
            time,
            hz * take.Any(0.55f, 1.6f),
            take.Any(0.004f, 0.02f),
            gain * MathF.Pow(take.Any(0.2f, 1), 2) * (envelope ?? Hold)(progress)));

    /// <summary>A bubble's note climbs as it nears the surface, and a small one is over sooner.</summary>
    public static Take Bubble(this Take take, float at, float hz, float gain = 1) =>
        take.Tone(at, 0.02f + 26 / hz, hz, hz * take.Any(1.3f, 1.9f), gain, Fall);

    /// <summary>A stream into a vessel, whose note rises as the air in it shortens.</summary>
    public static Take Pour(this Take take, float at, float seconds, float fromHz, float toHz, float gain = 1) => take
        .Noise(at, seconds, 2600, 3200, 0.6f, gain * 0.09f, Hold)
        .Noise(at, seconds, fromHz, toHz, 9, gain * 0.26f, Hold)
        .Noise(at, seconds, fromHz * 3, toHz * 3, 12, gain * 0.08f, Hold)
        .Scatter(at, seconds, (int)(seconds * 75), (time, progress) => take.Bubble(
            time, float.Lerp(fromHz, toHz, progress) * MathF.Pow(2, take.Any(-0.3f, 1.9f)), gain * take.Any(0.05f, 0.5f) * Hold(progress)));

    /// <summary>Something wet and soft giving way.</summary>
    public static Take Squelch(this Take take, float at, float seconds, float hz, float gain = 1) => take
        .Noise(at, seconds, hz * 1.5f, hz * 3.2f, 3, gain * 0.3f, Swell)
        .Crinkle(at, seconds, hz * 6, (int)(seconds * 50), gain * 0.3f)
        .Scatter(at, seconds, (int)(seconds * 28), (time, progress) =>
            take.Bubble(time, hz * take.Any(0.6f, 1.7f), gain * take.Any(0.3f, 0.8f) * Hold(progress)));

    /// <summary>A small electric motor that spins up, runs and spins down.</summary>
    public static Take Motor(this Take take, float at, float seconds, float hz, float gain = 1)
    {
        var cycles = 0.0;
        return take.Noise(at, seconds, hz * 12, hz * 13, 2, gain * 0.16f, Hold).Lay(at, seconds, time =>
        {
            var drive = Hold(time / seconds);
            cycles += hz * (0.6f + 0.4f * drive) * (1 + 0.012f * MathF.Sin(time * 70)) / Take.Rate;
            return gain * drive * (0.5f * Wave.Buzz.At(cycles) + 0.1f * Wave.Sine.At(cycles * 8.5));
        });
    }

    /// <summary>Two surfaces that stick and slip, so many times a second.</summary>
    public static Take Creak(this Take take, float at, float seconds, float fromRate, float toRate, float hz, float gain = 1)
    {
        for (var time = 0f; time < seconds; time += take.Any(0.92f, 1.08f) / float.Lerp(fromRate, toRate, time / seconds))
        {
            var strength = gain * Swell(time / seconds);
            take.Ring(at + time, hz, 0.005f, strength).Ring(at + time, hz * 2.37f, 0.003f, strength * 0.5f);
        }
        return take;
    }

    public static Take Beep(this Take take, float at, float seconds, float hz, float gain = 1, Wave? wave = null) =>
        take.Tone(at, seconds, hz, hz, gain, Hold, wave ?? Wave.Round);

    /// <summary>Noise under the whole of a loop, which comes and goes by <paramref name="sway"/>, once in each turn.</summary>
    public static Take Bed(this Take take, float hz, float sharpness, float gain, float sway = 0)
    {
        // The ends overlap and cross over at equal power.
        const float Overlap = 0.1f;
        var phase = take.Any(0, MathF.Tau);
        return take.Noise(0, take.Length / (1 - Overlap), hz, hz, sharpness, gain, t =>
            MathF.Sqrt(Scalar.Clamp01(MathF.Min(t, 1 - t) / Overlap)) * (1 + sway * MathF.Sin(phase + MathF.Tau * t / (1 - Overlap))));
    }

    /// <summary>A steady hum under the whole of a loop, tuned to a whole number of cycles.</summary>
    public static Take Hum(this Take take, float hz, float gain)
    {
        var tuned = Math.Round(hz * take.Length) / take.Length;
        return take.Lay(0, take.Length, time => gain * Wave.Round.At(tuned * time));
    }
}
