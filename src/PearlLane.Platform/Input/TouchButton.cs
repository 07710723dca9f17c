namespace PearlLane.Platform.Input;

/// <summary>The state of an on-screen button. While it is not enabled it cannot be pressed.</summary>
public sealed class TouchButton : Component
{
    private long pressFrame = -1;

    public event Action? Pressed;
    public event Action? Released;

    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public bool WasPressed => pressFrame == Clock.Frame;

    public void Press()
    {
        if (!IsRunning || IsHeld) return;
        (IsHeld, pressFrame) = (true, Clock.Frame);
        Pressed?.Invoke();
    }

    public void Release()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Released?.Invoke();
    }

    protected internal override void OnDisable() => Release();
}
