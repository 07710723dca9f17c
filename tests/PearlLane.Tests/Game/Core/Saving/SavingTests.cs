/*
 * Plays the game over save files held in memory and checks what is left in them when a save is cut
 * short, refused or skipped. A test usually seeds a folder with JSON, opens a Playtester on it,
 * drives the day by clicks or direct calls, and then reads the folder through a new SaveStore, so
 * that the files are judged and not the running game's memory. The game's state is reached through
 * statics such as App and the managers' instances, so the values read belong to whichever game was
 * started last.
 */
using System.Text;
using PearlLane.Game;
using PearlLane.Game.Core;
using PearlLane.Game.Customers.Orders;
using PearlLane.Platform.Input;
using PearlLane.Platform.Saving;
using PearlLane.Playtest.Scripts;
using PearlLane.Tests.Saving;

namespace PearlLane.Tests.Game.Core.Saving;

public sealed class SavingTests
{
    /// <summary>
    /// Holds no money and no spending, so those start from the game's defaults and read as the
    /// fallback in the stored file. Tests below rely on that gap to tell an untouched save from a
    /// rewritten one.
    /// </summary>
    private const string LateOnDayThree = """{ "CurrentDay": 3, "CurrentIndexOrders": 8, "CurrentMoneyEarned_ForTheDay": 40 }""";

    /// <summary>
    /// Looked up anew at each use, because a relaunch within a test may put another manager in its
    /// place.
    /// </summary>
    private static PlayerDataManager Data => PlayerDataManager.instance;

    [Fact]
    public void A_kill_at_any_step_of_the_evenings_save_leaves_today_or_tomorrow_whole()
    {
        // Allows 0 changes to the files, then 1, then 2, until a run completes with no failure.
        // hasFailed starts as true only to let the first run begin; the last run is the one that
        // proves the finished save.
        for (var (steps, hasFailed) = (0, true); hasFailed; steps++)
        {
            // A new folder for each run, or the changes of a shorter run would be the starting
            // point of the next.
            var folder = FolderWith(LateOnDayThree);
            var files = new FailingSaveFiles(folder, steps);
            using var play = Open(files);

            EndTheDay(play);
            hasFailed = files.HasFailed;
            // A mixture such as day 4 with 8 orders fails either way: a broken save must still
            // read as day 3 in full, and a finished one as day 4 with both counts back at zero.
            Assert.Equal(hasFailed ? (3, 8, 40) : (4, 0, 0), Stored(folder));
        }
    }

    [Fact]
    public void A_kill_after_a_restart_and_before_the_next_whole_save_comes_back_to_the_mornings_state()
    {
        var folder = FolderWith("""
            { "CurrentDay": 3, "CurrentMoney": 100, "CurrentMoney_StartOfDay": 70, "CurrentIndexOrders": 5,
              "CurrentMoneyEarned_ForTheDay": 30 }
            """);
        using var play = Open(folder);
        play.Press(Key.Escape);
        play.Click("Restart day");
        play.Click("Yes");

        // Relaunching without Quit stands for the kill, so the restart has to be recoverable from
        // what the files held by then.
        play.Relaunch();
        play.UntilOpen();
        // The money is the 70 of the start of the day and not the 100 at the time of the save, and
        // the 5 orders are back to 0.
        Assert.Equal((3, 70, 0), (GlobalVariablesManager.CurrentDayNumber, Data.CurrentMoney, OrdersManager.instance.CurrentIndexOrders));

        // 70 less 20 is 50. Were the restart still pending after this whole save, the relaunch
        // would bring back 70 instead.
        Data.RemoveMoney(20);
        Data.SaveAllData(isEndOfDay: false);
        play.Relaunch();
        play.UntilOpen();
        Assert.Equal((50, false), (Data.CurrentMoney, GlobalVariablesManager.isRestartingDayFromPause));
    }

    [Fact]
    public void Quitting_outside_a_day_in_play_saves_nothing()
    {
        var folder = FolderWith(LateOnDayThree);
        // Built directly and not with Open, which would wait for the shop to open and so put a day
        // in play.
        using var play = new Playtester(setup => setup with { SaveFiles = folder });
        play.Quit();
        Assert.Equal((3, 8, 40), Stored(folder));

        play.Relaunch();
        play.UntilOpen();
        EndTheDay(play);
        // The day has turned but the next is not yet in play, so this ordinary save must leave the
        // evening's save as it was.
        Data.SaveAllData(isEndOfDay: false);
        Assert.Equal((4, 0, 0), Stored(folder));
    }

