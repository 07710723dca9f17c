namespace PearlLane.Playtest.Touring;

/// <summary>One view full of thin edges, as each kind of anti-aliasing draws it at the tour's quality.</summary>
public static class SmoothingChapter
{
    /// <summary>The temporal kind gathers its picture over this many frames.</summary>
    private const int FramesToGather = 8;

    private static readonly Vector3 From = new(2.0f, 1.55f, 7.3f);
    private static readonly Vector3 Towards = new(-0.6f, 1.2f, 0);

    public static void Play(Tour tour)
    {
        using var play = tour.Start();
        play.Seconds(3);
        foreach (var kind in Enum.GetValues<AntiAliasing>())
        {
            App.Graphics.AntiAliasing = kind;
            var frames = kind == AntiAliasing.Taa ? FramesToGather : 1;
            for (var i = 0; i < frames; i++) tour.Picture($"smoothing-{kind.ToString().ToLowerInvariant()}", From, Towards);
        }
    }
}
