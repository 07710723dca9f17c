using System.Runtime.InteropServices;

namespace PearlLane.Platform.Physics;

/// <summary>The running colliders: steps their bodies and triggers at a fixed rate, and answers rays and overlaps.</summary>
public sealed class PhysicsWorld : IDisposable
{
    /// <summary>At half this rate a long thing that lands on one end whips its other end into the floor.</summary>
    private const float StepSeconds = 1 / 120f;

    /// <summary>Keeps a frame that is a rounding error short of a step from putting that step off.</summary>
    private const float Slack = 1e-5f;

    /// <summary>
    /// A second's worth: the longest frame needs forty, and a developer's tenfold time at ten frames a second all of them. Time beyond
    /// it is let go, as the clock lets a stall go, so that a slow frame cannot make the next one slower still.
    /// </summary>
    private const int MostStepsAFrame = 120;

    private readonly List<Collider> running = [];
    private readonly Solver solver = new();
    private readonly TriggerWatch triggers = new();
    private float owed;

    /// <summary>Every collider that is switched on, solid or trigger, in the order in which they came on.</summary>
    public IReadOnlyList<Collider> Colliders => running;

    internal ReadOnlySpan<Collider> Running => CollectionsMarshal.AsSpan(running);

    /// <summary>The first collider along a ray, if any. One that holds the ray's origin is passed over.</summary>
    public RayHit? CastRay(Vector3 origin, Vector3 direction, float length, Layer mask = Layer.Scenery, bool hitTriggers = false)
    {
        direction = direction.Direction();
        var reach = new Bounds(origin, origin).Enclosing(origin + direction * length);
        RayHit? first = null;
        foreach (var collider in Running)
        {
            if (!IsCandidate(collider, reach, mask, hitTriggers)) continue;
            if (!collider.Hull.IsHitBy(origin, direction, out var distance, out var normal) || distance > length) continue;
            (first, length) = (new RayHit(collider, origin + direction * distance, normal, distance), distance);
        }
        return first;
    }

    /// <summary>Fills <paramref name="found"/> with as many overlapping colliders as it holds, and returns their number.</summary>
    public int FindInSphere(Vector3 centre, float radius, Span<Collider> found, Layer mask = Layer.Scenery, bool hitTriggers = false) =>
        FindIn(new Hull(centre, Quaternion.Identity, Vector3.Zero, radius), found, mask, hitTriggers);

    /// <inheritdoc cref="FindInSphere"/>
    public int FindInBox(
        Vector3 centre, Vector3 halfSize, Quaternion rotation,
        Span<Collider> found, Layer mask = Layer.Scenery, bool hitTriggers = false) =>
        FindIn(new Hull(centre, rotation, halfSize, 0), found, mask, hitTriggers);

    public void Dispose() => solver.Dispose();

    internal void Add(Collider collider)
    {
        running.Add(collider);
        solver.Add(collider);
        triggers.Add(collider);
    }

    internal void Remove(Collider collider)
    {
        running.Remove(collider);
        solver.Remove(collider);
        triggers.Remove(collider);
    }

    internal void Step(float seconds)
    {
        for (owed = Math.Min(owed + seconds, MostStepsAFrame * StepSeconds); owed + Slack >= StepSeconds; owed -= StepSeconds)
        {
            solver.Step(StepSeconds);
            triggers.Step();
        }
        if (seconds > 0) solver.Show(Scalar.Clamp01(owed / StepSeconds));
    }

    private static bool IsCandidate(Collider collider, in Bounds reach, Layer mask, bool hitTriggers) =>
        (hitTriggers || !collider.IsTrigger) && collider.Bounds.Overlaps(reach) && (collider.Node.Layer & mask) != 0;

    private int FindIn(in Hull space, Span<Collider> found, Layer mask, bool hitTriggers)
    {
        var reach = space.Bounds;
        var count = 0;
        foreach (var collider in Running)
        {
            if (count == found.Length) break;
            if (IsCandidate(collider, reach, mask, hitTriggers) && collider.Hull.Overlaps(space)) found[count++] = collider;
        }
        return count;
    }
}
