namespace PearlLane.Playtest.Playing;

/// <summary>The game did not do what a player would expect of it.</summary>
public sealed class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
