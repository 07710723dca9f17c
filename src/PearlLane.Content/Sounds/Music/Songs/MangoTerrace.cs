/*
 * Lays out 44 bars over a guitar accompaniment, with the tune passing from flute to piano and
 * back. Call returns before both Open and Close, so the same four bars lead once to an unresolved
 * A9 and once home to D6. A last chord rings after the form.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>A bossa nova in D, whose bridge wanders off to F.</summary>
internal static class MangoTerrace
{
    private static readonly Passage Call = new(
        "Dmaj7 | Bm7 | Em7 | A9",
        "F#5 - - A5 - F#5 E5 - | D5 - - B4 - - . . | G5 - - B5 - G5 F#5 - | E5 - - C#5 - - . .");

    /// <summary>
    /// The second bar starts with "-", so the A5 before it is held over the bar line, for three
    /// eighths in all. That needs an earlier mark, so a melody cannot begin with "-".
    /// </summary>
    private static readonly Passage Open = new(
        "F#m7 | B7b9 | Em7 | Asus A9",
        ". A4 C#5 E5 - F#5 - A5 | - - F#5 - D#5 - C5 - | B4 - - G5 - - F#5 D5 | E5 - - - - - . .");

    private static readonly Passage Close = new(
        "Gmaj7 | Gm6 | Em7 A9 | D6",
        ". B4 D5 F#5 - A5 - B5 | Bb5 - - G5 - E5 D5 - | G5 - E5 B4 - C#5 - E5 | D5 - - - - - . .");

    private static readonly Passage Bridge = new(
        "Gm7 | C9 | Fmaj7 | Dm7 | Bm7b5 | Bbmaj7 | Em7 | Asus A9",
        "D5 - - - - F5 - A5 | G5 - - - - - . . | C5 - - - - E5 - G5 | F5 - - - - - . . | " +
        ". D5 - F5 - A5 - F5 | D5 - - C5 - - D5 F5 | E5 - - G5 - - B4 D5 | - - - - C#5 - . .");

    public static Song Song => new(
        "Mango Terrace", Tempo: 122, Groove.Bossa, Guitar,
        Call.AsIntro,
        (Call + Open).On(Flute),
        (Call + Close).On(Flute),
        Bridge.On(Piano).WithStrings,
        (Call + Open).On(Piano),
        (Call + Close).On(Flute).WithStrings)
    { LastChord = "Dmaj7" };
}
