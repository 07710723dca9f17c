/*
 * Turns the arguments into LaunchOptions and hands them to the given play function, whose result
 * becomes the exit code. Run declares the options and the action, and Invoke parses, reports and
 * runs. Bad usage exits with 2 before anything is played, and a LaunchException with 1.
 */
using System.CommandLine;
using PearlLane.Content;

namespace PearlLane.Launching;

public static class CommandLine
{
    private const int BadUsage = 2;

    public static int Run(string[] arguments, Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep the save and the logs in this folder.", HelpName = "DIR" };
        var platform = new Option<string>("--platform") { Description = "Play with the desktop's controls or a phone's." };
        var scene = new Option<string>("--scene") { Description = "Open this scene instead of the start screen." };
        // The file may be left out, so presence and value are read apart: a bare --dev gives
        // IsDeveloper with a null SwitchFile.
        var developer = new Option<string>("--dev")
        {
            Description = "A developer's run, with the switches that a JSON file sets.",
            HelpName = "FILE",
            Arity = ArgumentArity.ZeroOrOne,
        };
        var playtest = new Option<bool>("--playtest") { Description = "A play-test: quicker levels and no adverts." };
        platform.AcceptOnlyFromAmong("desktop", "phone");
        // Taken from the game's own scenes, so an unknown name is refused while parsing.
        scene.AcceptOnlyFromAmong([.. GameSetup.Scenes.Keys]);

        var command = new RootCommand("Pearl Lane, a first-person bubble-tea shop.") { dataFolder, platform, scene, developer, playtest };
        command.SetAction(given => play(new LaunchOptions
        {
            DataFolder = given.GetValue(dataFolder),
            IsPhone = given.GetValue(platform) == "phone",
            Scene = given.GetValue(scene),
            IsDeveloper = given.GetResult(developer) is not null,
            SwitchFile = given.GetValue(developer),
            IsPlaytest = given.GetValue(playtest),
        }));
        return Invoke(command, arguments);
    }

    /// <summary>Runs a command; bad usage or bad surroundings give one line and a non-zero exit.</summary>
    public static int Invoke(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var error, ..])
        {
            // Splitting on any white space and joining again keeps a message of several lines on
            // one.
            var words = error.Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            Console.Error.WriteLine($"{string.Join(' ', words)} (see --help)");
            return BadUsage;
        }

        try
        {
            // The library's handler would swallow the LaunchException caught below. Without a
            // timeout it also leaves the termination signals to Launcher.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 1;
        }
    }
}
