/*
 * Names two foods that cook exactly as Base_Cooking does.
 */
namespace PearlLane.Game.Kitchen.Cooking;

public sealed class Beef_Patty : Base_Cooking;

public sealed class Bacon : Base_Cooking;