    [Theory]
    [InlineData(true, 70)]
    [InlineData(false, 0)]
    public void A_phone_saves_on_going_to_the_background(bool isPhone, float stored)
    {
        using var play = Open(FolderWith(LateOnDayThree), new Device { IsPhone = isPhone });
        Data.RemoveMoney(10);
        App.SetInBackground(true);
        // The seed has no money, so the game starts at 80 and 10 less is 70. The 0 is the fallback
        // given to Get, and shows that a desktop stored nothing.
        Assert.Equal(stored, App.Saves.Get("CurrentMoney", 0f));
    }

    [Fact]
    public void Values_that_cannot_be_right_read_as_their_defaults_and_are_logged()
    {
        using var play = Open(FolderWith("""
            { "CurrentDay": 0, "CurrentShopLevel": -2, "CurrentMoney": "NaN", "CurrentShopExp": 1e99, "CurrentIndexOrders": -1,
              "CurrentMoneySpent_ForTheDay": "lots", "List_Unique_Menu_Served": [10, 15, 30] }
            """));

        Assert.Equal((1, 1, 80), (GlobalVariablesManager.CurrentDayNumber, Data.CurrentShopLevel, Data.CurrentMoney));
        Assert.Equal((0, 0, 0), (Data.CurrentShopExp, OrdersManager.instance.CurrentIndexOrders, Data.CurrentMoneySpent_ForTheDay));
        // Three entries go in and two come out: a bad entry costs only itself, not the whole list.
        Assert.Equal([MenuType.Classic_Milk_Tea, MenuType.Matcha_Milk_Tea], OrdersManager.instance.List_Unique_Menu_Served_For_Achievement);
        // Covers every key in the store, so a key with a good value added to this seed would fail
        // here unless it too were logged.
        Assert.All(App.Saves.Keys, key => Assert.True(play.Log.Has($"\"{key}\""), key));
    }

    [Fact]
    public void The_player_hears_of_a_damaged_save_and_of_a_full_disk_and_plays_on()
    {
        // The main save breaks off in the middle of a name, which leaves the backup as the one
        // readable save.
        var folder = FolderWith("{ \"Curr");
        folder.Write("save.backup.json", Encoding.UTF8.GetBytes(LateOnDayThree));
        using var play = Open(new FailingSaveFiles(folder, changesLeft: 1));
        play.UntilShown(App.Localization.Translate("Warning_SAVE_BACKUP_USED"));

        GameManager.instance.Debug_EndOfTheDay();
        play.Click("OK");
        play.UntilShown(App.Localization.Translate("Warning_SAVE_FAILED_QUESTION"));
        play.Click("No");
        play.UntilLoaded();
        Assert.Equal(4, GlobalVariablesManager.CurrentDayNumber);

        play.UntilOpen();
        // A failed save in the middle of a day gives a notice of its own, not the question asked
        // in the evening.
        Data.SaveAllData(isEndOfDay: false);
        play.UntilShown(App.Localization.Translate("Warning_SAVE_NOT_WRITTEN"));
    }

    /// <summary>
    /// Public because a public test method takes it as a parameter, which would not compile with a
    /// less accessible type.
    /// </summary>
    public enum WayOut
    {
        ToDesktop,
        ToMenu,
        EndOfDay,
    }

