using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fixtures;

/// <summary>An ornament that the player can carry about and stand somewhere else.</summary>
public sealed class Customisation_Prop : Base_Grab;
