namespace PearlLane.Platform.Input;

/// <summary>Where the window, or a scripted player, puts what happened; the next frame takes it in order.</summary>
public sealed class InputQueue
{
    internal Queue<RawInput> Pending { get; } = [];

    public void SetKey(Key key, bool isDown) => Pending.Enqueue(new RawInput(isDown ? RawKind.KeyDown : RawKind.KeyUp, Key: key));

    public void Point(PointerEvent pointer) => Pending.Enqueue(new RawInput(RawKind.Pointer, Pointer: pointer));

    /// <param name="counts">Mouse counts, right and up.</param>
    public void MoveMouse(Vector2 counts) => Pending.Enqueue(new RawInput(RawKind.Motion, Amount: counts));

    public void Scroll(float notches) => Pending.Enqueue(new RawInput(RawKind.Scroll, Amount: new Vector2(0, notches)));

    /// <summary>Lets go of everything that is held.</summary>
    public void LoseFocus() => Pending.Enqueue(new RawInput(RawKind.FocusLost));
}

internal enum RawKind
{
    KeyDown,
    KeyUp,
    Pointer,
    Motion,
    Scroll,
    FocusLost,
}

internal readonly record struct RawInput(RawKind Kind, Key Key = default, PointerEvent Pointer = default, Vector2 Amount = default);
