namespace PearlLane.Rendering;

/// <summary>All that decides how a mesh is shaded.</summary>
/// <param name="Quality">Matt things in the shade look the same at the lowest, whatever the player has chosen.</param>
public readonly record struct Look(Material Material, Colour Tint, Quality Quality);
