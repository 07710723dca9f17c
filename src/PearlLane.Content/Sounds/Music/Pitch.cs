namespace PearlLane.Content.Sounds.Music;

/// <summary>Pitches are counted in semitones, with middle C, written "C4", at 60.</summary>
public static class Pitch
{
    public const int Octave = 12;

    /// <summary>Reads a name such as "F#4" or "Bb3".</summary>
    public static int Parse(string note) => ClassOf(note[..^1]) + (note[^1] - '0' + 1) * Octave;

    /// <summary>Semitones from C up to a name without its octave.</summary>
    public static int ClassOf(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) is >= 0 and var natural
        ? natural + name[1..] switch { "" => 0, "#" => 1, "b" => -1, _ => throw NotANote(name) }
        : throw NotANote(name);

    public static float Hz(int pitch) => 440 * MathF.Pow(2, (pitch - 69f) / Octave);

    /// <summary>The same note in the octave that starts at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    private static FormatException NotANote(string name) => new($"'{name}' is not a note.");
}
