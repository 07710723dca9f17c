/*
 * Offers the save trials as a command, running them in turn on one temporary folder and ending at
 * the first that fails.
 */
using System.CommandLine;

namespace PearlLane.Playtest.Mishaps;

public static class MishapsCommand
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill it.", DefaultValueFactory = _ => 100 };
        var command = new Command("mishaps", "Starts the real program on damaged saves, twice on a folder and on a full disk; kills it.")
        {
            kills,
        };
        command.SetAction(given =>
        {
            var folder = Directory.CreateTempSubdirectory("pearl-lane-");
            try
            {
                // Creating the trial already plays a day to obtain the save that the later steps
                // lay down again.
                var trial = new SaveTrial(folder.FullName);
                trial.StartOnDamagedSaves();
                trial.StartTwice();
                trial.QuitOnAFullDisk();
                trial.KillWhileSaving(given.GetValue(kills));
                return 0;
            }
            catch (PlaytestException snag)
            {
                // Only a failed trial becomes a message and exit code 1; the folder is deleted
                // either way.
                Console.Error.WriteLine(snag.Message);
                return 1;
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }
}
