/*
 * Builds a waltz of 52 bars from four passages, over a piano accompaniment. Bridge is heard twice,
 * on piano with strings and later on clarinet without; On and WithStrings return copies, so the
 * shared passage stays as written. The final G6 rings on after the form.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>A waltz in G, for clarinet and piano.</summary>
internal static class PaperLanterns
{
    /// <summary>
    /// Six marks to a bar make each one half a beat of the waltz, so a quarter note is a mark and
    /// one "-".
    /// </summary>
    private static readonly Passage Call = new(
        "G | Bm7 | Cmaj7 | G/B",
        "B4 - - D5 A5 G5 | F#5 - - - D5 - | E5 - - G5 D5 E5 | B4 - - - . .");

    private static readonly Passage Open = new(
        "Am7 | Em7 | A7 | Dsus",
        "C5 - - E5 A5 G5 | G5 - E5 - B4 - | C#5 - - E5 G5 F#5 | E5 - - - . .");

    private static readonly Passage Close = new(
        "Am7 | Cm6 | D7 | G6",
        "C5 - - E5 A5 B5 | A5 - G5 - Eb5 - | D5 - - C5 F#4 A4 | G4 - - - . .");

    private static readonly Passage Bridge = new(
        "Em7 | Bm7 | Cmaj7 | G | F | C/E | A7 | D7",
        "G5 - B5 - - A5 | F#5 - D5 - - . | E5 - G5 - - F#5 | D5 - B4 - - . | " +
        "C5 - F5 - A5 - | G5 - - E5 C5 - | C#5 - E5 - A4 B4 | C5 - - - A4 -");

    public static Song Song => new(
        "Paper Lanterns", Tempo: 112, Groove.Waltz, Piano,
        Open.AsIntro,
        (Call + Open).On(Clarinet),
        (Call + Close).On(Clarinet),
        Bridge.On(Piano).WithStrings,
        (Call + Open).On(MusicBox) with { HasDrums = false },
        Bridge.On(Clarinet),
        (Call + Close).On(Clarinet).WithStrings)
    { LastChord = "G6" };
}
