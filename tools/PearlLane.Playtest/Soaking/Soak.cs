using PearlLane.Content.Tables;
using PearlLane.Game.Core;
using PearlLane.Game.Management.Licensing;
using PearlLane.Game.Player.Interaction;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Soaking;

/// <summary>Plays from a first launch, day after day, while an auditor watches every frame.</summary>
public sealed class Soak : IDisposable
{
    private const int DaysToOwnEverything = 10;
    private const int LongestDayMinutes = 60;
    private const double Megabyte = 1 << 20;

    /// <summary>By then every drink has been made and every sound heard, so nothing more is kept.</summary>
    private const int MemorySettlesOnDay = 12;

    private const double MostGrowthMegabytes = 8;

    private readonly Playtester play;
    private readonly Shopkeeper keeper;
    private readonly Reloader? reloader;
    private int framesToday;
    private double settledMemory;

    public Soak(int seed, bool withReloads)
    {
        play = new Playtester(setup => Playtester.WithTutorial(setup) with { FirstScene = "Start", Seed = seed });
        Auditor = new Auditor();
        keeper = new Shopkeeper(play);
        reloader = withReloads ? new Reloader(play, seed) : null;
        play.Stepped += Watch;
        play.StartFromMenu("New game");
    }

    public Auditor Auditor { get; }

    private static int Day => GlobalVariablesManager.CurrentDayNumber;

    private static string Situation => App.IsRunning && App.Scenes.Name == "Game"
        ? $"The player is at {Moving.Eye.Position:F2}, looks at {SimpleInteractManager.instance.CurrentRaycastedObject}"
            + $" and holds {GrabDropManager.instance.Held?.Node.Name ?? "nothing"}."
        : "The shop is not open.";

    public void Run(int days, TextWriter report)
    {
        for (var day = 1; day <= days; day++)
        {
            PlayUntil(() => Day > day);
            var memory = GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
            report.WriteLine(
                $"day {day,2}  {framesToday / Playtester.FramesASecond,4} s  {Auditor.LastEvening!.Summary}  loads {Auditor.LoadsChecked,3}"
                + $"  restarts {Auditor.Restarts,2}  heap {memory:F1} MB  process {Environment.WorkingSet / Megabyte:F0} MB");
            framesToday = 0;
            CheckProgress(day, memory);
        }
    }

    public void PlayUntil(Func<bool> isEnough)
    {
        while (!Auditor.IsWatching || !isEnough()) DoNextThing();
    }

    public void Dispose() => play.Dispose();

    private void DoNextThing()
    {
        try
        {
            if (Auditor.IsWatching) keeper.DoNextThing();
            else play.Frames();
            Auditor.CheckStock();
        }
        catch (Reloader.Interruption)
        {
            reloader!.Reload();
        }
        catch (PlaytestException snag)
        {
            throw new PlaytestException($"On day {Day}, about to {keeper.Current?.Name}: {snag.Message}\n{Situation}", snag);
        }
    }

    private void Watch()
    {
        if (++framesToday > LongestDayMinutes * 60 * Playtester.FramesASecond) throw new PlaytestException("The day does not end.");
        Auditor.Watch();
        if (Auditor.IsWatching) reloader?.Watch();
    }

    private void CheckProgress(int day, double memory)
    {
        // Reloads lose drinks that were half made, and the money for their stock with them.
        if (day == DaysToOwnEverything && reloader is null && LicensesManager.instance.GetNum_LicensesOwned() < Catalogue.Licences.Count)
        {
            throw new PlaytestException($"Not every licence could be bought in {day} days.");
        }

        if (day <= MemorySettlesOnDay) settledMemory = memory;
        if (memory > settledMemory + MostGrowthMegabytes) throw new PlaytestException($"The heap has grown from {settledMemory:F1} MB.");
    }
}
