using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>A portion as it is delivered, in its bag.</summary>
public sealed class FriesPackFrozen : Base_Grab;
