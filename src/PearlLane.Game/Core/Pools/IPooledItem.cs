namespace PearlLane.Game.Core.Pools;

/// <summary>A carriable item, which its pool also resets on the way out and on the way back.</summary>
public interface IPooledItem : I_PooledObject
{
    void ResetAll();
}
