namespace PearlLane.Content.Sounds.Kit;

/// <summary>A consonant and a vowel, sung on a pitch that slides between two steps, in semitones from the speaker's own.</summary>
public sealed record Syllable(char Consonant, char Vowel, float Seconds, int FromStep, int ToStep)
{
    private const float SecondsPerLetter = 0.115f;
    private const float MouthOpensIn = 0.055f;
    private const int RetuneEvery = 16;

    /// <summary>Reads "ba:2" or "yoo:5>0". Each vowel letter makes it longer.</summary>
    public static Syllable Parse(string text)
    {
        var parts = text.Split(':', '>');
        return new Syllable(text[0], text[1], (parts[0].Length - 1) * SecondsPerLetter, int.Parse(parts[1]), int.Parse(parts[^1]));
    }

    /// <summary>The buzz of a throat through the three resonances of a mouth that opens from the consonant to the vowel.</summary>
    public void Say(Take take, float at, float voiceHz)
    {
        // A higher voice comes from a smaller head.
        var size = MathF.Pow(voiceHz / 125, 0.25f);
        var (closed, open) = (MouthOf(Consonant) * size, MouthOf(Vowel) * size);
        var (first, second, third) = (new Resonator(), new Resonator(), new Resonator());
        var (length, count, cycles) = (Seconds + 0.02f, 0, 0f);

        if (Consonant is 'h') take.Noise(at, 0.07f, open.Y, open.Y, 2, 0.05f, Envelopes.Swell);
        if (Consonant is 'b' or 'd') take.Tap(at, closed.Y * 1.5f, 0.015f, 0.07f);
        take.Lay(at + 0.012f, length, time =>
        {
            var opening = Scalar.SmoothStep(0, MouthOpensIn, time);
            if (count++ % RetuneEvery == 0)
            {
                var mouth = Vector3.Lerp(closed, open, opening);
                first.Tune(mouth.X, 3.5f);
                second.Tune(mouth.Y, 7);
                third.Tune(mouth.Z, 9);
            }

            // Speech scoops up to its note and never holds it quite still.
            var step = float.Lerp(FromStep, ToStep, Scalar.SmoothStep(0, length, time)) + opening - 1 + 0.2f * MathF.Sin(time * 38);
            var advance = voiceHz * MathF.Pow(2, step / 12) / Take.Rate;
            cycles = (cycles + advance) % 1;
            var throat = Sawtooth(cycles, advance) + take.Any(-0.06f, 0.06f);

            var voice = first.Next(throat) - 0.9f * second.Next(throat) + 0.55f * third.Next(throat) - 0.14f * Wave.Sine.At(cycles);
            return voice * Scalar.SmoothStep(0, 0.022f, time) * Scalar.SmoothStep(length, length * 0.55f, time);
        });
    }

    /// <summary>Its edge is rounded over two samples, against aliasing.</summary>
    private static float Sawtooth(float cycles, float advance)
    {
        var (after, before) = (MathF.Max(0, 1 - cycles / advance), MathF.Max(0, 1 - (1 - cycles) / advance));
        return 2 * cycles - 1 + after * after - before * before;
    }

    private static Vector3 MouthOf(char letter) => letter switch
    {
        'a' => new(730, 1200, 2500),
        'e' => new(480, 1850, 2550),
        'i' => new(310, 2200, 2900),
        'o' => new(490, 850, 2450),
        'u' => new(330, 800, 2300),
        'h' => new(520, 1400, 2500),
        'b' or 'm' or 'w' => new(250, 720, 2200),
        'd' or 'n' or 'l' => new(270, 1600, 2650),
        'y' => new(260, 2250, 3000),
        _ => throw new FormatException($"Nobody can say '{letter}'."),
    };
}
