namespace PearlLane.Platform.Behaviours;

/// <summary>
/// Runs a behaviour tree once through, from its root, each time it is enabled. Variables keep their values from one run to the next;
/// events that no task has taken do not.
/// </summary>
public sealed class BehaviourGraph : Component
{
    private readonly Dictionary<string, object> variables = [];
    private readonly Dictionary<string, Action?> listeners = [];
    private readonly Dictionary<string, Shared<Node?>> arguments = [];
    private readonly HashSet<string> waitingEvents = [];
    private readonly BehaviourTask root;
    private bool hasFinished;

    /// <param name="tree">Declares the graph's variables and builds its tasks.</param>
    public BehaviourGraph(Func<BehaviourGraph, BehaviourTask> tree) => root = tree(this);

    public TShared Declare<TShared>(string name, TShared variable) where TShared : class
    {
        variables.Add(name, variable);
        return variable;
    }

    public Shared<T> Declare<T>(string name) => Declare(name, new Shared<T>());

    public T Get<T>(string name) => ((Shared<T>)variables[name]).Value;

    public void Set<T>(string name, T value) => ((Shared<T>)variables[name]).Value = value;

    /// <summary>Tells the event's listeners now, and keeps it for a <see cref="Received"/> task.</summary>
    public void Send(string eventName, Node? argument = null)
    {
        if (arguments.TryGetValue(eventName, out var variable)) variable.Value = argument;
        waitingEvents.Add(eventName);
        listeners.GetValueOrDefault(eventName)?.Invoke();
    }

    public void Listen(string eventName, Action listener) => listeners[eventName] = listeners.GetValueOrDefault(eventName) + listener;

    public void StopListening(string eventName, Action listener) =>
        listeners[eventName] = listeners.GetValueOrDefault(eventName) - listener;

    internal void KeepArgument(string eventName, Shared<Node?> variable) => arguments[eventName] = variable;

    internal bool TakeEvent(string eventName) => waitingEvents.Remove(eventName);

    protected internal override void OnCreate() => root.Wake(this);

    protected internal override void OnEnable() => hasFinished = false;

    protected internal override void OnUpdate()
    {
        if (!hasFinished && Clock.Delta > 0) hasFinished = root.Tick() != Outcome.Running;
    }

    protected internal override void OnDisable()
    {
        root.Stop();
        waitingEvents.Clear();
    }
}
