namespace PearlLane.Game;

/// <summary><see cref="None"/> until the start scene has decided.</summary>
public enum Platform
{
    None = 0,
    Mobile = 1,
    PC = 2,
}
