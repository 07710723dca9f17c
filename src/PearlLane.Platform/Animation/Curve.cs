namespace PearlLane.Platform.Animation;

/// <summary>
/// A smooth line through keys in order of time. It eases out of the first key and into the last, holds their values outside them,
/// and never overshoots, so that two equal keys make a rest.
/// </summary>
public sealed class Curve(params Keyframe[] keys)
{
    public Vector3 At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        if (time >= keys[^1].Time) return keys[^1].Value;

        var next = 1;
        while (keys[next].Time <= time) next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = Slope(next - 1) * (1 - t) - Slope(next) * t;
        return Vector3.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend * (span * t * (1 - t));
    }

    private Vector3 Slope(int index)
    {
        if (index == 0 || index == keys.Length - 1) return Vector3.Zero;
        var (before, after) = (Chord(keys[index - 1], keys[index]), Chord(keys[index], keys[index + 1]));
        return new Vector3(Mean(before.X, after.X), Mean(before.Y, after.Y), Mean(before.Z, after.Z));

        static Vector3 Chord(Keyframe from, Keyframe to) =>
            to.Time > from.Time ? (to.Value - from.Value) / (to.Time - from.Time) : Vector3.Zero;

        // The harmonic mean leans towards the gentler side, which is what keeps the curve between its keys.
        static float Mean(float a, float b) => a * b > 0 ? 2 * a * b / (a + b) : 0;
    }
}
