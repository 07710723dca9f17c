namespace PearlLane.Content.Sounds.Kit;

/// <summary>The level of a clip's loudest tenth of a second, in decibels below full scale.</summary>
public enum Loudness
{
    Faint = -35,
    Soft = -28,
    Plain = -23,
    Bold = -18,
    Music = -14,
}
