namespace PearlLane.Game.Core.Data;

/// <summary>Several ways of saying one thing.</summary>
/// <param name="FoodMenu">The menu item that the lines speak of, if any.</param>
public sealed record CustomerVoiceLines(IReadOnlyList<SoundClip> VoicesLines, FoodMenu? FoodMenu = null);
