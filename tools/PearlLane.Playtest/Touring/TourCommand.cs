/*
 * Builds the `tour` command, which plays chapters one after another and saves their pictures to a
 * folder. Parsing settles the options first; the action then opens one window and one
 * `PictureTour`, which the chosen chapters share. Each chapter is looked up by name and run, and a
 * playtest failure in one does not keep the next from running.
 */
using System.CommandLine;
using PearlLane.Desktop;

namespace PearlLane.Playtest.Touring;

public static class TourCommand
{
    public static Command Create()
    {
        var folder = new Option<string>("--out") { Description = "Where the pictures go.", HelpName = "DIR", Required = true };
        var only = new Option<string[]>("--only") { Description = "Play just these chapters.", AllowMultipleArgumentsPerToken = true };
        var language = new Option<string>("--language") { Description = "The system's language.", DefaultValueFactory = _ => "en" };
        var platform = new Option<string>("--platform") { Description = "Play with the desktop's controls or a phone's." };
        var quality = new Option<Quality>("--quality") { DefaultValueFactory = _ => Quality.High };
        var size = new Option<Resolution>("--size")
        {
            HelpName = "WxH",
            DefaultValueFactory = _ => new(1280, 720),
            CustomParser = ParseSize,
        };
        // Names are checked against the table's own keys while parsing, so the lookup by name in
        // `Play` finds an entry.
        only.AcceptOnlyFromAmong([.. Chapters.All.Keys]);
        language.AcceptOnlyFromAmong("en", "pt", "id", "fr", "de", "hi");
        platform.AcceptOnlyFromAmong("desktop", "phone");

        var command = new Command("tour", "Plays the game and saves a named picture of each place and screen.")
        {
            folder, only, language, platform, quality, size,
        };
        command.SetAction(given =>
        {
            using var window = GameWindow.Open(given.GetValue(size), Path.Combine(Path.GetTempPath(), "pearl-lane-light"));
            var device = new Device { Language = given.GetValue(language)!, IsPhone = given.GetValue(platform) == "phone" };
            var tour = new PictureTour(window, device, given.GetValue(quality), Directory.CreateDirectory(given.GetValue(folder)!));
            // Without `--only`, or with an empty list, the whole table is played.
            var wanted = given.GetValue(only) is { Length: > 0 } some ? some : [.. Chapters.All.Keys];
            // The exit code is the number of chapters that failed: 0 when all pass, 2 when two
            // snag. Counting runs them here, while the window is still open.
            return wanted.Count(name => !Play(tour, name));
        });
        return command;
    }

    /// <summary>
    /// Only a `PlaytestException` becomes false; any other exception leaves the loop and ends the
    /// tour.
    /// </summary>
    private static bool Play(PictureTour tour, string chapter)
    {
        try
        {
            Chapters.All[chapter](tour);
            return true;
        }
        catch (PlaytestException snag)
        {
            Console.Error.WriteLine($"{chapter}: {snag}");
            if (App.IsRunning) tour.Save($"{chapter}-snag").Dispose();
            return false;
        }
    }

    private static Resolution ParseSize(System.CommandLine.Parsing.ArgumentResult given)
    {
        // "1280x720" splits into two parts that parse as 1280 and 720; "1280", "1280x720x2" and
        // "1280X720" do not give two and end in the error below.
        if (given.Tokens[0].Value.Split('x') is [var w, var h] && int.TryParse(w, out var width) && int.TryParse(h, out var height))
        {
            return new Resolution(width, height);
        }
        given.AddError("A size is written like 1280x720.");
        return default;
    }
}
