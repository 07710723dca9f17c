using System.Runtime.InteropServices;

namespace PearlLane.Platform.Animation;

/// <summary>
/// Plays clips as named parameters direct. A node that the current clip does not move stands as it did when its first clip was
/// added. Switched off, the animator forgets its parameters; switched on, it plays its first state afresh.
/// <code>
/// var rest = animator.State(Clip.Rest);
/// var press = animator.State(new Clip(0.3f).Move(button, (0, 0), (0.1f, 0, 0, 0.01f), (0.3f, 0)));
/// rest.To(press).On("PressButton");
/// press.To(rest).AtEnd();
/// </code>
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Parameter> parameters = [];
    private readonly List<AnimationLayer> layers = [];
    private readonly List<Channel> channels = [];
    private readonly List<Vector4> restPose = [];
    private readonly List<Action> due = [];

    public Animator() => BaseLayer = AddLayer();

    public AnimationLayer BaseLayer { get; }

    /// <summary>Adds a state to the base layer. The first one added is where the animator starts.</summary>
    public AnimationState State(Clip clip) => BaseLayer.State(clip);

    /// <summary>Adds a state machine that plays over the earlier ones, as arms do over walking legs.</summary>
    public AnimationLayer AddLayer()
    {
        layers.Add(new AnimationLayer(this));
        return layers[^1];
    }

    public bool HasParameter(string name) => parameters.ContainsKey(name);

    public float Get(string name) => parameters.GetValueOrDefault(name)?.Value ?? 0;

    public void Set(string name, bool value) => Set(name, value ? 1 : 0);

    public void Set(string name, float value)
    {
        if (parameters.TryGetValue(name, out var parameter)) parameter.Value = value;
        else Log.Error("{Animator:l} has no parameter {Name}", ToString(), name);
    }

    /// <summary>The trigger stays set until a transition uses it.</summary>
    public void Trigger(string name) => Set(name, true);

    protected internal override void OnEnable()
    {
        foreach (var layer in layers) layer.Restart();
        Pose();
    }

    protected internal override void OnDisable()
    {
        foreach (var parameter in parameters.Values) parameter.Value = 0;
        due.Clear();
    }

    protected internal override void OnAnimate()
    {
        due.Clear();
        if (Clock.Delta == 0) return;

        var hasMoved = false;
        foreach (var layer in layers) hasMoved |= layer.Advance(Clock.Delta, due);
        if (hasMoved)
        {
            ClearSpentTriggers();
            Pose();
        }

        // An event may switch this animator off, which empties the list.
        for (var i = 0; i < due.Count; i++) due[i]();
    }

    internal Parameter Declare(string name) => CollectionsMarshal.GetValueRefOrAddDefault(parameters, name, out _) ??= new Parameter();

    internal int SlotOf(Channel channel)
    {
        if (!channels.Contains(channel))
        {
            channels.Add(channel);
            restPose.Add(channel.Read());
        }
        return channels.IndexOf(channel);
    }

    private void ClearSpentTriggers()
    {
        foreach (var parameter in parameters.Values)
        {
            if (parameter.IsSpent) (parameter.Value, parameter.IsSpent) = (0, false);
        }
    }

    private void Pose()
    {
        Span<Vector4> pose = stackalloc Vector4[channels.Count];
        restPose.CopyTo(pose);
        foreach (var layer in layers) layer.Apply(pose, CollectionsMarshal.AsSpan(channels));
        for (var slot = 0; slot < pose.Length; slot++) channels[slot].Write(pose[slot]);
    }
}
