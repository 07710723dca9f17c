namespace PearlLane.Game.Core.Pools;

/// <summary>Something that is told its pool's tag when it is handed out, so that it can name the pool to go back to.</summary>
public interface I_PooledObject
{
    string PoolTagName { get; set; }
}
