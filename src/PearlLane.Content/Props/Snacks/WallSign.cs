namespace PearlLane.Content.Props.Snacks;

/// <summary>Marks a sign on the wall that names a station: what lies over the view makes way for it as for a label.</summary>
internal sealed class WallSign : Component;
