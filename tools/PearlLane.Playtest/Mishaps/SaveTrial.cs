using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.Json;
using PearlLane.Platform.Saving;
using PearlLane.Playtest.Scripts;

namespace PearlLane.Playtest.Mishaps;

/// <summary>Does to the save of a second morning what bad luck does.</summary>
internal sealed class SaveTrial
{
    /// <summary>About as long as a write takes, from the first sight of its draft to its last rename.</summary>
    private const float LatestKillMilliseconds = 4;

    private readonly string folder;
    private readonly byte[] morning;
    private readonly Dice dice = new(seed: 1);

    public SaveTrial(string folder)
    {
        this.folder = folder;
        using var play = new Playtester(setup => setup with { SaveFiles = new DiskSaveFiles(folder) });
        play.PlayDay();
        play.GoHome();
        morning = File.ReadAllBytes(SavePath);
    }

    private string SavePath => Path.Combine(folder, "save.json");

    public void StartOnDamagedSaves()
    {
        var values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(morning)!;
        Try("truncated", morning[..(morning.Length / 2)], "Could not read save.json", isSetAside: true);
        Try("garbled", [.. morning.Select((octet, i) => i % 7 == 3 ? (byte)dice.Range(0, 256) : octet)],
            "Could not read", isSetAside: true);
        Try("wrongly typed", JsonSerializer.SerializeToUtf8Bytes(values.ToDictionary(entry => entry.Key, _ => "tea")), "is not a", false);

        void Try(string damage, byte[] save, string complaint, bool isSetAside)
        {
            Lay(save);
            using var game = new RealGame(folder);
            game.QuitInGoodOrder();
            Demand(game.Log.Contains(complaint), $"Nothing was said of a {damage} save.");
            Demand(!isSetAside || Directory.GetFiles(folder, "save.damaged-*").Any(kept => File.ReadAllBytes(kept).SequenceEqual(save)),
                $"The {damage} save was not kept.");
            Console.WriteLine($"A {damage} save: said so, and played");
        }
    }

    /// <summary>A second copy on the same folder would overwrite the first one's save when it quit.</summary>
    public void StartTwice()
    {
        Lay(morning);
        using (var game = new RealGame(folder))
        {
            var before = Describe();
            var (exitCode, complaint) = RealGame.StartBeside(folder);
            Demand(exitCode != 0 && complaint.Split('\n').Length == 1, $"A second copy did not refuse in one line:\n{complaint}");
            Demand(Describe() == before, "A second copy wrote to the folder of the first.");
            Demand(game.Log.Split(" starts with ").Length == 2, $"A second copy wrote to the first one's log:\n{game.Log}");
            game.Kill();
        }

        // The killed copy's lock must not keep the next one out.
        using (var game = new RealGame(folder)) game.QuitInGoodOrder();
        Console.WriteLine("A second copy on a folder in use: refused, and wrote nothing; the next start after a kill played");

        // The first copy's log grows as it plays, and its lock cannot be read, so only their names count.
        string Describe() => string.Join('\n', Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories).Order().Select(file =>
            Path.GetDirectoryName(file) == Path.Combine(folder, "logs") || file.EndsWith(".lock", StringComparison.Ordinal)
                ? file
                : $"{file} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)))}"));
    }

    /// <summary>
    /// A disk too small for the baked light, and then full when the game saves on quitting: the game plays and quits all the same, the
    /// old save stays whole and nothing half-written is left on the disk. It needs a small disk of its own, which only root can mount.
    /// </summary>
    public void QuitOnAFullDisk()
    {
        var disk = Directory.CreateTempSubdirectory("pearl-lane-full-").FullName;
        if (!Run("mount", "-t", "tmpfs", "-o", "size=1m", "tmpfs", disk))
        {
            Directory.Delete(disk);
            Console.WriteLine("A full disk: left out, since no small disk can be mounted here");
            return;
        }

        try
        {
            var save = Path.Combine(disk, "save.json");
            File.WriteAllBytes(save, morning);
            using (var game = new RealGame(disk))
            {
                FillUp(Path.Combine(disk, "filler"));
                game.QuitInGoodOrder();
            }

            Demand(File.ReadAllBytes(save).SequenceEqual(morning), "A save that failed on a full disk did not leave the old one whole.");
            var strays = Directory.GetFiles(disk, "*.tmp", SearchOption.AllDirectories)
                .Concat(Directory.GetFiles(disk, "*-*.light", SearchOption.AllDirectories));
            Demand(!strays.Any(), $"A full disk was left with half-written files: {string.Join(", ", strays)}");
            Console.WriteLine("A full disk: played and quit, kept the old save whole and left nothing half-written");
        }
        finally
        {
            Run("umount", disk);
            Directory.Delete(disk, recursive: true);
        }

        static void FillUp(string filler)
        {
            try
            {
                using var file = File.Create(filler);
                while (true) file.Write(new byte[4096]);
            }
            catch (IOException)
            {
                // Full.
            }
        }

        static bool Run(string command, params string[] arguments)
        {
            var start = new ProcessStartInfo(command, arguments) { RedirectStandardError = true };
            using var process = Process.Start(start)!;
            process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0;
        }
    }

    public void KillWhileSaving(int times)
    {
        Lay(morning);
        var before = ReadState();
        using (var game = new RealGame(folder)) game.QuitInGoodOrder();
        var after = ReadState();

        var (keptOld, cutShort) = (0, 0);
        for (var i = 0; i < times; i++)
        {
            Lay(morning);
            using var game = new RealGame(folder);
            game.AskToQuit();
            while (!File.Exists($"{SavePath}.tmp") && !game.HasExited) Thread.Yield();
            var (since, delay) = (Stopwatch.GetTimestamp(), dice.Range(0f, LatestKillMilliseconds));
            while (Stopwatch.GetElapsedTime(since).TotalMilliseconds < delay) Thread.Yield();
            game.Kill();
            game.ThrowOnErrors();

            if (File.Exists($"{SavePath}.tmp")) cutShort++;
            var state = ReadState();
            Demand(state == before || state == after, $"Kill {i + 1} left neither the old state nor the new:\n{state}");
            if (state == before) keptOld++;
        }
        Console.WriteLine($"{times} kills, {cutShort} of them inside a write: {keptOld} left the old state and {times - keptOld} the new");
    }

    private static void Demand(bool isSo, string otherwise)
    {
        if (!isSo) throw new PlaytestException(otherwise);
    }

    private void Lay(byte[] save)
    {
        foreach (var file in Directory.GetFiles(folder, "save*")) File.Delete(file);
        File.WriteAllBytes(SavePath, save);
        File.WriteAllBytes(Path.Combine(folder, "save.backup.json"), morning);
    }

    /// <summary>Starts the game on what is there, and describes the save by what does not vary from run to run.</summary>
    private string ReadState()
    {
        var store = new SaveStore(new DiskSaveFiles(folder));
        var state = $"{store.TakeTrouble()} {store.Get("CurrentDay", 0)} {store.Get("CurrentMoney", 0f)} "
            + string.Join(' ', store.Keys.Order());
        using var play = new Playtester(setup => setup with { SaveFiles = new DiskSaveFiles(folder) });
        play.WaitForOrder();
        return state;
    }
}
