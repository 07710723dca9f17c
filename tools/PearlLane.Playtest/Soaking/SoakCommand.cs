/*
 * Builds the `soak` command, whose action turns the parsed options into one Soak run and an exit
 * code. When a sound file is asked for, a recorder lends its mixer to the soak and listens to the
 * steps of its play. A run that ends normally gives 0, while a PlaytestException is printed to the
 * error stream and gives 1.
 */
using System.CommandLine;

namespace PearlLane.Playtest.Soaking;

public static class SoakCommand
{
    public static Command Create()
    {
        var days = new Option<int>("--days") { Description = "How many days to play.", DefaultValueFactory = _ => 10 };
        var seed = new Option<int>("--seed") { Description = "The same seed plays the same game.", DefaultValueFactory = _ => 1 };
        var reloads = new Option<bool>("--reloads") { Description = "Keep quitting and continuing, and restart each day once." };
        var monkey = new Option<bool>("--monkey") { Description = "Break in with random input, throws, pauses, quits and restarts." };
        var trace = new Option<bool>("--trace") { Description = "Print each chore, interruption and snag." };
        var sound = new Option<FileInfo?>("--sound") { Description = "Keep what a player would hear as a WAV file." };
        var command = new Command("soak", "Runs the shop from a new game, without a window, and checks the books.")
        {
            days, seed, reloads, monkey, trace, sound,
        };
        command.SetAction(given =>
        {
            try
            {
                // Monkey is tested first, so --reloads is not looked at when both are given; with
                // neither, the default Disturbance is used.
                var disturbance = given.GetValue(monkey) ? Disturbance.Monkey : given.GetValue(reloads) ? Disturbance.Reloads : default;
                var tracer = given.GetValue(trace) ? Console.Out : TextWriter.Null;
                using var recorder = given.GetValue(sound) is { } wav ? new SoundRecorder(wav.FullName) : null;
                // Declared after the recorder and so disposed before it, which keeps the mixer's
                // owner alive for as long as the soak.
                using var soak = new Soak(given.GetValue(seed), disturbance, recorder?.Mixer) { Trace = tracer };
                if (recorder is not null) soak.Play.Stepped += recorder.Listen;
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
