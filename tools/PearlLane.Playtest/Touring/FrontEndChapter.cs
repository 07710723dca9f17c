/*
 * Goes from the start screen through the menus into the shop and ends at a save that fails. Saved
 * progress is planted first so that the title menu can continue a game, and the questions that
 * would wipe or restart it are answered with No. The play saves to a disk held in memory, which
 * this code can declare full at a chosen moment.
 */
using PearlLane.Game.Core;
using PearlLane.Platform.Saving;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Touring;

public static class FrontEndChapter
{
    public static void Play(Tour tour)
    {
        var disk = new FillingDisk();
        using var play = tour.Start(setup => setup with { FirstScene = "Start", SaveFiles = disk });
        PlayerDataManager.SavedCanContinue.Save(true);
        PlayerDataManager.SavedDay.Save(2);
        play.Seconds(1.25f);
        tour.Picture("start-screen");
        if (App.Device.IsPhone) play.Click("Yes");
        play.Seconds(1.4f);
        tour.Picture("loading");

        play.UntilClickable("Play");
        play.Seconds(2);
        tour.Picture("title-menu");
        play.Click("Play");
        play.Seconds(0.5f);
        tour.Picture("play-menu");
        play.Click("New game");
        play.Seconds(0.5f);
        tour.Picture("new-game-question");
        // Declining keeps the saved game, which the click on Continue then loads.
        play.Click("No");
        play.Click("Continue");
        play.UntilLoaded();

        play.Seconds(4);
        play.Pause();
        play.Seconds(0.5f);
        tour.Picture("pause-menu");
        play.Click("Restart day");
        play.Seconds(0.5f);
        tour.Picture("restart-question");
        play.Click("No");

        // Filled only now, so that earlier saves go through and the one made on quitting throws,
        // which brings up the question pictured next.
        disk.IsFull = true;
        play.Click("Quit to menu");
        play.Seconds(0.5f);
        tour.Picture("save-failed-question");
    }

    /// <summary>A save folder that fills up when told to.</summary>
    private sealed class FillingDisk : ISaveFiles
    {
        private readonly MemorySaveFiles files = new();

        public bool IsFull { get; set; }

        public bool Exists(string name) => files.Exists(name);

        public byte[] Read(string name) => files.Read(name);

        public void Write(string name, byte[] bytes) => Change(() => files.Write(name, bytes));

        public void Rename(string from, string to) => Change(() => files.Rename(from, to));

        public void Delete(string name) => files.Delete(name);

        /// <summary>
        /// Writing and renaming pass through here and throw before touching the files, so a full
        /// disk leaves its contents as they were.
        /// </summary>
        private void Change(Action change)
        {
            if (IsFull) throw new IOException("No space left on device");
            change();
        }
    }
}
