using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Fixtures;

/// <summary>A door between two rooms. It needs no hand, since the player's is usually full.</summary>
public sealed class Door : Base_InteractiveItem;
