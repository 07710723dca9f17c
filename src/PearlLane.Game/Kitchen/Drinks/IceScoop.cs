using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Drinks;

/// <summary>Carries one portion of ice from the bin to a cup.</summary>
public sealed class IceScoop : Base_Ladle;
