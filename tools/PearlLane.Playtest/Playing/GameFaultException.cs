namespace PearlLane.Playtest.Playing;

/// <summary>The game did something wrong, which no second try makes good.</summary>
public sealed class GameFaultException(string message) : PlaytestException(message);
