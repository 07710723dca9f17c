using System.Diagnostics;
using PearlLane.Content.Shop;
using PearlLane.Desktop;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Benching;

/// <summary>Starts the game as a player does, with no light kept from an earlier run, and measures it. Times are medians.</summary>
public sealed class Bench(GameWindow window)
{
    private const int WarmUpFrames = 40;
    private const int TimedFrames = 120;
    private const double Megabyte = 1 << 20;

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

        FaceTheBusiestView(play);
        window.Renderer.WaitForLight();
        yield return ("floor_ms", Time(() => Present(() => window.Renderer.DrawFloor((int)App.Display.Size.X, (int)App.Display.Size.Y))));
        foreach (var quality in Enum.GetValues<Quality>())
        {
            App.Graphics.Quality = quality;
            yield return ($"frame_ms_{quality.ToString().ToLowerInvariant()}", Time(Frame));
        }
        yield return ("step_ms", Time(() => play.Frames()));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < TimedFrames; i++) Frame();
        yield return ("alloc_bytes_per_frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / TimedFrames);
        yield return ("draw_calls", window.Renderer.DrawCalls);
        yield return ("triangles", window.Renderer.Triangles);
        yield return ("rss_mb", Environment.WorkingSet / Megabyte);

        void Frame()
        {
            play.Frames();
            Show();
        }
    }

    private static double Time(Action work)
    {
        for (var i = 0; i < WarmUpFrames; i++) work();
        return Enumerable.Range(0, TimedFrames).Select(_ => TimeOnce(work)).Order().ElementAt(TimedFrames / 2);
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

    /// <summary>From behind the register, out over a queue of six and the dining room to the street.</summary>
    private static void FaceTheBusiestView(Playtester play)
    {
        play.GatherQueue(6);
        play.WalkTo(ShopPlan.PlayerStart);
        play.LookAt(new Vector3(0, 1.1f, 0));
    }

    private void Show() => Present(window.Draw);

    private void Present(Action draw)
    {
        window.Display.VerticalSync = false;
        draw();
        window.Present();
    }
}
