namespace PearlLane.Playtest.Soaking;

/// <summary>What the shopkeeper has to put up with.</summary>
public enum Disturbance
{
    None,
    Reloads,
    Monkey,
}
