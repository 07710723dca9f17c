namespace PearlLane.Platform.Navigation;

/// <summary>
/// Walks its node to a place, facing the way it goes. Furniture is never crossed. People and loose things are walked round where there
/// is room, waited for where there is none, and in the end pressed past or shoved aside, so that nothing holds a walker up for good.
/// </summary>
public sealed partial class PathAgent : Component
{
    private const float Acceleration = 3.5f;
    private const float TurnEagerness = 9;
    private const float FastestTurn = 330;
    private const float CornerReach = 0.1f;
    private const float SlightTurn = 15;

    private readonly List<Vector3> corners = [];
    private Vector3? destination;
    private float? wantedYaw;
    private float pace;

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

    /// <summary>It still has more than a slight turn to make.</summary>
    public bool IsTurning => wantedYaw is { } yaw && Math.Abs(Rotations.Turn(Yaw, yaw)) > SlightTurn;

    /// <summary>A fast walker also turns, brakes and loses patience faster.</summary>
    private float Hurry => Math.Max(Speed, 1);

    private float Yaw => Node.Rotation.ToEuler().Y;

    public void HeadFor(Vector3 place)
    {
        if (destination == place) return;
        (destination, waited, givingWayUntil) = (place, 0, 0);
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
        if (Clock.Time >= nextRethink && !IsGivingWay) Rethink(here);
        while (corners.Count > 1 && Vector3.Distance(here, corners[0]) < CornerReach) corners.RemoveAt(0);

        var way = (IsGivingWay ? layBy : corners[0]) - here;
        if (way.Length() < 1e-3f) return default;
        var direction = way.Direction();
        wantedYaw = YawOf(direction);

        // Slowing for a sharp turn is what keeps the feet from sliding sideways.
        var wanted = Speed * Scalar.SmoothStep(0.2f, 0.97f, Vector3.Dot(direction, Node.Forward)) * Leeway(here, direction);
        var acceleration = Acceleration * Hurry * Hurry;
        wanted = Math.Min(wanted, MathF.Sqrt(acceleration * DistanceLeft));
        var speed = Scalar.MoveTowards(pace, wanted, acceleration * Clock.Delta * (wanted < pace ? 2 : 1));

        var stride = direction * Math.Min(speed * Clock.Delta, way.Length());
        Node.Position += stride;
        return stride / Clock.Delta;
    }

    private void TurnTowards(float yaw)
    {
        var (left, seconds) = (Rotations.Turn(Yaw, yaw), Clock.Delta * Hurry);
        var turn = Math.Clamp(left * (1 - MathF.Exp(-TurnEagerness * seconds)), -FastestTurn * seconds, FastestTurn * seconds);
        Node.Rotation = Rotations.Euler(0, Yaw + turn, 0);
        if (Math.Abs(left) < 0.2f) wantedYaw = null;
    }
}
