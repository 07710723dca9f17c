using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PearlLane.Platform.Physics;

/// <summary>A solid collider's stand-in inside the solver: fixed where its node is, or loose and carrying the node.</summary>
internal sealed class Proxy(Collider collider, World world)
{
    /// <summary>The solver lets things sink a hundredth of a unit into each other, which in metres would bury a straw.</summary>
    public const float UnitsPerMetre = 10;

    private const float ThinnestHalf = 0.001f;
    private const float SameSize = 1e-4f;
    private const float RestingSpeed = 0.03f;
    private const float RestingSpin = 0.3f;

    /// <summary>A wedged body can tremble for ever, so one that is still awake after this long is let sleep on easier terms.</summary>
    private const float Patience = 4;

    private const float Leniency = 12;
    private const float LinearDrag = 0.0005f;
    private const float SpinDrag = 0.01f;
    private static readonly TimeSpan TimeToSleep = TimeSpan.FromSeconds(0.35);

    private Hull known;
    private (Vector3 Centre, Quaternion Rotation) before;
    private bool isShownAtRest;
    private float secondsAwake;

    public Collider Collider => collider;

    public Jitter2.Dynamics.RigidBody? Twin { get; private set; }

    public bool IsLoose { get; private set; }

    /// <summary>The velocity with which it went into the last step.</summary>
    public Vector3 Approach { get; private set; }

    /// <summary>Tells the solver whatever the game has done to the collider since the last step.</summary>
    public void Push()
    {
        ref readonly var hull = ref collider.Hull;
        var isLoose = collider.Body is { IsLoose: true };
        var isResized = Vector3.Distance(hull.HalfCore, known.HalfCore) + MathF.Abs(hull.Skin - known.Skin) > SameSize;
        if (Twin is null || isLoose != IsLoose || isResized) Rebuild(hull, isLoose);
        else if (hull != known) Place(hull);

        Approach = isLoose ? collider.Body!.Velocity : default;
        if (!isLoose) return;

        var (twin, body) = (Twin!, collider.Body!);
        before = (twin.Position * (1 / UnitsPerMetre), twin.Orientation);
        if (!body.IsDisturbed) return;
        (body.IsDisturbed, secondsAwake) = (false, 0);
        (twin.Velocity, twin.AngularVelocity) = (body.Velocity * UnitsPerMetre, body.Spin);
        twin.SetActivationState(true);
    }

    public void Pull(float seconds)
    {
        var (twin, body) = (Twin!, collider.Body!);
        body.IsAtRest = !twin.IsActive;
        (body.Velocity, body.Spin) = twin.IsActive ? (twin.Velocity * (1 / UnitsPerMetre), twin.AngularVelocity) : default;

        secondsAwake = twin.IsActive ? secondsAwake + seconds : 0;
        var ease = secondsAwake > Patience ? Leniency : 1;
        twin.DeactivationThreshold = (RestingSpin * ease, RestingSpeed * ease * UnitsPerMetre);
    }

    /// <summary>Poses the node between the last two steps, so that a throw is smooth at any frame rate.</summary>
    public void Show(float share)
    {
        if (Twin is not { } twin || collider.Body is not { IsLoose: true } || collider.Hull != known) return;
        if (isShownAtRest && !twin.IsActive) return;
        isShownAtRest = !twin.IsActive;

        var node = collider.Node;
        var rotation = Quaternion.Slerp(before.Rotation, twin.Orientation, share);
        var centre = Vector3.Lerp(before.Centre, twin.Position * (1 / UnitsPerMetre), share);
        node.SetPose(centre - rotation.Rotate(collider.Centre * node.Scale), rotation);
        known = collider.Hull;
    }

    public void Withdraw()
    {
        if (Twin is null) return;
        foreach (var neighbour in Twin.Connections) neighbour.SetActivationState(true);
        world.Remove(Twin);
        (Twin, IsLoose) = (null, false);
    }

    private static RigidBodyShape ShapeOf(in Hull hull)
    {
        if (hull.Skin == 0) return new BoxShape(Vector3.Max(hull.HalfCore, new Vector3(ThinnestHalf)) * 2 * UnitsPerMetre);
        var radius = hull.Skin * UnitsPerMetre;
        return hull.HalfCore.Y > 0 ? new CapsuleShape(radius, hull.HalfCore.Y * 2 * UnitsPerMetre) : new SphereShape(radius);
    }

    private void Rebuild(in Hull hull, bool isLoose)
    {
        Withdraw();
        var twin = Twin = world.CreateRigidBody();
        (twin.Tag, IsLoose) = (this, isLoose);
        if (!isLoose) twin.MotionType = MotionType.Static;
        Place(hull);
        twin.AddShape(ShapeOf(hull), MassInertiaUpdateMode.Preserve);
        if (!isLoose) return;

        var body = collider.Body!;
        if (body.IsUpright) twin.SetMassInertia(JSymmetricMatrix.Zero, 1 / body.Mass, setAsInverse: true);
        else twin.SetMassInertia(body.Mass);
        (twin.Friction, twin.Restitution, twin.EnableCcd) = (body.Friction, body.Bounce, body.IsContinuous);
        twin.Damping = (LinearDrag, SpinDrag);
        twin.DeactivationTime = TimeToSleep;
        body.IsDisturbed = true;
    }

    private void Place(in Hull hull) =>
        (known, Twin!.Position, Twin.Orientation) = (hull, hull.Centre * UnitsPerMetre, Quaternion.Normalize(hull.Rotation));
}
