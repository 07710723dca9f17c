/*
 * Drives a save store over disk, memory and failing files, and checks which state survives faults,
 * damage and repeated writes. A state is one number stored under two keys in a single commit, so a
 * half-applied state shows as a mismatch when State reads it. Most tests start from
 * FolderAtStateTwo, where the save holds 2 and its backup 1. What reached the files is checked by
 * opening a fresh store on the folder, while the store under test shows what is in memory.
 */
using System.Text;
using System.Text.Json;
using PearlLane.Game;
using PearlLane.Game.Core.Saving;
using PearlLane.Platform.Saving;

namespace PearlLane.Tests.Saving;

public sealed class SaveStoreTests
{
    [Fact]
    public void Values_come_back_from_the_disk_and_a_wrong_type_reads_as_absent()
    {
        var folder = Directory.CreateTempSubdirectory();
        // The subfolder does not exist, so the store's first write has to make it.
        var files = new DiskSaveFiles(Path.Combine(folder.FullName, "not made yet"));
        var jug = new InteractiveItemData("a", ItemType.Milk_Jug, new Vector3(1, 2.1f, 3), Rotations.Euler(10, 20, 30), 7, ItemType.None);
        var store = new SaveStore(files);
        store.Set("Items", new List<InteractiveItemData> { jug });
        store.Set("Licences", new Dictionary<LicenseType, bool> { [LicenseType.License_B] = true });
        store.Set("Day", "three");

        store = new SaveStore(files);
        Assert.Equal([jug], store.Get<List<InteractiveItemData>>("Items", []));
        Assert.True(store.Get<Dictionary<LicenseType, bool>>("Licences", [])[LicenseType.License_B]);
        // The stored text cannot be read as a number, so the fallback of 1 comes back instead of
        // an exception.
        Assert.Equal(1, store.Get("Day", 1));

        store.Delete();
        Assert.Empty(folder.EnumerateFiles("*", SearchOption.AllDirectories));
        folder.Delete(recursive: true);
    }

    /// <summary>
    /// After a delete the keys are gone and State reads its fallback, hence a new state of 0.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_failure_at_any_step_leaves_the_old_state_or_the_new_one_and_is_reported(bool deletes, int newState)
    {
        // Each turn lets one more file change succeed, starting from none, until a turn runs
        // through without a failure. Every step of the operation thus gets its turn to fail.
        for (var (steps, hasFailed) = (0, true); hasFailed; steps++)
        {
            var folder = FolderAtStateTwo();
            var failing = new FailingSaveFiles(folder, steps);
            var store = new SaveStore(failing);

            if (deletes) store.Delete();
            else Save(store, newState);

            hasFailed = failing.HasFailed;
            Assert.Equal(hasFailed ? SaveTrouble.NotWritten : SaveTrouble.None, store.TakeTrouble());
            // Memory holds the new state even when the files refused it, while a fresh store on
            // the folder still finds the old one.
            Assert.Equal(newState, State(store));
            Assert.Equal(hasFailed ? 2 : newState, State(new SaveStore(folder)));
        }
    }

    [Fact]
    public void A_write_that_fails_on_a_full_disk_leaves_no_draft_behind()
    {
        for (var (steps, hasFailed) = (0, true); hasFailed; steps++)
        {
            var folder = FolderAtStateTwo();
            // Deleting still works on a full disk, so the store is able to clear away the draft it
            // tore.
            var full = new FailingSaveFiles(folder, steps) { IsFull = true };
            var store = new SaveStore(full);
            Save(store, 3);

            hasFailed = full.HasFailed;
            Assert.Equal((hasFailed, false), (store.IsUnwritten, folder.Exists("save.json.tmp")));
            Assert.Equal(hasFailed ? 2 : 3, State(new SaveStore(folder)));
        }
    }

    [Fact]
    public void Saving_the_same_state_again_writes_nothing_so_the_backup_stays_the_state_before()
    {
        var folder = FolderAtStateTwo();
        var store = new SaveStore(folder);
        Save(store, 3);
        var (save, backup) = (folder.Read("save.json"), folder.Read("save.backup.json"));

        // Were this written, the save holding 3 would become the backup and state 2 would be lost.
        Save(store, 3);
        store.Set("Day", 3);
        Assert.Equal((save, backup), (folder.Read("save.json"), folder.Read("save.backup.json")));
        Assert.Equal(2, BackupState(folder));
    }

