using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Cleaning;

/// <summary>The clip on the wall where the broom hangs.</summary>
public sealed class Broom_DropOff : Base_DropOff;
