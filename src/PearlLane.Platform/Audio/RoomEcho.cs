namespace PearlLane.Platform.Audio;

/// <summary>The short, soft reverberation of a furnished room: delay lines that feed each other and lose their treble.</summary>
internal sealed class RoomEcho
{
    private const float Feedback = 0.66f;
    private const float Brightness = 0.45f;

    /// <summary>Keeps a silent room away from denormal numbers, which are slow.</summary>
    private const float Floor = 1e-12f;

    private static readonly int[] Delays = [443, 587, 719, 887, 1039, 1213, 1427, 1663];

    private readonly float[][] lines = Array.ConvertAll(Delays, length => new float[length]);
    private readonly int[] cursors = new int[Delays.Length];
    private readonly float[] returns = new float[Delays.Length];

    public Vector2 Next(float input)
    {
        var sum = 0f;
        for (var i = 0; i < lines.Length; i++) sum += returns[i] += (lines[i][cursors[i]] - returns[i]) * Brightness;

        var shared = sum * 2 / lines.Length;
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i][cursors[i]] = (i % 3 == 0 ? -input : input) + (returns[i] - shared) * Feedback + Floor;
            if (++cursors[i] == lines[i].Length) cursors[i] = 0;
        }
        return new Vector2(returns[0] - returns[3] + returns[4] - returns[7], returns[1] - returns[2] + returns[5] - returns[6]) / 2;
    }
}
