/*
 * Each clip is a recipe handed to Clips.Once, which runs it on a take, then cuts the rumble, sets
 * the loudness and fades the ends. Gains therefore only balance the layers within one clip. None
 * of these clips loop, so a layer that outlasts the stated seconds is cut off.
 */
using static PearlLane.Content.Sounds.Kit.Envelopes;

namespace PearlLane.Content.Sounds;

/// <summary>Buttons and fanfares. The tuned ones share a key, so that any two sound well together.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// A ring lasts seven decay times, here 7 × 0.009 = 0.063 s, which just fits the clip.
    /// </summary>
    public static readonly SoundClip Hover = Clips.Once("Hover", 0.07f, Loudness.Faint, take => take
        .Ring(0, 1568, 0.009f, 1, attack: 0.002f));

    public static readonly SoundClip Select = Clips.Once("Select", 0.13f, Loudness.Plain, take => take
        .Tone(0, 0.09f, 520, 1040, 1, Fall).Strike(0, Body.HardPlastic, 0.25f));

    public static readonly SoundClip Select2 = Clips.Once("Second select", 0.22f, Loudness.Plain, take => take
        .Tone(0, 0.08f, 440, 700, 0.8f, Fall).Tone(0.06f, 0.13f, 740, 1100, 1, Fall).Strike(0, Body.HardPlastic, 0.2f, 0.8f));

    public static readonly SoundClip Confirm = Clips.Once("Confirm", 0.8f, Loudness.Plain, take => take
        .Notes(0, Instruments.Marimba, "G5 C6", 0.085f).Notes(0.085f, Instruments.Marimba, "E5", 0, 0.5f));

    /// <summary>
    /// Both notes sag in pitch, and the silence from 0.11 to 0.14 s keeps them apart as two buzzes.
    /// </summary>
    public static readonly SoundClip Error = Clips.Once("Error", 0.36f, Loudness.Plain, take => take
        .Tone(0, 0.11f, 262, 247, 1, Hold, Wave.Square).Tone(0.14f, 0.19f, 208, 185, 1, Hold, Wave.Square));

    public static readonly SoundClip Popup = Clips.Once("Popup", 0.7f, Loudness.Plain, take => take
        .Whoosh(0, 0.14f, 700, 2200, 0.2f).Tone(0.03f, 0.13f, 300, 780, 1, Fall).Notes(0.1f, Instruments.Marimba, "A5", 0, 0.45f));

    public static readonly SoundClip Objective = Clips.Once("Objective", 1.7f, Loudness.Bold, take => take
        .Notes(0, Instruments.Marimba, "C5 G5 A5", 0.08f).Notes(0.24f, Instruments.MusicBox, "E6 C6", 0.012f, 0.6f));

    /// <summary>
    /// The closing fade takes 8% of the clip, 0.256 s, so it sets in at about 2.94 s, just as the
    /// second chord's hold runs out at 0.85 + 2.1 = 2.95 s.
    /// </summary>
    public static readonly SoundClip EndOfDay = Clips.Once("End of day", 3.2f, Loudness.Bold, take => take
        .Notes(0, Instruments.Vibraphone, "A5 G5 E5 D5 G5", 0.17f)
        .Notes(0, Instruments.ElectricPiano, "F3 A3 C4 E4", 0.02f, 0.35f, held: 0.75f)
        .Notes(0.85f, Instruments.ElectricPiano, "C3 G3 D4 E4", 0.03f, 0.4f, held: 2.1f)
        .Notes(0.9f, Instruments.MusicBox, "C6", 0, 0.9f));

    /// <summary>
    /// The rush is strongest halfway, at 0.4 s and about 4470 Hz, just ahead of the chord at 0.46
    /// s.
    /// </summary>
    public static readonly SoundClip LevelUp = Clips.Once("Level up", 2.6f, Loudness.Bold, take => take
        .Notes(0, Instruments.Marimba, "C5 D5 E5 G5 A5 C6 D6", 0.06f, 0.7f)
        .Notes(0.46f, Instruments.Piano, "C4 G4 E5 C6", 0.008f, 0.55f, held: 1.7f)
        .Notes(0.46f, Instruments.MusicBox, "E6 G6 D7 A6 C7", 0.1f, 0.4f)
        .Whoosh(0, 0.8f, 2500, 8000, 0.06f));

    public static readonly SoundClip ZoomIn = Clips.Once("Zoom in", 0.24f, Loudness.Faint, take => take.Whoosh(0, 0.22f, 600, 1900));

    public static readonly SoundClip ZoomOut = Clips.Once("Zoom out", 0.24f, Loudness.Faint, take => take.Whoosh(0, 0.22f, 1700, 500));
}
