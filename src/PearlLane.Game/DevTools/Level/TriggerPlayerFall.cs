namespace PearlLane.Game.DevTools.Level;

/// <summary>The space under a crossing. It remembers the side from which the player set out, and does nothing when entered.</summary>
public sealed class TriggerPlayerFall : Component
{
    public bool isSideA { get; private set; }

    public void SetSide(bool isSideA) => this.isSideA = isSideA;
}
