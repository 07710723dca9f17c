using static PearlLane.Content.Sounds.Music.Drums;

namespace PearlLane.Content.Sounds.Music;

/// <summary>How the band accompanies a song, as <see cref="Line"/>s that repeat.</summary>
/// <param name="Chords">"x" strikes the whole chord, and a number picks one voice of it.</param>
/// <param name="Bass">"1", "3", "5" and "8" are steps of the chord, and "to" is whichever is nearest to the next chord.</param>
/// <param name="Kit">"x" is a full stroke and "o" a light one.</param>
public sealed record Groove(string Chords, string Bass, params (Drum Drum, string Pattern)[] Kit)
{
    public static readonly Groove Lazy = new(
        "x - - x - - . . | x - - - - x - -", "1 - - 1 5 - . . | 1 - - . 1 - to -",
        (Kick, "x . . o x . . . | x . . . . x . ."), (Rim, ". x . x"), (Hat, "x o x o x o x o"))
    { Swing = 0.2f };

    public static readonly Groove Bossa = new(
        "x - . x - . x - | . x - . x - x .", "1 - - 1 5 - - 5",
        (Kick, "o . . . o . . o"), (Rim, "x . . x . . x . | . . x . . x . ."), (Shaker, "x o x x x o x x"));

    public static readonly Groove Waltz = new(
        ". x x | . . x - - x", "1 - - | 1 - 5", (Kick, "o . ."), (Brush, ". o o"), (Ride, "x . o o o ."))
    { Beats = 3, Swing = 0.14f };

    public static readonly Groove Drowsy = new(
        "x - - - - - 3 4 | x - - - x - - -", "1 - - - . 1 5 - | 1 - - 8 - . to -",
        (Kick, "x . . . . x . . | x . . o . x . ."), (Snare, ". o . o"), (Brush, ". x . x"), (Hat, "x o o o x o o x"))
    { Swing = 0.12f };

    public static readonly Groove Stroll = new(
        "x - . x . . . . | . . x . . x - .", "1 3 5 to",
        (Kick, "o . o ."), (Brush, ". x . x"), (Ride, "x . x o x . x o"))
    { Swing = 0.3f };

    public static readonly Groove Ballad = new(
        "x - 3 4 x - 4 2", "1 - - 1 5 - 8 - | 1 - - 1 - - to -",
        (Kick, "x . . o x . . ."), (Snare, ". o . o"), (Rim, ". x . x"), (Shaker, "x o x o x o x o x o x o x o x o"));

    public static readonly Groove Picked = new(
        "1 3 2 4 1 3 4 2", "1 - - 5 1 - - . | 1 - - 5 1 - to -",
        (Kick, "x . o ."), (Brush, ". x . x"), (Shaker, "o x o x o x o x"))
    { Swing = 0.1f };

    public static readonly Groove Driving = new(
        "1 2 3 4 3 2 1 2 1 2 3 4 5 4 3 2", "1 1 8 1 1 8 5 8",
        (Kick, "x . . x x . . ."), (Snare, ". x . x"), (Hat, "o x o x o x o x"));

    /// <summary>In a bar.</summary>
    public int Beats { get; init; } = 4;

    /// <summary>How late the off-beats come, in half beats: a third of one makes triplets.</summary>
    public float Swing { get; init; }
}
