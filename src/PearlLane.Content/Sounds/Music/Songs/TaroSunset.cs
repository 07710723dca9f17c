/*
 * Arranges 36 bars over an electric piano, with guitar, vibraphone and flute as successive leads.
 * Strings play in every passage but the first sung by the guitar, so that one stands out as the
 * barest with a tune. Open halts on Bb9 and Close resolves it to Eb6, before a last Ebmaj7 rings
 * out.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>A ballad in E flat, for guitar, that keeps away from its home chord until the close.</summary>
internal static class TaroSunset
{
    private static readonly Passage Call = new(
        "Abmaj7 | Bbsus | Gm7 | Cm7",
        "Eb5 - - C5 Eb5 G5 - - | F5 - - Eb5 C5 - Bb4 - | D5 - - Bb4 D5 F5 - - | Eb5 - - - . . G4 Bb4");

    private static readonly Passage Open = new(
        "Fm7 | Gm7 | Abmaj7 | Bbsus Bb9",
        "C5 - - Ab4 C5 Eb5 - C5 | D5 - - F5 - - Bb4 - | C5 - Eb5 - G5 - Bb5 G5 | F5 - - - - - . .");

    private static readonly Passage Close = new(
        "Fm7 | Abm6 | Bbsus Bb9 | Eb6",
        "C5 - - Eb5 F5 Ab5 - G5 | F5 - - Eb5 - - B4 - | Bb4 - C5 Eb5 - F5 D5 - | Eb5 - - - - - . .");

    private static readonly Passage Bridge = new(
        "Cm7 | F9 | Abmaj7 | Eb/G | Dbmaj7 | Cm7 | Fm7 | Bbsus",
        ". G5 G5 Bb5 - G5 F5 Eb5 | G5 - - F5 - - . . | . Eb5 Eb5 G5 - Eb5 C5 Bb4 | Eb5 - - Bb4 - - . . | " +
        ". F5 F5 Ab5 - F5 Eb5 C5 | Eb5 - - G5 - - Bb5 - | Ab5 - - G5 F5 - Eb5 C5 | F5 - - - - - . .");

    /// <summary>
    /// AsIntro removes the lead and drums but leaves strings alone, so the two can be combined.
    /// Joining with + makes a fresh passage, which is why On and WithStrings come after it.
    /// </summary>
    public static Song Song => new(
        "Taro Sunset", Tempo: 92, Groove.Ballad, ElectricPiano,
        Open.AsIntro.WithStrings,
        (Call + Open).On(Guitar),
        (Call + Close).On(Guitar).WithStrings,
        Bridge.On(Vibraphone).WithStrings,
        (Call + Close).On(Flute).WithStrings)
    { LastChord = "Ebmaj7" };
}
