namespace PearlLane.Platform.Audio;

/// <summary>The channel of the mixer that a sound goes through.</summary>
public enum SoundGroup
{
    Effects,
    Music,
    Ambience,
    Interface,
}
