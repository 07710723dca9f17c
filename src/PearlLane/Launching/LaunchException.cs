namespace PearlLane.Launching;

/// <summary>The game cannot start here, for a reason that one line explains to the player.</summary>
public sealed class LaunchException(string message) : Exception(message);
