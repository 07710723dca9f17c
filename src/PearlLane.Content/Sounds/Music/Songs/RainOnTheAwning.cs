/*
 * Lays out 36 bars in which an electric piano accompanies, so the piano is free to carry the tune.
 * Call opens without melody or drums, and the guitar takes over for the bridge. The form closes on
 * Am7, and the same chord is then struck once more to ring out.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>A drowsy afternoon in A minor, for piano.</summary>
internal static class RainOnTheAwning
{
    private static readonly Passage Call = new(
        "Am7 | Fmaj7 | Dm7 | Em7",
        ". . E5 G5 A5 - E5 D5 | E5 - - C5 - - . A4 | C5 D5 - F5 - E5 D5 C5 | B4 - - G4 - - . .");

    private static readonly Passage Open = new(
        "Fmaj7 | Cmaj7 | Bm7b5 | E7b9",
        ". . A4 C5 E5 - G5 A5 | G5 - - E5 - - . D5 | F5 - D5 A4 - B4 D5 - | B4 - - G#4 - - . .");

    /// <summary>
    /// Two chords split the third bar, so the G#4 three quarters of the way in falls on E7, the
    /// chord it belongs to.
    /// </summary>
    private static readonly Passage Close = new(
        "Fmaj7 | Dm7 | Esus E7 | Am7",
        ". . A4 C5 E5 - A5 C6 | A5 - - F5 - - E5 D5 | B4 - A4 B4 D5 - G#4 - | A4 - - - - - . .");

    private static readonly Passage Bridge = new(
        "Dm7 | G9 | Cmaj7 | Fmaj7 | Bbmaj7 | Am7 | Bm7b5 | E7",
        "A5 - - - . F5 G5 A5 | B5 - A5 - D5 - - - | G5 - - - . E5 F5 G5 | A5 - G5 - C5 - - - | " +
        ". D5 F5 A5 - - F5 D5 | E5 - - C5 - - A4 C5 | D5 - - - F5 - D5 - | B4 - - - - - . .");

    public static Song Song => new(
        "Rain on the Awning", Tempo: 76, Groove.Drowsy, ElectricPiano,
        Call.AsIntro,
        (Call + Open).On(Piano),
        (Call + Close).On(Piano),
        Bridge.On(Guitar).WithStrings,
        (Call + Close).On(Piano).WithStrings)
    { LastChord = "Am7" };
}
