using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>A loose straw. The cup that takes it shows a straw of its own and sends this one back to its pool.</summary>
public sealed class Straw : Base_Grab;
