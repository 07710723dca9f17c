using System.Reflection;
using PearlLane.Platform.Localization;
using PearlLane.Platform.Saving;
using PearlLane.Platform.Services;

namespace PearlLane.Platform;

/// <summary>Everything that differs between one run of the application and another. The defaults suit a run without a window.</summary>
public sealed record AppSetup
{
    /// <summary>The builder of each scene, by name.</summary>
    public required IReadOnlyDictionary<string, Action<Node>> Scenes { get; init; }

    public required string FirstScene { get; init; }

    /// <summary>The assembly whose statics are reset at the start and swept at every scene load.</summary>
    public Assembly? Rules { get; init; }

    /// <summary>Runs once at each start, before the first scene is built.</summary>
    public Action? BeforeFirstScene { get; init; }

    public TermTable Terms { get; init; } = TermTable.Empty;

    public ISaveFiles SaveFiles { get; init; } = new MemorySaveFiles();

    /// <summary>Makes the advert, consent and review services afresh for each start.</summary>
    public Func<PhoneServices>? Services { get; init; }

    public int Seed { get; init; }

    /// <summary>The sound device's mixer. Without one the game runs just the same, in silence.</summary>
    public Mixer? Mixer { get; init; }

    public Device Device { get; init; } = new();

    public Display Display { get; init; } = new();
}
