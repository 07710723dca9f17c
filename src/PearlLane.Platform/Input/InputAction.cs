namespace PearlLane.Platform.Input;

/// <summary>
/// Something the player can do, whatever it is bound to. Leaving rest raises <see cref="Started"/> then <see cref="Performed"/>;
/// coming back raises <see cref="Canceled"/>. An action with a direction is also performed at every change, back to zero included.
/// </summary>
public sealed class InputAction
{
    private readonly Func<InputState, Vector2> read;
    private readonly bool hasDirection;

    private InputAction(Func<InputState, Vector2> read, bool hasDirection) => (this.read, this.hasDirection) = (read, hasDirection);

    public event Action? Started;
    public event Action<Vector2>? Performed;
    public event Action? Canceled;

    public Vector2 Value { get; private set; }
    public bool IsHeld => Value != Vector2.Zero;

    public static InputAction Button(params Key[] keys) => new(input => AnyHeld(input, keys) ? Vector2.UnitX : Vector2.Zero, false);

    public static InputAction Directional(Func<InputState, Vector2> read) => new(read, true);

    internal void Step(InputState input)
    {
        var (before, wasHeld) = (Value, IsHeld);
        Value = read(input);
        if (Value == before) return;

        if (!wasHeld) Started?.Invoke();
        if (IsHeld || hasDirection) Performed?.Invoke(Value);
        if (!IsHeld) Canceled?.Invoke();
    }

    private static bool AnyHeld(InputState input, Key[] keys)
    {
        foreach (var key in keys)
        {
            if (input.IsHeld(key)) return true;
        }
        return false;
    }
}
