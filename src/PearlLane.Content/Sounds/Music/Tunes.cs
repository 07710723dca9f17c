namespace PearlLane.Content.Sounds.Music;

public static class Tunes
{
    public static readonly SoundClip Menu = Clips.Loop("Menu", 4, Loudness.Music, take => take
        .Notes(0, Instruments.ElectricPiano, "F3 C4 E4 A4 G3 D4 E4 B4", 0.5f, held: 1.5f));
}
