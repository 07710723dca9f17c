namespace PearlLane.Game.Core.Data;

/// <summary>One ingredient, as recipes and orders list it.</summary>
public sealed class Ingredient : NamedData
{
    public ItemType ItemType { get; init; }
    public Sprite? Icon { get; init; }

    /// <summary>Lower numbers are listed first.</summary>
    public int PriorityNumber_ForListing { get; init; }

    /// <summary>Every drink ends with a seal and a straw, so recipes do not spell them out.</summary>
    public bool IsFinishingTouch => ItemType is ItemType.Seal or ItemType.Straw;

    public int GetPriorityNumber_ForListing() => PriorityNumber_ForListing;
}
