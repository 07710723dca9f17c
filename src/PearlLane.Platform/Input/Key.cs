namespace PearlLane.Platform.Input;

/// <summary>Letters name the key's position on a US keyboard, whatever is printed on it.</summary>
public enum Key
{
    W,
    A,
    S,
    D,
    C,
    E,
    Up,
    Down,
    Left,
    Right,
    Shift,
    Control,
    Space,
    Tab,
    Escape,

    /// <summary>Pressed only by a click that no screen took.</summary>
    MouseLeft,
    MouseRight,
}
