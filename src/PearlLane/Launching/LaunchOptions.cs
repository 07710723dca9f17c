/*
 * Carries the parsed command line to Launcher and DataFolder, where a null text means their own
 * default applies.
 */
namespace PearlLane.Launching;

/// <summary>What the command line asked for.</summary>
public sealed record LaunchOptions
{
    public string? DataFolder { get; init; }
    public bool IsPhone { get; init; }
    public string? Scene { get; init; }
    public bool IsDeveloper { get; init; }
    public string? SwitchFile { get; init; }
    public bool IsPlaytest { get; init; }
}
