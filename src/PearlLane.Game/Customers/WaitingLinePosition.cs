namespace PearlLane.Game.Customers;

/// <summary>A place in the queue.</summary>
public sealed class WaitingLinePosition : Component
{
    /// <summary>Colours the developer's marker; play neither reads nor changes it.</summary>
    public bool isTaken { get; init; }
}
