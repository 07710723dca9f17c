/*
 * Sets 44 bars over a piano accompaniment, without strings, and lets marimba, clarinet and
 * vibraphone take turns at the tune. The intro borrows the chords of Call, and a final Bb6 rings
 * after the form.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>A shuffle in B flat over a walking bass, for marimba.</summary>
internal static class TapiocaStroll
{
    /// <summary>
    /// On the marimba, which ignores held time, "-" and "." differ only in loudness, since
    /// PlayMelody plays longer notes louder. The vibraphone makes the lengths themselves heard.
    /// </summary>
    private static readonly Passage Call = new(
        "Bb6 | G7 | Cm7 | F9",
        "D5 F5 . G5 - F5 D5 . | B4 D5 . F5 - - . . | Eb5 G5 . Bb5 - G5 Eb5 C5 | D5 - C5 A4 - - . .");

    private static readonly Passage Open = new(
        "Dm7 | Gm7 | C9 | Fsus F9",
        ". F5 A5 F5 D5 . C5 . | Bb4 D5 . G5 - - . . | . E5 G5 E5 D5 . Bb4 . | C5 - - - . . F4 A4");

    private static readonly Passage Close = new(
        "Bb7 | Eb6 Edim | Bb6/F F9 | Bb6",
        ". F5 Ab5 F5 D5 . Bb4 . | C5 Eb5 . G5 - - E5 Db5 | D5 F5 . D5 C5 G4 A4 C5 | Bb4 - - - . . . .");

    private static readonly Passage Bridge = new(
        "Eb6 | Ebm6 | Dm7 | Gm7 | Ebmaj7 | D7 | Gm7 C9 | Cm7 F9",
        "G5 - - - . Eb5 F5 G5 | Gb5 - - - . C5 Eb5 Gb5 | F5 - A5 - F5 - C5 D5 | - - - - . . . . | " +
        "G5 - - - . Bb5 G5 F5 | F#5 - - - . A5 F#5 D5 | F5 - D5 - E5 - G5 - | Eb5 - C5 - A4 - . .");

    public static Song Song => new(
        "Tapioca Stroll", Tempo: 112, Groove.Stroll, Piano,
        Call.AsIntro,
        (Call + Open).On(Marimba),
        (Call + Close).On(Marimba),
        Bridge.On(Clarinet),
        (Call + Open).On(Vibraphone),
        (Call + Close).On(Marimba))
    { LastChord = "Bb6" };
}
