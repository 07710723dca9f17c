/*
 * Turns queued raw events into held keys, changes and mouse movement, once a step. A step forgets
 * the last frame's changes, takes events in order until one must wait, and then runs the enabled
 * maps, so that actions read a settled state. A mouse press that the screens are offered and take
 * never becomes a held key.
 */
namespace PearlLane.Platform.Input;

/// <summary>This frame's keys, mouse and pointers.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> changed = [];
    private readonly HashSet<int> touching = [];

    public InputQueue Queue { get; } = new();
    public CursorMode Cursor { get; set; }
    public IPointerReceiver? Screens { get; set; }
    public Vector2 MousePosition { get; private set; }

    /// <summary>Counts moved in this frame, right and up.</summary>
    public Vector2 MouseMotion { get; private set; }

    /// <summary>The maps that are enabled.</summary>
    internal List<InputActionMap> Maps { get; } = [];

    public bool IsHeld(Key key) => held.Contains(key);

    public bool WasPressed(Key key) => IsHeld(key) && changed.Contains(key);

    /// <summary>-1, 0 or 1 from a pair of opposed keys.</summary>
    public float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    internal void Step()
    {
        changed.Clear();
        MouseMotion = Vector2.Zero;
        // An event that must wait stays at the head and holds back all behind it, so order is
        // kept: a key's down and up queued together give one frame held and the next released.
        while (Queue.Pending.TryPeek(out var next) && !MustWait(next))
        {
            try
            {
                // Out of the queue before it is handled, so an event whose handler throws is
                // dropped and not tried again.
                Take(Queue.Pending.Dequeue());
            }
            catch (Exception fault)
            {
                Log.Error(fault, "A pointer handler failed");
            }
        }
        // By index, since a handler may enable or disable a map, and a foreach would throw once
        // the list had changed.
        for (var i = 0; i < Maps.Count; i++) Maps[i].Step(this);
    }

    /// <summary>A key changes once a frame at most, so that whatever polls it sees every tap, however short.</summary>
    private bool MustWait(RawInput input) => input switch
    {
        { Kind: RawKind.KeyDown or RawKind.KeyUp } => changed.Contains(input.Key),
        { Kind: RawKind.Pointer, Pointer: { Id: PointerEvent.Mouse, Phase: not PointerPhase.Moved } } => changed.Contains(Key.MouseLeft),
        _ => false,
    };

    private void Take(RawInput input)
    {
        switch (input.Kind)
        {
            case RawKind.KeyDown: Press(input.Key); break;
            case RawKind.KeyUp: Release(input.Key); break;
            case RawKind.Pointer: Point(input.Pointer); break;
            // Only a caught pointer turns anything, so the way to a button that gives the view back does not turn it on the click.
            case RawKind.Motion when Cursor == CursorMode.Locked: MouseMotion += input.Amount; break;
            case RawKind.Scroll when Cursor != CursorMode.Locked: Screens?.Scroll(MousePosition, input.Amount.Y); break;
            case RawKind.FocusLost: ReleaseAll(); break;
        }
    }

    private void Press(Key key)
    {
        // A repeated down of a held key adds nothing, so it does not count as a new press.
        if (held.Add(key)) changed.Add(key);
    }

    private void Release(Key key)
    {
        if (held.Remove(key)) changed.Add(key);
    }

    private void Point(PointerEvent pointer)
    {
        var isMouse = pointer.Id == PointerEvent.Mouse;
        var isForScreens = !isMouse || Cursor != CursorMode.Locked;
        if (isMouse) MousePosition = pointer.Position;

        switch (pointer.Phase)
        {
            case PointerPhase.Moved when isForScreens:
                Screens?.Receive(pointer);
                break;
            case PointerPhase.Pressed:
                // Noted before the screens answer, so that they hear of the release even if they
                // decline the press.
                if (isForScreens) touching.Add(pointer.Id);
                var isTaken = isForScreens && (Screens?.Receive(pointer) ?? false);
                if (isMouse && !isTaken) Press(Key.MouseLeft);
                break;
            case PointerPhase.Released or PointerPhase.Cancelled:
                if (isMouse) Release(Key.MouseLeft);
                // Goes by the press and not by the cursor, which may have been locked since.
                if (touching.Remove(pointer.Id)) Screens?.Receive(pointer);
                break;
        }
    }

    private void ReleaseAll()
    {
        held.Clear();
        // Walks a copy, because each cancel removes its id from the set.
        foreach (var id in touching.ToArray()) Point(new PointerEvent(id, PointerPhase.Cancelled, MousePosition));
    }
}
