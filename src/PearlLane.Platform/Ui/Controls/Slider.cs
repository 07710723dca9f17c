namespace PearlLane.Platform.Ui.Controls;

/// <summary>A value chosen along the width of its box. The handle is a child of that box.</summary>
public sealed class Slider : Control
{
    /// <summary>The player moved it. Setting <see cref="Value"/> raises nothing.</summary>
    public event Action<float>? Changed;

    public required Image Bar { get; init; }
    public required Box Handle { get; init; }
    public float Min { get; init; }
    public float Max { get; init; } = 1;

    /// <summary>The player's choice is rounded to a multiple of this; zero leaves it free.</summary>
    public float Step { get; init; }

    public float Value
    {
        get => Math.Clamp(field, Min, Max);
        set
        {
            field = value;
            Bar.Fill = Scalar.Progress(Min, Max, value);
            Handle.Anchor = new Anchor(Bar.Fill, 0.5f);
        }
    }

    internal override bool KeepsDrag => true;

    internal override void Drag(Vector2 point, Vector2 moved)
    {
        var inset = Handle.size.X / 2;
        var chosen = float.Lerp(Min, Max, Scalar.Progress(inset, Box.size.X - inset, point.X));
        if (Step > 0) chosen = MathF.Round(chosen / Step) * Step;
        if (chosen == Value) return;

        Value = chosen;
        Changed?.Invoke(Value);
    }

    protected internal override void OnCreate() => Value = Value;
}
