namespace PearlLane.Platform.Saving;

/// <summary>What went wrong with the save that the player should hear of.</summary>
public enum SaveTrouble
{
    None,

    /// <summary>The save was damaged, and the one before it was read instead.</summary>
    BackupUsed,

    /// <summary>The save was damaged, and there was no sound backup.</summary>
    Lost,

    NotWritten,
}
