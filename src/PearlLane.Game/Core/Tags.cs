namespace PearlLane.Game.Core;

/// <summary>The values of <see cref="Node.Tag"/> that the rules test.</summary>
public static class Tags
{
    public const string Untagged = "Untagged";

    /// <summary>The look ray can select it.</summary>
    public const string Interactables = "Interactables";

    /// <summary>A carried item can be set down on it.</summary>
    public const string Surface = "Surface";

    public const string Player = "Player";
    public const string BigTrashBinLid = "BigTrashBinLid";
}
