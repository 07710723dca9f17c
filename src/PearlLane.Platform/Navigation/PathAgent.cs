using System.Runtime.InteropServices;

namespace PearlLane.Platform.Navigation;

/// <summary>
/// Walks its node to a place, facing the way it goes. Furniture is never crossed. People and loose things are walked round where there
/// is room, waited for where there is none, and in the end pressed past, so that nothing holds a walker up for good.
/// </summary>
public sealed class PathAgent : Component
{
    private const float Acceleration = 3.5f;
    private const float TurnEagerness = 9;
    private const float FastestTurn = 330;
    private const float CornerReach = 0.1f;
    private const float RethinkSeconds = 0.3f;
    private const float Patience = 2.5f;
    private const float PressingPace = 0.6f;

    /// <summary>Paths keep this much farther from people than the walker strictly must, so that following one does not graze them.</summary>
    private const float Courtesy = 0.12f;

    /// <summary>Oncoming walkers count as this much farther to the left than they are, so that two who meet both keep right.</summary>
    private const float KeepRight = 0.14f;

    private const float Awareness = 3;
    private const float HighestUnderfoot = 0.5f;

    private readonly List<Vector3> corners = [];
    private readonly List<Obstruction> inTheWay = [];
    private readonly List<Obstruction> toAvoid = [];
    private Vector3? destination;
    private float? wantedYaw;
    private float pace;
    private float waited;
    private double nextRethink;

    /// <summary>Surveyed on first use, when the scene's furniture is all in place.</summary>
    public required Lazy<WalkMap> Map { get; init; }

    public float Radius { get; init; } = 0.24f;

    /// <summary>In metres a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>How near to the end of its path the agent must come to have arrived.</summary>
    public float EndReachedDistance { get; set; } = 0.05f;

    public bool CanMove { get; set; } = true;

    public Vector3 Velocity { get; private set; }

    /// <summary>How far the end of the path is; that is the destination, or the nearest place to it that can be reached.</summary>
    public float DistanceLeft => corners.Count > 0 ? (corners[^1] - Node.Position).Flat().Length() : 0;

    private float Yaw => Node.Rotation.ToEuler().Y;

    public void HeadFor(Vector3 place)
    {
        if (destination == place) return;
        (destination, waited) = (place, 0);
        LookAround();
        Plan();
    }

    public void Stop()
    {
        (destination, wantedYaw) = (null, null);
        corners.Clear();
    }

    /// <summary>Turns on the spot, smoothly, unless a walk is under way.</summary>
    public void Face(Vector3 point) => wantedYaw = YawOf(point - Node.Position);

    protected internal override void OnUpdate()
    {
        if (Clock.Delta == 0) return;
        Velocity = CanMove && DistanceLeft > 1e-3f ? Walk() : default;
        pace = Velocity.Length();
        if (CanMove && wantedYaw is { } yaw) TurnTowards(yaw);
    }

    private static float YawOf(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.X, direction.Z));

    private Vector3 Walk()
    {
        var here = Node.Position.Flat();
        LookAround();
        if (Clock.Time >= nextRethink && (toAvoid.Count > 0 || corners.Count > 1)) Rethink(here);
        while (corners.Count > 1 && Vector3.Distance(here, corners[0]) < CornerReach) corners.RemoveAt(0);

        var direction = (corners[0] - here).Direction();
        wantedYaw = YawOf(direction);

        // Slowing for a sharp turn is what keeps the feet from sliding sideways.
        var hurry = Math.Max(Speed, 1);
        var wanted = Speed * Scalar.SmoothStep(0.2f, 0.97f, Vector3.Dot(direction, Node.Forward));
        if (Obstruction.AnyBars(CollectionsMarshal.AsSpan(inTheWay), here, here + direction * Math.Min(Courtesy, DistanceLeft)))
        {
            waited += Clock.Delta * hurry;
            wanted *= waited > Patience ? PressingPace : 0;
        }
        else
        {
            waited = Math.Max(waited - Clock.Delta, 0);
        }

        var braking = Acceleration * hurry * hurry;
        var speed = Scalar.MoveTowards(pace, Math.Min(wanted, MathF.Sqrt(braking * DistanceLeft)), braking * Clock.Delta * (wanted < pace ? 2 : 1));
        var stride = direction * Math.Min(speed * Clock.Delta, Vector3.Distance(here, corners[0]));
        Node.Position += stride;
        return stride / Clock.Delta;
    }

    private void TurnTowards(float yaw)
    {
        var (left, seconds) = (Rotations.Turn(Yaw, yaw), Clock.Delta * Math.Max(Speed, 1));
        var turn = Math.Clamp(left * (1 - MathF.Exp(-TurnEagerness * seconds)), -FastestTurn * seconds, FastestTurn * seconds);
        Node.Rotation = Rotations.Euler(0, Yaw + turn, 0);
        if (Math.Abs(left) < 0.2f) wantedYaw = null;
    }

    /// <summary>Plans afresh if someone has stepped onto the path.</summary>
    private void Rethink(Vector3 from)
    {
        nextRethink = Clock.Time + RethinkSeconds;
        foreach (var corner in corners)
        {
            if (Obstruction.AnyBars(CollectionsMarshal.AsSpan(toAvoid), from, corner))
            {
                Plan();
                return;
            }
            from = corner;
        }
    }

    private void Plan() => Map.Value.FindPath(Node.Position, destination!.Value, Radius, corners, CollectionsMarshal.AsSpan(toAvoid));

    private void LookAround()
    {
        inTheWay.Clear();
        toAvoid.Clear();
        var colliders = App.Physics.Colliders;
        for (var i = 0; i < colliders.Count; i++)
        {
            var other = colliders[i];
            if (other.IsTrigger || (other.Body is null && (other.Node.Layer & (Layer.Character | Layer.Player)) == 0)) continue;

            var box = other.Bounds;
            var isOnTheFloor = box.Min.Y < HighestUnderfoot && box.Max.Y > 0;
            if (isOnTheFloor && (box.Centre - Node.Position).Flat().Length() < Awareness && !other.Node.IsUnder(Node))
            {
                Notice(new Obstruction(box.Centre.Flat(), Math.Max(box.HalfSize.X, box.HalfSize.Z) + Radius), other.Node.Find<PathAgent>());
            }
        }
    }

    private void Notice(Obstruction other, PathAgent? walker)
    {
        inTheWay.Add(other);

        // One who walks ahead is followed, and one who stands on the destination can only be waited for.
        var drift = walker?.Velocity ?? default;
        if (Vector3.Dot(drift.Direction(), Node.Forward) > 0.6f || other.Covers(destination!.Value)) return;

        var aside = Vector3.Cross(Vector3.UnitY, drift.Direction()) * KeepRight;
        toAvoid.Add(new Obstruction(other.Centre + aside + drift.Direction() * RethinkSeconds, other.Radius + Courtesy));
    }
}
