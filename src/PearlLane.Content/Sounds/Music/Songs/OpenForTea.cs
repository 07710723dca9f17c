/*
 * Arranges 32 bars that loop, as no last chord is given: the closing C6 runs straight into the
 * Cmaj7 of the start. The lead changes with each passage, from music box to marimba, flute and
 * vibraphone, over one guitar accompaniment, and strings join for the second half.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>The menu's tune, in C like the sounds of its buttons.</summary>
internal static class OpenForTea
{
    private static readonly Passage Call = new(
        "Cmaj7 | Fmaj7 | Em7 | Am7",
        "G5 - E5 G5 - D5 E5 - | A5 - - G5 - - . C5 | G5 - E5 G5 - B4 D5 - | C5 - - A4 - - . .");

    private static readonly Passage Open = new(
        "Dm7 | Em7 | Fmaj7 | Gsus G9",
        ". A4 D5 E5 F5 - A5 - | G5 - - E5 - - B4 - | C5 - E5 - A5 - G5 E5 | D5 - - - - - . .");

    private static readonly Passage Close = new(
        "Dm7 | Fm6 | Gsus G9 | C6",
        ". A4 D5 E5 F5 - C6 - | Ab5 - - G5 F5 - D5 - | C5 - D5 G5 - D5 B4 - | C5 - - - - - . .");

    private static readonly Passage Bridge = new(
        "Fmaj7 | G9 | Em7 | A7 | Dm7 | Bb9 | D9 | Gsus G9",
        "A5 - - - C6 - A5 G5 | F5 - - D5 - - . . | G5 - - - B5 - G5 D5 | E5 - - C#5 - - . . | " +
        "F5 - - - A5 - F5 E5 | D5 - F5 - Ab5 - F5 - | F#5 - - E5 - - A4 C5 | D5 - - - - - . .");

    /// <summary>
    /// Drums are switched off by hand here because AsIntro would silence the music box too.
    /// </summary>
    public static Song Song => new(
        "Open for Tea", Tempo: 98, Groove.Picked, Guitar,
        (Call + Open).On(MusicBox) with { HasDrums = false },
        (Call + Close).On(Marimba),
        Bridge.On(Flute).WithStrings,
        (Call + Close).On(Vibraphone).WithStrings);
}
