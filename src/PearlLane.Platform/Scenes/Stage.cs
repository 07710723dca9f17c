namespace PearlLane.Platform.Scenes;

/// <summary>Holds the one loaded scene and the few nodes that outlive it.</summary>
public sealed class Stage(IReadOnlyDictionary<string, Action<Node>> scenes, Statics statics)
{
    private string? wanted;

    public Node Root { get; private set; } = new("", null);

    /// <summary>The parent of everything that lives across scene loads.</summary>
    public Node Persistent { get; } = new("Persistent", null);

    public string Name => Root.Name;

    internal Schedule Schedule { get; } = new();

    public void Load(string name)
    {
        if (scenes.ContainsKey(name)) wanted = name;
        else Log.Error("There is no scene named {Scene}", name);
    }

    public void KeepAcrossLoads(Node node) => node.SetParent(Persistent);

    /// <summary>
    /// For a manager that every scene brings a copy of: keeps the node across loads, or destroys it if there is an earlier one.
    /// </summary>
    public bool KeepIfFirst(Node node, Component? earlier)
    {
        if (earlier is null) KeepAcrossLoads(node);
        else node.Destroy();
        return earlier is null;
    }

    /// <summary>Every component of a kind that exists, switched on or not. It walks the whole scene: not for every frame.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Persistent.FindAll<T>().Concat(Root.FindAll<T>());

    internal void Broadcast(Action<Component> callback)
    {
        foreach (var component in FindAll<Component>().Where(component => component.IsRunning).ToList()) component.Call(callback);
    }

    internal void FinishLoad()
    {
        if (wanted is not { } name) return;
        wanted = null;

        Free(Root);
        App.Input.Maps.RemoveAll(static map => !map.OutlivesScenes);
        Root = new Node(name, null);
        scenes[name](Root);
        Root.Wake();
    }

    internal void Clear()
    {
        Free(Root);
        Free(Persistent);
    }

    private void Free(Node root)
    {
        root.Destroy();
        Schedule.DropDestroyed();
        statics.ReleaseDestroyed();
    }
}
