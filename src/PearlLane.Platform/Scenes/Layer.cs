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
    All = ~0,
}
