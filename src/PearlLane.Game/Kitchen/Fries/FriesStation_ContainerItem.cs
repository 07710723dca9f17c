using PearlLane.Game.Kitchen.Stock;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>The store of boxes beside the holding station.</summary>
public sealed class FriesStation_ContainerItem : ContainerItem;
