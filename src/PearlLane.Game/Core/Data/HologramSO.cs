namespace PearlLane.Game.Core.Data;

/// <summary>The colours of the placement preview.</summary>
public sealed record HologramSO(Colour hologramValidColor, Colour hologramInvalidColor);
