using PearlLane.Game.Core.Pools;

namespace PearlLane.Game.Kitchen.Stock;

/// <summary>A unit of stock in flight from a package to a container, which the player cannot carry.</summary>
public sealed class Refill_Object : Component, I_PooledObject
{
    public string PoolTagName { get; set; } = "";

    public void SetPoolTagName(string _PoolTagName) => PoolTagName = _PoolTagName;

    public string GetPoolTagName() => PoolTagName;
}
