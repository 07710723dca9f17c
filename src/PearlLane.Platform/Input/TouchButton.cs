namespace PearlLane.Platform.Input;

/// <summary>The state of an on-screen button. While it is not enabled it cannot be pressed.</summary>
public sealed class TouchButton : Component
{
    public event Action? Pressed;
    public event Action? Released;

    public bool IsHeld { get; private set; }

    /// <summary>It went down since the last frame's updates.</summary>
    public bool WasPressed { get; private set; }

    public void Press()
    {
        if (!IsRunning || IsHeld) return;
        IsHeld = WasPressed = true;
        Pressed?.Invoke();
    }

    public void Release()
    {
        if (!IsHeld) return;
        IsHeld = false;
        Released?.Invoke();
    }

    protected internal override void OnLateUpdate() => WasPressed = false;

    protected internal override void OnDisable()
    {
        WasPressed = false;
        Release();
    }
}