    [Theory]
    [InlineData(WayOut.ToDesktop, true)]
    [InlineData(WayOut.ToDesktop, false)]
    [InlineData(WayOut.ToMenu, true)]
    [InlineData(WayOut.ToMenu, false)]
    [InlineData(WayOut.EndOfDay, true)]
    [InlineData(WayOut.EndOfDay, false)]
    public void A_full_disk_on_the_way_out_is_told_before_the_day_goes_and_the_old_save_stays_whole(WayOut way, bool makesRoom)
    {
        var folder = FolderWith(LateOnDayThree);
        var disk = new FailingSaveFiles(folder, changesLeft: 0) { IsFull = true };
        using var play = Open(disk);
        // Kept to compare by identity later: the same root means that the day's scene was not
        // unloaded while the question stood.
        var day = App.Scenes.Root;
        Data.RemoveMoney(10);

        if (way == WayOut.EndOfDay)
        {
            GameManager.instance.Debug_EndOfTheDay();
            play.Click("OK");
        }
        else
        {
            play.Pause();
            play.Click(way == WayOut.ToDesktop ? "Quit to desktop" : "Quit to menu");
        }

        // Asked again for as long as the disk stays full, with the day still there and the old save untouched.
        var question = App.Localization.Translate("Warning_SAVE_FAILED_QUESTION");
        play.UntilShown(question);
        play.Click("Yes");
        play.Seconds(2);
        Assert.Equal((true, true, day), (App.IsRunning, play.Texts().Contains(question), App.Scenes.Root));
        // The seed has no spending, so -1 means that the 10 spent never reached the file. No
        // half-made temporary file may stay behind either.
        Assert.Equal(((3, -1f), false), (StoredSpending(folder), folder.Exists("save.json.tmp")));

        if (makesRoom) disk.ChangesLeft = int.MaxValue;
        play.Click(makesRoom ? "Yes" : "No");
        if (way == WayOut.ToDesktop) play.Until("the game has closed", () => !App.IsRunning, patience: 3);
        else play.UntilLoaded();

        // The evening's save starts day 4 with its spending at 0, while the other ways out keep
        // day 3 with the 10 spent.
        var saved = way == WayOut.EndOfDay ? (4, 0f) : (3, 10f);
        Assert.Equal(makesRoom ? saved : (3, -1f), StoredSpending(folder));
    }

    [Fact]
    public void A_window_closed_while_the_evenings_save_is_in_question_tries_it_once_more()
    {
        var folder = FolderWith(LateOnDayThree);
        var disk = new FailingSaveFiles(folder, changesLeft: 0) { IsFull = true };
        using var play = Open(disk);
        GameManager.instance.Debug_EndOfTheDay();
        play.Click("OK");
        play.UntilShown(App.Localization.Translate("Warning_SAVE_FAILED_QUESTION"));

        // Room appears while the question is still unanswered, so only the save tried on quitting
        // can bring day 4 into the file.
        disk.ChangesLeft = int.MaxValue;
        play.Quit();
        Assert.Equal((4, 0, 0), Stored(folder));
    }

    [Fact]
    public void Quitting_to_the_desktop_writes_once_so_the_backup_is_the_save_from_before()
    {
        var folder = FolderWith(LateOnDayThree);
        using var play = Open(folder);
        Data.RemoveMoney(10);
        Data.SaveAllData(isEndOfDay: false);
        Data.RemoveMoney(5);
        // Taken with 10 spent, while 15 is spent in memory. A second write on the way out would
        // move the save with 15 into the backup and break the comparison.
        var before = folder.Read("save.json");

        play.Pause();
        play.Click("Quit to desktop");
        play.Until("the game has closed", () => !App.IsRunning, patience: 3);
        Assert.Equal(before, folder.Read("save.backup.json"));
        Assert.Equal((3, 15f), StoredSpending(folder));
    }

    private static MemorySaveFiles FolderWith(string save)
    {
        var folder = new MemorySaveFiles();
        folder.Write("save.json", Encoding.UTF8.GetBytes(save));
        return folder;
    }

    private static Playtester Open(ISaveFiles files, Device? device = null)
    {
        var play = new Playtester(setup => setup with { SaveFiles = files, Device = device ?? setup.Device });
        play.UntilOpen();
        return play;
    }

    /// <summary>Stops in the frame of the save, before the loading overlay is up.</summary>
    private static void EndTheDay(Playtester play)
    {
        GameManager.instance.StartRoutine(GameManager.instance.EndOfDay());
        // Waits for day 4 by number, so the save must start on day 3.
        play.Until("the day has turned", () => GlobalVariablesManager.CurrentDayNumber == 4);
    }

    private static (int Day, float Spent) StoredSpending(ISaveFiles folder)
    {
        var save = new SaveStore(folder);
        return (save.Get("CurrentDay", -1), save.Get("CurrentMoneySpent_ForTheDay", -1f));
    }

    private static (int Day, int Orders, float Earned) Stored(ISaveFiles folder)
    {
        // Falls back to -1, which no seed here holds, so that a missing value is not mistaken for
        // a stored 0.
        var save = new SaveStore(folder);
        return (save.Get("CurrentDay", -1), save.Get("CurrentIndexOrders", -1), save.Get("CurrentMoneyEarned_ForTheDay", -1f));
    }
}
