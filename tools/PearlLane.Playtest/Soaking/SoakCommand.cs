using System.CommandLine;

namespace PearlLane.Playtest.Soaking;

public static class SoakCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var reloads = new Option<bool>("--reloads") { Description = "Keep quitting and continuing, and restart each day once." };
        var command = new Command("soak", "Runs the shop from a new game, without a window, and checks the books.") { days, seed, reloads };
        command.SetAction(given =>
        {
            try
            {
                using var soak = new Soak(given.GetValue(seed), given.GetValue(reloads));
                soak.Run(given.GetValue(days), Console.Out);
                return 0;
            }
            catch (PlaytestException snag)
            {
                Console.Error.WriteLine(snag);
                return 1;
            }
        });
        return command;
    }
}
