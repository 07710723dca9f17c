using PearlLane.Game.Kitchen.Stock;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>The pan of frozen portions behind the fryer. Like any store it can be pointed at when empty, and says so.</summary>
public sealed class ContainerItem_FrozenFries : ContainerItem;
