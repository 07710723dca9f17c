namespace PearlLane.Game.Core.Data;

/// <summary>One business licence.</summary>
/// <param name="UnlockLevel">The shop level from which it can be bought.</param>
public sealed record License(LicenseType LicenseType, Sprite? LicenseSprite, float Price, int UnlockLevel);
