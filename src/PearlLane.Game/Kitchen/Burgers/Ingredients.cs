using PearlLane.Game.Player.Items;

namespace PearlLane.Game.Kitchen.Burgers;

public sealed class Cheese : Base_Grab;

public sealed class Lettuce : Base_Grab;

public sealed class Onion : Base_Grab;

public sealed class Pickle : Base_Grab;

public sealed class Tomato : Base_Grab;

/// <summary>What a <see cref="SauceBottle"/> leaves on a burger. It has the bottle's item type, and never comes to the hand.</summary>
public sealed class Sauce : Base_Grab;
