namespace PearlLane.Platform.Animation;

/// <summary>
/// Movement of some nodes over <paramref name="length"/> seconds, with things to call on the way. All values are local, and
/// rotations are Euler degrees. A clip that does not loop holds its last pose.
/// <code>new Clip(0.4f).Turn(door, (0, 0, 100, 0), (0.4f, 0, 0, 0)).At(0.4f, fridge.PlayThud)</code>
/// </summary>
public sealed class Clip(float length, bool loops = false)
{
    private readonly List<(float Time, Action Call)> events = [];

    /// <summary>Moves nothing, so that everything stands as it was built, or as the layer below has it.</summary>
    public static Clip Rest => new(0);

    public float Length => length;

    public bool Loops => loops;

    internal List<(Channel Channel, Func<float, Vector4> At)> Tracks { get; } = [];

    internal IReadOnlyList<(float Time, Action Call)> Events => events;

    public Clip Move(Node node, params Keyframe[] positions) => Move(node, new Curve(positions).At);

    public Clip Move(Node node, Func<float, Vector3> position) => Track(node, Aspect.Position, time => position(time).AsVector4());

    public Clip Turn(Node node, params Keyframe[] angles) => Turn(node, new Curve(angles).At);

    public Clip Turn(Node node, Func<float, Vector3> angles) => Turn(node, time => Rotations.Euler(angles(time)));

    public Clip Turn(Node node, Func<float, Quaternion> rotation) => Track(node, Aspect.Rotation, time => rotation(time).AsVector4());

    public Clip Scale(Node node, params Keyframe[] scales) => Scale(node, new Curve(scales).At);

    public Clip Scale(Node node, Func<float, Vector3> scale) => Track(node, Aspect.Scale, time => scale(time).AsVector4());

    /// <summary>Has <paramref name="node"/> switched on between two times, and off for the rest of the clip.</summary>
    public Clip Show(Node node, float from = 0, float until = float.PositiveInfinity) =>
        Track(node, Aspect.Shown, time => time >= from && time < until ? Vector4.One : Vector4.Zero);

    /// <summary>Calls <paramref name="call"/> each time the clip passes <paramref name="time"/>, however long the frame was.</summary>
    public Clip At(float time, Action call)
    {
        events.Insert(events.FindLastIndex(other => other.Time <= time) + 1, (Math.Min(time, length), call));
        return this;
    }

    private Clip Track(Node node, Aspect aspect, Func<float, Vector4> at)
    {
        Tracks.Add((new Channel(node, aspect), at));
        return this;
    }
}
