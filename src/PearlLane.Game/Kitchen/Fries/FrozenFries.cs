using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fries;

/// <summary>One portion, for the basket.</summary>
public sealed class FrozenFries : Base_Grab;
