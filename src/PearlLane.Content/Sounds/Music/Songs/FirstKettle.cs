/*
 * Writes out a song of 36 bars from four passages, which Song joins and hands to different leads.
 * The electric piano accompanies throughout, first alone with the bass over the chords of Open.
 * LastChord makes it a clip that ends and rings out rather than loops.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>A slow morning in F, for vibraphone.</summary>
internal static class FirstKettle
{
    private static readonly Passage Call = new(
        "Fmaj7 | Am7 | Bbmaj7 | Csus C9",
        ". A4 C5 E5 - - D5 C5 | E5 - G5 - - - . . | . D5 F5 A5 - - G5 F5 | G5 - D5 - E5 - . .");

    /// <summary>
    /// Stops on C9, which pulls back to the F chord that starts Call; Close goes one bar further
    /// round and settles on F6.
    /// </summary>
    private static readonly Passage Open = new(
        "Am7 | Dm7 | Gm7 | Csus C9",
        ". E5 G5 E5 C5 - A4 C5 | D5 - - F5 - - . . | . Bb4 D5 F5 - D5 Bb4 A4 | G4 - - - - - . .");

    private static readonly Passage Close = new(
        "Am7 Dm7 | Gm7 Bbm6 | Csus C9 | F6",
        ". E5 G5 C6 A5 - F5 D5 | F5 - - D5 Db5 - Bb4 - | . G4 Bb4 D5 - C5 G4 E4 | F4 - - - - - . .");

    private static readonly Passage Bridge = new(
        "Bbmaj7 | C9 | Am7 | Dm7 | Ebmaj7 | Dm7 | G9 | Csus C9",
        "F5 - - - A5 - F5 D5 | E5 - - - G5 - - . | E5 - - - G5 - E5 C5 | D5 - - - F5 - - . | " +
        "G5 - - - Bb5 - G5 D5 | F5 - - E5 D5 - A4 - | B4 - D5 - A5 - - G5 | G5 - - - - - . .");

    public static Song Song => new(
        "First Kettle", Tempo: 84, Groove.Lazy, ElectricPiano,
        Open.AsIntro,
        (Call + Open).On(Vibraphone),
        (Call + Close).On(Vibraphone),
        Bridge.On(Flute).WithStrings,
        (Call + Close).On(Vibraphone).WithStrings)
    { LastChord = "Fmaj7" };
}
