namespace PearlLane.Platform;

/// <summary>What the application is running on.</summary>
public sealed record Device
{
    public bool IsPhone { get; init; }

    /// <summary>A developer's run, in which authoring behaviour and markers are on.</summary>
    public bool IsEditor { get; init; }

    /// <summary>A run for play-testers, which the scenes mark as such.</summary>
    public bool IsPlaytest { get; init; }

    public int MemoryMegabytes { get; init; } = 8192;

    /// <summary>The two-letter code of the system's language.</summary>
    public string Language { get; init; } = "en";
}
