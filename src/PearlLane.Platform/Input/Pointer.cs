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

/// <summary>Gets the first look at the pointer while the cursor is free.</summary>
public interface IPointerReceiver
{
    /// <returns>Whether a press was taken, so that it must not also act on the world.</returns>
    bool Receive(PointerEvent pointer);

    /// <param name="notches">Positive away from the player.</param>
    void Scroll(Vector2 position, float notches);
}

public enum CursorMode
{
    Free,
    Confined,

    /// <summary>Hidden, with its motion turning the view.</summary>
    Locked,
}
