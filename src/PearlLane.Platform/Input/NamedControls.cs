namespace PearlLane.Platform.Input;

/// <summary>Keys that are polled by name, as buttons and as axes. A name that is not bound reads as at rest.</summary>
public sealed class NamedControls : Component
{
    private const float AxisSpeed = 8;
    private const float MouseUnitsACount = 0.05f;

    private readonly Dictionary<string, float> smoothed = [];

    public Dictionary<string, Key[]> Buttons { get; init; } = [];

    /// <summary>Each axis is a pair of opposed buttons.</summary>
    public Dictionary<string, (string Negative, string Positive)> Axes { get; init; } = [];

    public bool IsHeld(string? button) => AnyKeyOf(button, static key => App.Input.IsHeld(key));

    public bool WasPressed(string? button) => AnyKeyOf(button, static key => App.Input.WasPressed(key));

    public float RawAxis(string axis) =>
        Axes.TryGetValue(axis, out var ends) ? (IsHeld(ends.Positive) ? 1 : 0) - (IsHeld(ends.Negative) ? 1 : 0) : 0;

    /// <summary>Eases towards the raw value. "Mouse X" and "Mouse Y" are this frame's motion of the mouse.</summary>
    public float Axis(string axis) => axis switch
    {
        "Mouse X" => App.Input.MouseMotion.X * MouseUnitsACount,
        "Mouse Y" => App.Input.MouseMotion.Y * MouseUnitsACount,
        _ => smoothed.GetValueOrDefault(axis),
    };

    protected internal override void OnUpdate()
    {
        foreach (var axis in Axes.Keys) smoothed[axis] = Scalar.MoveTowards(Axis(axis), RawAxis(axis), AxisSpeed * Clock.Delta);
    }

    private bool AnyKeyOf(string? button, Predicate<Key> test) =>
        button is not null && Buttons.TryGetValue(button, out var keys) && Array.Exists(keys, test);
}
