/*
 * Sets 36 bars for chip voices, with the bass replaced as well, so that no default instrument is
 * left among the pitched parts. It has no last chord, which makes ToClip build a loop, and its
 * final passage is there to lead back into the first.
 */
using static PearlLane.Content.Sounds.Music.Instruments;

namespace PearlLane.Content.Sounds.Music.Songs;

/// <summary>The arcade cabinet's tune, in D minor.</summary>
internal static class OneMoreCoin
{
    private static readonly Passage Call = new(
        "Dm | Dm | Bb | C",
        "D5 . D5 A5 - G5 F5 G5 | A5 - C6 A5 - . D5 E5 | F5 . F5 Bb5 - A5 F5 D5 | G5 - - E5 - C5 E5 G5");

    private static readonly Passage Open = new(
        "Dm | F | G | A",
        "D5 . D5 A5 - G5 F5 G5 | A5 - C6 F5 - . A5 C6 | B5 - G5 D5 - G5 B5 D6 | C#6 - - A5 - - . .");

    private static readonly Passage Close = new(
        "Gm | Bb | C A | Dm",
        "G5 . G5 D6 - C6 Bb5 A5 | Bb5 - F5 D5 - F5 Bb5 D6 | C6 - G5 E5 A5 - E5 C#5 | D5 - - - . . . .");

    private static readonly Passage Bridge = new(
        "Bb | C | F | Dm | Eb | Bb | Gm | A",
        "F5 - - - - - D5 F5 | G5 - - E5 - - C5 - | A5 - - - - - F5 A5 | D6 - - A5 - - F5 - | " +
        "G5 - - - - - Eb5 G5 | Bb5 - - F5 - - D5 - | G5 A5 Bb5 . Bb5 C6 D6 . | E6 - C#6 - A5 - E5 -");

    /// <summary>
    /// The closing Open has no lead, so only its chords, bass and drums are heard, and its A major
    /// turns back to the opening D minor.
    /// </summary>
    public static Song Song => new(
        "One More Coin", Tempo: 140, Groove.Driving, ChipSquare,
        (Call + Open).On(ChipLead),
        (Call + Close).On(ChipLead),
        Bridge.On(ChipSquare),
        (Call + Close).On(ChipLead),
        Open)
    { Bassist = ChipBass };
}
