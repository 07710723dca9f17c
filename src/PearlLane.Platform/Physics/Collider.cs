namespace PearlLane.Platform.Physics;

/// <summary>
/// A shape that follows its node and takes that node's layer and tag. A solid one stops bodies and the player; a trigger stops
/// nothing, but rays can find it and it notices the bodies and characters inside it.
/// </summary>
public abstract class Collider : Component
{
    private Hull hull;
    private Bounds bounds;
    private int? hullVersion;

    /// <summary>A solid collider with a <see cref="RigidBody"/> on its node, or a character, came into this trigger.</summary>
    public event Action<Collider>? Entered;

    /// <summary>Raised at every physics step for each of them that is still inside.</summary>
    public event Action<Collider>? Stayed;

    /// <summary>One of them left, or was switched off.</summary>
    public event Action<Collider>? Exited;

    /// <summary>A moving body struck this solid collider, or this one struck something.</summary>
    public event Action<Contact>? Struck;

    public bool IsTrigger { get; init; }

    /// <summary>In the node's own space.</summary>
    public Vector3 Centre
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>The rigid body on the same node, if any.</summary>
    public RigidBody? Body { get; private set; }

    /// <summary>In world space, wherever the node is now.</summary>
    public ref readonly Bounds Bounds
    {
        get
        {
            Follow();
            return ref bounds;
        }
    }

    internal ref readonly Hull Hull
    {
        get
        {
            Follow();
            return ref hull;
        }
    }

    internal bool IsWatched => Entered is not null || Stayed is not null || Exited is not null;

    internal void ReportEntry(Collider visitor) => Report(Entered, visitor);

    internal void ReportStay(Collider visitor) => Report(Stayed, visitor);

    internal void ReportExit(Collider visitor) => Report(Exited, visitor);

    internal void ReportContact(Contact contact) => Report(Struck, contact);

    protected internal override void OnEnable()
    {
        Body = Node.Find<RigidBody>();
        App.Physics.Add(this);
    }

    protected internal override void OnDisable() => App.Physics.Remove(this);

    private protected abstract (Vector3 HalfCore, float Skin) Measure(Vector3 scale);

    private protected void Reshape<T>(ref T measure, T value) => (measure, hullVersion) = (value, null);

    private void Follow()
    {
        if (hullVersion == Node.PoseVersion) return;
        hullVersion = Node.PoseVersion;
        var (halfCore, skin) = Measure(Vector3.Abs(Node.Scale));
        hull = new Hull(Node.ToWorld(Centre), Node.Rotation, halfCore, skin);
        bounds = hull.Bounds;
    }

    private void Report<T>(Action<T>? handlers, T news)
    {
        try
        {
            handlers?.Invoke(news);
        }
        catch (Exception fault)
        {
            Log.Error(fault, "A handler of {Collider:l} failed", ToString());
        }
    }
}
