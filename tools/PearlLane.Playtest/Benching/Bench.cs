using System.Diagnostics;
using PearlLane.Content.Shop;
using PearlLane.Desktop;
using PearlLane.Playtest.Scripts;
using PearlLane.Rendering.Simplifying;

namespace PearlLane.Playtest.Benching;

/// <summary>
/// Starts the game as a player does, with the default options and no light kept from an earlier run, and measures it. Times are medians,
/// and a frame's figures are those of the worst of three views. The floor and the frames take short turns, so that whatever else the
/// machine is doing weighs on them alike.
/// </summary>
public sealed class Bench(GameWindow window)
{
    private const int Customers = 6;
    private const int Rounds = 5;
    private const int WarmUpFrames = 4;
    private const int TimedFrames = 12;
    private const double Megabyte = 1 << 20;

    /// <summary>Out over the register, with the most to shade; along the aisle; and in from the door, with the most triangles.</summary>
    private static readonly (Vector3 Standpoint, Vector3 Subject)[] Views =
    [
        (ShopPlan.PlayerStart, new(0, 1.1f, 0)),
        (new(3.6f, 0, 7.9f), new(-3, 1.1f, 5.5f)),
        (new(0.3f, 0, 0.7f), new(-0.3f, 1.2f, 8)),
    ];

    public IEnumerable<(string Name, double Value)> Run()
    {
        using var play = new Playtester(setup => setup with { FirstScene = "Start", Display = window.Display });
        play.Frames();
        Show();
        yield return ("first_frame_ms", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds);

        play.UntilClickable("Play");
        window.Renderer.WaitForLight();
        Show();
        yield return ("day_load_ms", TimeDayLoad(play));

        play.GatherQueue(Customers);
        window.Renderer.WaitForLight();
        List<double> floor = [], step = [];
        List<Visit> visits = [];
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var (view, (standpoint, subject)) in Views.Index())
            {
                play.WalkTo(standpoint);
                play.LookAt(subject);
                step.AddRange(Time(() => play.Frames()));
                foreach (var quality in Enum.GetValues<Quality>())
                {
                    floor.AddRange(Time(ShowFloor));
                    visits.Add(Measure(play, view, quality));
                }
            }
        }
        if (CustomerScripts.Crowd.Queue_CustomersInWaitingLine.Count < Customers) throw new PlaytestException("The queue broke up.");

        yield return ("floor_ms", Median(floor));
        foreach (var alike in visits.GroupBy(visit => visit.Quality))
        {
            var slowest = alike.GroupBy(visit => visit.View).Max(same => Median(same.SelectMany(visit => visit.Times)));
            yield return ($"frame_ms_{alike.Key.ToString().ToLowerInvariant()}", slowest);
        }
        yield return ("step_ms", Median(step));
        yield return ("alloc_bytes_per_frame", visits.GroupBy(visit => visit.View).Max(same => Median(same.Select(visit => visit.Bytes))));
        yield return ("draw_calls", visits.Max(visit => visit.DrawCalls));
        yield return ("triangles", visits.Max(visit => visit.Triangles));
        yield return ("rss_mb", Environment.WorkingSet / Megabyte);
    }

    private static double Median(IEnumerable<double> values) => values.Order().ElementAt(values.Count() / 2);

    private static double[] Time(Action work)
    {
        for (var i = 0; i < WarmUpFrames; i++) work();
        var times = new double[TimedFrames];
        for (var i = 0; i < times.Length; i++) times[i] = TimeOnce(work);
        return times;
    }

    private static double TimeOnce(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The work of the first day's load, from the frame that builds the scene to its first picture, less the overlay's waits.
    /// </summary>
    private double TimeDayLoad(Playtester play)
    {
        play.Click("Play");
        play.Click("New game");
        var building = 0.0;
        while (App.Scenes.Name != "Game") building = TimeOnce(() => play.Frames());
        var starting = TimeOnce(() =>
        {
            play.Frames();
            Show();
        });
        play.UntilOpen();
        return building + starting;
    }

    private Visit Measure(Playtester play, int view, Quality quality)
    {
        App.Graphics.Quality = quality;
        Frame();
        StagedMesh.WaitForAll();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var times = Time(Frame);
        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (WarmUpFrames + TimedFrames);
        return new Visit(view, quality, times, bytes, window.Renderer.DrawCalls, window.Renderer.Triangles);

        void Frame()
        {
            play.Frames();
            Show();
        }
    }

    private void ShowFloor() => Present(() => window.Renderer.DrawFloor((int)App.Display.Size.X, (int)App.Display.Size.Y));

    private void Show() => Present(window.Draw);

    private void Present(Action draw)
    {
        window.Display.VerticalSync = false;
        draw();
        window.Present();
    }

    private sealed record Visit(int View, Quality Quality, double[] Times, double Bytes, int DrawCalls, int Triangles);
}
