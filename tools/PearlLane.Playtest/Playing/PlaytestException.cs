namespace PearlLane.Playtest.Playing;

/// <summary>The playtester could not do what it set out to do.</summary>
public class PlaytestException(string message, Exception? cause = null) : Exception(message, cause);
