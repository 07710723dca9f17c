namespace PearlLane.Playtest.Soaking;

/// <summary>Something that a shopkeeper does whenever it is called for. It leaves no drink half made.</summary>
internal sealed record Chore(string Name, Func<bool> IsNeeded, Action Do);
