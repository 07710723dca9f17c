namespace PearlLane.Platform.Input;

/// <summary>This frame's keys, mouse and pointers.</summary>
public sealed class InputState
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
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

    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>-1, 0 or 1 from a pair of opposed keys.</summary>
    public float Axis(Key negative, Key positive) => (IsHeld(positive) ? 1 : 0) - (IsHeld(negative) ? 1 : 0);

    internal void Step()
    {
        pressed.Clear();
        MouseMotion = Vector2.Zero;
        while (Queue.Pending.TryPeek(out var next) && !UndoesThisFramesPress(next))
        {
            try
            {
                Take(Queue.Pending.Dequeue());
            }
            catch (Exception fault)
            {
                Log.Error(fault, "A pointer handler failed");
            }
        }
        for (var i = 0; i < Maps.Count; i++) Maps[i].Step(this);
    }

    /// <summary>A tap shorter than a frame is held for one frame, so that whatever polls the key sees it.</summary>
    private bool UndoesThisFramesPress(RawInput input) => input switch
    {
        { Kind: RawKind.KeyUp } => WasPressed(input.Key),
        { Kind: RawKind.Pointer, Pointer: { Id: PointerEvent.Mouse, Phase: PointerPhase.Released } } => WasPressed(Key.MouseLeft),
        _ => false,
    };

    private void Take(RawInput input)
    {
        switch (input.Kind)
        {
            case RawKind.KeyDown: Press(input.Key); break;
            case RawKind.KeyUp: held.Remove(input.Key); break;
            case RawKind.Pointer: Point(input.Pointer); break;
            case RawKind.Motion: MouseMotion += input.Amount; break;
            case RawKind.Scroll when Cursor != CursorMode.Locked: Screens?.Scroll(MousePosition, input.Amount.Y); break;
            case RawKind.FocusLost: ReleaseAll(); break;
        }
    }

    private void Press(Key key)
    {
        if (held.Add(key)) pressed.Add(key);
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
                if (isForScreens) touching.Add(pointer.Id);
                var isTaken = isForScreens && (Screens?.Receive(pointer) ?? false);
                if (isMouse && !isTaken) Press(Key.MouseLeft);
                break;
            case PointerPhase.Released or PointerPhase.Cancelled:
                if (isMouse) held.Remove(Key.MouseLeft);
                if (touching.Remove(pointer.Id)) Screens?.Receive(pointer);
                break;
        }
    }

    private void ReleaseAll()
    {
        held.Clear();
        foreach (var id in touching.ToArray()) Point(new PointerEvent(id, PointerPhase.Cancelled, MousePosition));
    }
}
