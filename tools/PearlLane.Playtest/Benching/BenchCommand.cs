/*
 * Offers the bench as a command that opens a window, runs the measurements, prints them rounded to
 * two decimals and can write them as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using PearlLane.Desktop;

namespace PearlLane.Playtest.Benching;

public static class BenchCommand
{
    public static Command Create()
    {
        var json = new Option<string>("--json") { Description = "Also write the figures to this file.", HelpName = "FILE" };
        var command = new Command("bench", "Measures the busiest views at 1280x720, without vertical sync.") { json };
        command.SetAction(given =>
        {
            using var window = GameWindow.Open(new Resolution(1280, 720));
            // The figures are yielded as they are measured, so this call runs the whole bench
            // while the window is open. Names must be unique, or building the dictionary throws.
            var figures = new Bench(window).Run().ToDictionary(figure => figure.Name, figure => Math.Round(figure.Value, 2));
            foreach (var (name, value) in figures) Console.WriteLine($"{name,-22}{value,10}");
            if (given.GetValue(json) is { } file)
            {
                File.WriteAllText(file, JsonSerializer.Serialize(figures, new JsonSerializerOptions { WriteIndented = true }));
            }
        });
        return command;
    }
}
