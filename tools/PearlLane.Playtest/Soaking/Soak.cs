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

    /// <summary>In the mess that a monkey leaves a chore may go wrong, and is then tried afresh, but not for ever.</summary>
    private const int MostSnagsToAnOrder = 8;

    private const double Megabyte = 1 << 20;

    /// <summary>By then every drink has been made and every sound heard, so nothing more is kept.</summary>
    private const int MemorySettlesOnDay = 12;

    private const double MostGrowthMegabytes = 8;

    private readonly Playtester play;
    private readonly Shopkeeper keeper;
    private readonly Disturber? disturber;
    private (int Day, int Served, int Count) snags;
    private int framesToday;
    private (int Restarts, int Frames) sinceMorning;
    private double settledMemory;

    /// <param name="mixer">What hears the game, if anything does.</param>
    public Soak(int seed, Disturbance disturbance = Disturbance.None, Mixer? mixer = null)
    {
        play = new Playtester(setup => Playtester.WithTutorial(setup) with { FirstScene = "Start", Seed = seed, Mixer = mixer });
        Auditor = new Auditor();
        keeper = new Shopkeeper(play);
        disturber = disturbance switch
        {
            Disturbance.Reloads => new Reloader(play, seed),
            Disturbance.Monkey => new Monkey(play, seed),
            _ => null,
        };
        play.Stepped += Watch;
    }

    public Auditor Auditor { get; }

    public Playtester Play => play;

    /// <summary>Is told each chore, burst and snag.</summary>
    public TextWriter Trace { get; init; } = TextWriter.Null;

    private static int Day => GlobalVariablesManager.CurrentDayNumber;

    private static string Situation => Auditor.IsShopOpen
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
            (framesToday, sinceMorning.Frames) = (0, 0);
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
            try
            {
                keeper.DoNextThing(chore => Trace.WriteLine($"{framesToday,6} {chore.Name}. {Situation}"));
            }
            catch (Disturber.Interruption)
            {
                Trace.WriteLine($"{framesToday,6} INTERRUPTED. {Situation}");
                disturber!.TakeOver();
            }
            catch (PlaytestException snag) when (snag is not GameFaultException && MayTryAgain())
            {
                Trace.WriteLine($"{framesToday,6} SNAG: {snag.Message} {Situation}");
                play.LetGoOfControls();
            }
            Auditor.CheckStock();
        }
        catch (PlaytestException snag)
        {
            throw new PlaytestException($"On day {Day}, about to {keeper.Current?.Name}: {snag.Message}\n{Situation}", snag);
        }
    }

    private bool MayTryAgain()
    {
        var served = Auditor.IsShopOpen ? TradeScripts.Orders.CurrentIndexOrders : 0;
        snags = (Day, served, (snags.Day, snags.Served) == (Day, served) ? snags.Count + 1 : 1);
        return disturber is Monkey && snags.Count <= MostSnagsToAnOrder;
    }

    private void Watch()
    {
        framesToday++;

        // A restart throws away what the day has done so far, so a day is timed from its last morning.
        sinceMorning = (Auditor.Restarts, sinceMorning.Restarts == Auditor.Restarts ? sinceMorning.Frames + 1 : 0);
        if (sinceMorning.Frames > LongestDayMinutes * 60 * Playtester.FramesASecond) throw new GameFaultException("The day does not end.");
        Auditor.Watch();
        disturber?.Watch();
    }

    private void CheckProgress(int day, double memory)
    {
        // Reloads lose drinks that were half made, and the money for their stock with them.
        if (day == DaysToOwnEverything && disturber is null && LicensesManager.instance.GetNum_LicensesOwned() < Catalogue.Licences.Count)
        {
            throw new PlaytestException($"Not every licence could be bought in {day} days.");
        }

        if (day <= MemorySettlesOnDay) settledMemory = memory;
        if (memory > settledMemory + MostGrowthMegabytes) throw new PlaytestException($"The heap has grown from {settledMemory:F1} MB.");
    }
}
