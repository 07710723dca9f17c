namespace PearlLane.Content.Sounds.Music;

/// <summary>A chord symbol such as "Bbmaj7" or "G/B".</summary>
public sealed class Chord
{
    /// <summary>Every chord is folded into the octave above this, so that each voice moves as little as it can.</summary>
    private const int LowestVoice = 54;

    private const int LowestBass = 35;

    /// <summary>The richer chords leave their root to the bass.</summary>
    private static readonly Dictionary<string, int[]> Kinds = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [4, 7, 11, 14],
        ["9"] = [4, 7, 10, 14],
        ["7b9"] = [4, 7, 10, 13],
        ["sus"] = [5, 7, 10, 14],
        ["m7b5"] = [0, 3, 6, 10],
        ["dim"] = [0, 3, 6, 9],
    };

    public Chord(string symbol)
    {
        var parts = symbol.Split('/');
        var rootLength = parts[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var (root, steps) = (Pitch.ClassOf(parts[0][..rootLength]), Kinds[parts[0][rootLength..]]);

        Voices = [.. steps.Select(step => Pitch.Above(LowestVoice, root + step)).Order()];
        Bass = Pitch.Above(LowestBass, parts.Length > 1 ? Pitch.ClassOf(parts[1]) : root);
        Third = Pitch.Above(Bass, root + steps.First(step => step >= 3));
        Fifth = Pitch.Above(Bass, root + steps.First(step => step >= 6));
    }

    /// <summary>From the lowest up.</summary>
    public int[] Voices { get; }

    public int Bass { get; }
    public int Third { get; }
    public int Fifth { get; }

    /// <summary>Counts up through the voices from 1, and on into the next octave.</summary>
    public int Voice(int number) => Voices[(number - 1) % Voices.Length] + (number - 1) / Voices.Length * Pitch.Octave;
}
