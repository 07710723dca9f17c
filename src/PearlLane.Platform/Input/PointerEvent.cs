namespace PearlLane.Platform.Input;

public enum PointerPhase
{
    Moved,
    Pressed,
    Released,

    /// <summary>The press is over but was not let go, so it is no click.</summary>
    Cancelled,
}

/// <summary>The mouse or a finger, at a pixel counted from the window's top left.</summary>
public readonly record struct PointerEvent(int Id, PointerPhase Phase, Vector2 Position)
{
    public const int Mouse = 0;
}
