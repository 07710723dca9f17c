namespace PearlLane.Platform.Ui.Controls;

/// <summary>Shows one of several texts, and on a click a list of them all.</summary>
public sealed class Dropdown : Control
{
    private const float ListGap = 8;

    /// <summary>The player chose another option. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>A screen canvas of its own, so that no mask cuts the list; a click on it beside the list closes it.</summary>
    public required Button Overlay { get; init; }

    /// <summary>A child of the overlay, anchored at its top left.</summary>
    public required Box List { get; init; }

    public required ScrollView Rows { get; init; }

    /// <summary>Builds the row of an option, given its text and whether it is the chosen one.</summary>
    public required Func<Node, string, bool, Button> BuildRow { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Math.Max(Options.Count - 1, 0));
            Caption.Text = Options.Count > 0 ? Options[field] : "";
        }
    }

    internal override void Click()
    {
        foreach (var row in Rows.Content.Node.Children.ToList()) row.Destroy();
        for (var i = 0; i < Options.Count; i++) AddRow(i);
        Overlay.Node.SetActive(true);
        Rows.Position = 1 - Value / Math.Max(Options.Count - 1f, 1);

        var topLeft = Overlay.Box.FromScreen(Box.ToScreen(Vector2.Zero));
        var bottomRight = Overlay.Box.FromScreen(Box.ToScreen(Box.Size));
        List.Width = bottomRight.X - topLeft.X;
        var fitsBelow = bottomRight.Y + ListGap + List.Size.Y <= Overlay.Box.Size.Y;
        // Without room below, it rises from the foot of its own field, over it, and so reaches a row less high than from its top.
        var top = fitsBelow ? bottomRight.Y + ListGap : Math.Max(bottomRight.Y + ListGap - List.Size.Y, 0);
        List.Node.LocalPosition = new Vector3(topLeft.X, -top, 0);
    }

    protected internal override void OnCreate() => Overlay.Clicked += Close;

    protected internal override void OnDisable() => Close();

    private void AddRow(int index) => Rows.Content.Node.Instantiate(parent =>
    {
        var row = BuildRow(parent, Options[index], index == Value);
        row.Clicked += () => Choose(index);
        return row.Node;
    });

    private void Choose(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        Changed?.Invoke(index);
    }

    private void Close() => Overlay.Node.SetActive(false);
}
