namespace PearlLane.Content.Sounds.Music;

/// <summary>Some bars of a song, as two <see cref="Line"/>s of the same length, and who plays them.</summary>
public sealed record Passage(string Chords, string Melody)
{
    public Instrument? Lead { get; init; }
    public bool HasDrums { get; init; } = true;
    public bool HasStrings { get; init; }

    public int Bars => Line.CountBars(Chords);

    /// <summary>The chords alone, to lead in with.</summary>
    public Passage AsIntro => this with { Lead = null, HasDrums = false };

    public Passage WithStrings => this with { HasStrings = true };

    public static Passage operator +(Passage first, Passage second) =>
        new($"{first.Chords} | {second.Chords}", $"{first.Melody} | {second.Melody}");

    public Passage On(Instrument lead) => this with { Lead = lead };
}
