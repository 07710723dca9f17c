namespace PearlLane.Content.Sounds.Music;

/// <summary>A mark in a <see cref="Line"/>, with its start and length in bars.</summary>
public readonly record struct Mark(string Text, float Start, float Length)
{
    public float End => Start + Length;
}

/// <summary>
/// The notation of melodies, chords and rhythms alike. Bars are parted by "|", and the marks of a bar share it equally; "-" holds
/// the mark before it and "." rests. So "C5 - E5 . | G5" is a half note, a quarter note, a rest and a whole note.
/// </summary>
public static class Line
{
    public static int CountBars(string line) => line.Split('|').Length;

    public static List<Mark> Read(string line)
    {
        List<Mark> marks = [];
        foreach (var (bar, text) in line.Split('|').Index())
        {
            var slots = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            foreach (var (slot, mark) in slots.Index())
            {
                if (mark == "-") marks[^1] = marks[^1] with { Length = marks[^1].Length + 1f / slots.Length };
                else marks.Add(new Mark(mark, bar + (float)slot / slots.Length, 1f / slots.Length));
            }
        }
        marks.RemoveAll(mark => mark.Text == ".");
        return marks;
    }

    /// <summary>A pattern played over and over for so many bars.</summary>
    public static List<Mark> Repeat(string pattern, int bars) =>
        Read(string.Join('|', Enumerable.Repeat(pattern, bars))).FindAll(mark => mark.Start < bars);
}
