using PearlLane.Platform.Animation;

namespace PearlLane.Content.Props.Snacks.Models;

/// <summary>Something soft that is piped along a path, as sauce and ice cream are. It can be seen being laid, length by length.</summary>
public sealed class Piping
{
    private const int StepsInLength = 4;
    private const int Sides = 7;

    private readonly (Vector3 Start, Shape Shape)[] lengths;

    /// <summary>Both functions are asked from 0 at the start of the path to 1 at its end.</summary>
    public Piping(Paint paint, int count, Func<float, Vector3> pointAt, Func<float, float> radiusAt)
    {
        PointAt = pointAt;
        Whole = Stretch(0, 1, count * StepsInLength);
        lengths =
        [
            .. from index in Enumerable.Range(0, count)
               let start = index / (float)count
               select (pointAt(start), Stretch(start, start + 1.1f / count, StepsInLength).At(-pointAt(start))),
        ];

        Shape Stretch(float from, float to, int steps)
        {
            float Along(float share) => MathF.Min(float.Lerp(from, to, share), 1);
            Vector3[] path = [.. Enumerable.Range(0, steps + 1).Select(step => pointAt(Along(step / (float)steps)))];
            return Shapes.Tube(paint, path, share => radiusAt(Along(share)), Sides);
        }
    }

    public Shape Whole { get; }
    public Func<float, Vector3> PointAt { get; }

    /// <summary>Puts the lengths under <paramref name="parent"/>, and has the clip lay them one after another between two times.</summary>
    public Clip Lay(Clip clip, Node parent, float from, float until)
    {
        var each = (until - from) / lengths.Length;
        foreach (var (index, (start, shape)) in lengths.Index())
        {
            var (length, begins) = (parent.Child("Length", start).Show(shape), from + index * each);
            clip.Show(length, begins).Scale(length, time => new Vector3(float.Lerp(0.3f, 1, Scalar.Progress(begins, begins + each, time))));
        }
        return clip;
    }
}
