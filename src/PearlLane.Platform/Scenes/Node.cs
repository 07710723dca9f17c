namespace PearlLane.Platform.Scenes;

/// <summary>
/// An object in a scene: a place in the tree, a pose and a list of components. Nodes are built asleep, so that a builder can hand
/// every component its references first; loading a scene or <see cref="Instantiate"/> wakes them.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private bool isAwake;

    internal Node(string name, Node? parent)
    {
        Name = name;
        Parent = parent;
        Layer = parent?.Layer ?? Layer.Default;
        IsShown = parent?.IsShown ?? true;
        parent?.children.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = Tags.Untagged;

    /// <summary>A new node starts on its parent's layer.</summary>
    public Layer Layer { get; set; }

    /// <summary>Null only for a scene's root.</summary>
    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>This node's own switch.</summary>
    public bool IsActive { get; private set; } = true;

    /// <summary>This node and all above it are switched on.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Counts the times the node was switched off, so that a routine can tell that it has been.</summary>
    internal int TimesHidden { get; private set; }

    /// <summary>Makes a child at a local position, with local Euler angles.</summary>
    public Node Child(string name, Vector3 position = default, Vector3 angles = default) =>
        new(name, this) { LocalPosition = position, LocalAngles = angles };

    /// <summary>Builds and wakes a copy of <paramref name="template"/> under this node while the scene is running.</summary>
    public Node Instantiate(Template template)
    {
        var copy = template(this);
        copy.Wake();
        return copy;
    }

    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        components.Add(component);
        if (isAwake)
        {
            component.Create();
            component.Refresh();
        }
        return component;
    }

    /// <summary>The first component of a kind on this node, if any.</summary>
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The nearest component of a kind on this node or above it, if any.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a kind on this node and below it, switched on or not, in tree order.</summary>
    public IEnumerable<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            foreach (var component in node.components)
            {
                if (component is T wanted) found.Add(wanted);
            }
            foreach (var child in node.children) Visit(child);
        }
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public List<Node> Tree()
    {
        List<Node> found = [];
        Visit(this);
        return found;

        void Visit(Node node)
        {
            found.Add(node);
            foreach (var child in node.children) Visit(child);
        }
    }

    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public Node SetActive(bool isActive)
    {
        IsActive = isActive;
        RefreshShown();
        return this;
    }

    /// <summary>Makes this node the last child of <paramref name="parent"/>, or of the scene's root when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent ?? App.Scenes.Root;
        Parent.children.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = Divide(scale, Parent.Scale, LocalScale);
        }
        RefreshShown();
    }

    /// <summary>Moves this node among its siblings, which is also the order in which screens are laid out and drawn.</summary>
    public void SetSiblingIndex(int index)
    {
        var siblings = Parent!.children;
        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
    }

    /// <summary>
    /// Runs the first-frame set-up of whatever here has not had it yet, so that it cannot later undo what the caller does next.
    /// </summary>
    public void StartNow()
    {
        foreach (var component in FindAll<Component>().ToList()) component.Start();
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        SetActive(false);
        var doomed = Tree();
        foreach (var node in doomed) node.IsDestroyed = true;
        foreach (var component in doomed.SelectMany(node => node.components)) component.Destroy();
        Parent?.children.Remove(this);
    }

    public override string ToString() => Parent?.Parent is null ? Name : $"{Parent}/{Name}";

    internal void Wake()
    {
        var nodes = Tree();
        var sleepers = nodes.SelectMany(node => node.components).ToList();
        foreach (var node in nodes) node.isAwake = true;
        foreach (var component in sleepers) component.Create();
        foreach (var component in sleepers) component.Refresh();
    }

    private void RefreshShown()
    {
        var isShown = IsActive && !IsDestroyed && (Parent?.IsShown ?? true);
        if (isShown == IsShown) return;

        IsShown = isShown;
        if (!isShown) TimesHidden++;

        // Children first, so that a component finds its parts in the state it is itself entering. A callback may take a child
        // away, hence the second look at the same index.
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            child.RefreshShown();
            if (i >= children.Count || children[i] != child) i = -1;
        }
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
    }
}
