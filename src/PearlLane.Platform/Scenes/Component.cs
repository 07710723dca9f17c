namespace PearlLane.Platform.Scenes;

/// <summary>
/// Behaviour or data on a <see cref="Scenes.Node"/>. <see cref="OnCreate"/> runs for everything built together, switched on or
/// not, before any <see cref="OnEnable"/>; <see cref="OnStart"/> runs once, before the component's first update.
/// </summary>
public abstract class Component
{
    private bool isCreated;
    private bool hasStarted;

    public Node Node { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Created, enabled and on a node that is switched on: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    internal bool IsScheduled { get; set; }

    internal bool IsReady => IsRunning && hasStarted;

    /// <summary>Runs <paramref name="steps"/> up to its first wait now, and the rest until this node is switched off.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => App.Routines.Start(Node, steps);

    /// <summary>Runs <paramref name="action"/> after a wait, unless this node is switched off first.</summary>
    public Routine After(Wait wait, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public override string ToString() => $"{GetType().Name} on {Node}";

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>After routines and tweens, before late updates: where animation poses its nodes and raises its events.</summary>
    protected internal virtual void OnAnimate() { }

    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The application is about to end; the scene is still whole.</summary>
    protected internal virtual void OnQuit() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected internal virtual void OnBackground(bool isInBackground) { }

    internal void Create()
    {
        if (isCreated || IsDestroyed) return;
        isCreated = true;
        Call(static self => self.OnCreate());
    }

    internal void Start()
    {
        if (hasStarted || !IsRunning) return;
        hasStarted = true;
        Call(static self => self.OnStart());
    }

    internal void Destroy()
    {
        if (isCreated) Call(static self => self.OnDestroy());
    }

    internal void Refresh()
    {
        var shouldRun = isCreated && Enabled && Node.IsShown;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun) App.Scenes.Schedule.Add(this, needsStart: !hasStarted);
        Call(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    /// <summary>A fault in one callback is logged, and the frame goes on.</summary>
    internal void Call(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception fault)
        {
            Log.Error(fault, "{Component:l} failed", ToString());
        }
    }
}
