namespace PearlLane.Platform.Scenes;

/// <summary>A node is on one layer; rays, overlaps and cameras take a mask of several.</summary>
[Flags]
public enum Layer
{
    None = 0,
    Default = 1 << 0,
    InvisibleToPlayer = 1 << 1,
    Player = 1 << 2,
    Character = 1 << 3,

    /// <summary>Stops the player and nothing else.</summary>
    PlayerBarrier = 1 << 4,

    /// <summary>Stops bodies and the player, but the look ray passes: the unseen walls that keep thrown things within reach.</summary>
    ItemBarrier = 1 << 5,

    /// <summary>Trigger volumes that only notice visitors, and must not hide what is behind them from the look ray.</summary>
    Sensor = 1 << 6,

    /// <summary>What a ray meets unless it asks otherwise.</summary>
    Scenery = ~(Player | PlayerBarrier | ItemBarrier | Sensor),

    All = ~0,
}