    [Fact]
    public void What_a_failed_write_left_in_memory_is_written_again_once_there_is_room()
    {
        var folder = FolderAtStateTwo();
        var files = new FailingSaveFiles(folder, 0) { IsFull = true };
        var store = new SaveStore(files);
        Save(store, 3);
        // No change is allowed yet, so the retry fails too and the state stays in memory.
        Assert.False(store.WriteAgain());

        files.ChangesLeft = int.MaxValue;
        Assert.True(store.WriteAgain());
        // The retry also keeps the backup in order, as 2 was the last state that reached the disk
        // before 3.
        Assert.Equal((false, 3, 2), (store.IsUnwritten, State(new SaveStore(folder)), BackupState(folder)));
    }

    /// <summary>
    /// The same torn text comes twice. In the last case the files refuse all changes while the
    /// store opens, so the damaged save can only be set aside later.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("null", true)]
    [InlineData("[1, 2]", true)]
    [InlineData("{ \"Day\": 2, \"Ord", true)]
    [InlineData("{ \"Day\": 2, \"Ord", false)]
    public void A_damaged_save_is_kept_and_its_backup_used(string damage, bool canMoveAtFirst)
    {
        var folder = FolderAtStateTwo();
        folder.Write("save.json", Encoding.UTF8.GetBytes(damage));
        // The first name for a damaged save is taken, so the next one must go to number 2 and
        // leave this alone.
        folder.Write("save.damaged-1.json", [1]);
        var files = new FailingSaveFiles(folder, canMoveAtFirst ? int.MaxValue : 0);

        var store = new SaveStore(files);
        // The backup holds 1, the state before the save that was damaged.
        Assert.Equal((1, SaveTrouble.BackupUsed), (State(store), store.TakeTrouble()));

        files.ChangesLeft = int.MaxValue;
        Save(store, 3);
        // A second save replaces the backup as well, and the damaged text must outlast that too.
        Save(store, 4);
        Assert.Equal(4, State(new SaveStore(folder)));
        Assert.Equal([1], folder.Read("save.damaged-1.json"));
        Assert.Equal(damage, Encoding.UTF8.GetString(folder.Read("save.damaged-2.json")));
    }

    /// <summary>A new game must not greet the player with the news that a save was loaded from its backup.</summary>
    [Fact]
    public void Deleting_a_damaged_save_also_drops_the_news_of_it()
    {
        var folder = FolderAtStateTwo();
        folder.Write("save.json", Encoding.UTF8.GetBytes("{ \"Day\": 2, \"Ord"));
        var store = new SaveStore(folder);

        store.Delete();
        Assert.Equal((SaveTrouble.None, 0), (store.TakeTrouble(), State(new SaveStore(folder))));
        Assert.True(folder.Exists("save.damaged-1.json"));
    }

    [Fact]
    public void A_commit_that_throws_sets_nothing()
    {
        var folder = FolderAtStateTwo();
        var store = new SaveStore(folder);

        Assert.Throws<InvalidOperationException>(() => store.Commit(() =>
        {
            Save(store, 3);
            throw new InvalidOperationException();
        }));
        // Setting another key writes the store out again, which would carry a leftover 3 to the
        // folder if the failed commit had left one in memory.
        store.Set("Other", true);

        Assert.Equal(2, State(new SaveStore(folder)));
    }

    private static MemorySaveFiles FolderAtStateTwo()
    {
        var folder = new MemorySaveFiles();
        var store = new SaveStore(folder);
        Save(store, 1);
        Save(store, 2);
        return folder;
    }

    /// <summary>
    /// Save is itself a commit, so calling it inside another one nests them, and the inner one must
    /// not take effect if the outer one throws.
    /// </summary>
    private static void Save(SaveStore store, int state) => store.Commit(() =>
    {
        store.Set("Day", state);
        store.Set("Orders", state);
    });

    /// <summary>
    /// The backup is read directly, since a store opened on the folder would give the state of the
    /// intact save.
    /// </summary>
    private static int BackupState(ISaveFiles folder) =>
        JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(folder.Read("save.backup.json"))!["Day"].GetInt32();

    private static int State(SaveStore store)
    {
        Assert.Equal(store.Get("Day", 0), store.Get("Orders", 0));
        return store.Get("Day", 0);
    }
}
