namespace PearlLane.Game.Core.Data;

/// <summary>One ingredient, as recipes and orders list it.</summary>
public sealed class Ingredient : NamedData
{
    public ItemType ItemType { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>Lower numbers are listed first.</summary>
    public int PriorityNumber_ForListing { get; init; }

    public int GetPriorityNumber_ForListing() => PriorityNumber_ForListing;
}
