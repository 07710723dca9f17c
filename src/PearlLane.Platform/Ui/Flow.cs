namespace PearlLane.Platform.Ui;

/// <summary>How a box places its children.</summary>
public enum Flow
{
    /// <summary>One over another, each at its own anchor.</summary>
    Stack,
    Row,
    Column,

    /// <summary>In equal cells, row by row from the top left.</summary>
    Grid,
}
