namespace PearlLane.Platform.Input;

public enum CursorMode
{
    Free,
    Confined,

    /// <summary>Hidden, with its motion turning the view.</summary>
    Locked,
}
