/*
 * Runs the built game as a child process on a given data folder and judges it from outside. The
 * constructor returns only when the log shows that the day has begun; after that a caller asks it
 * to quit or kills it, and reads the log for errors. Disposal kills whatever still runs.
 */
using System.Diagnostics;

namespace PearlLane.Playtest.Mishaps;

/// <summary>The real program in a process of its own, opened on the game scene and known only by its log and its files.</summary>
internal sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly Process process;
    private readonly DirectoryInfo logs;

    /// <summary>Returns once the day has been loaded.</summary>
    public RealGame(string dataFolder)
    {
        logs = Directory.CreateDirectory(Path.Combine(dataFolder, "logs"));
        // Old logs must go first, or the wait below could find " begins" from an earlier run.
        foreach (var file in logs.GetFiles()) file.Delete();

        process = Process.Start(StartOn(dataFolder))!;
        // The wait also ends when the process exits, so success needs the second look at
        // HasExited.
        if (SpinWait.SpinUntil(() => process.HasExited || Log.Contains(" begins"), Patience) && !process.HasExited) return;

        // A constructor that throws gives its caller nothing to dispose of, so the process is
        // ended here.
        Dispose();
        throw new PlaytestException($"The game did not start its day:\n{Log}");
    }

    public bool HasExited => process.HasExited;

    /// <summary>Starts another copy on the folder and waits for it to end, as one beside a running game must.</summary>
    public static (int ExitCode, string Complaint) StartBeside(string dataFolder)
    {
        var start = StartOn(dataFolder);
        start.RedirectStandardError = true;
        using var process = Process.Start(start)!;
        // Reading starts before the wait, so that a full error pipe cannot block the child and
        // hold up its exit.
        var complaint = process.StandardError.ReadToEndAsync();
        if (process.WaitForExit(Patience)) return (process.ExitCode, complaint.Result.Trim());

        process.Kill();
        throw new PlaytestException("A second copy of the game played on a folder in use.");
    }

    public string Log => string.Concat(logs.GetFiles().Select(file =>
    {
        // The running game may still have the log open for writing, so the reader has to share it.
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }));

    /// <summary>
    /// TERM is a request the program can answer by shutting down in order, which Process.Kill does
    /// not allow.
    /// </summary>
    public void AskToQuit() => Process.Start("sh", ["-c", $"kill -TERM {process.Id}"]).Dispose();

    public void QuitInGoodOrder()
    {
        AskToQuit();
        if (!process.WaitForExit(Patience) || process.ExitCode != 0) throw new PlaytestException($"The game did not quit cleanly:\n{Log}");
        ThrowOnErrors();
    }

    public void Kill()
    {
        process.Kill();
        process.WaitForExit();
    }

    public void ThrowOnErrors()
    {
        if (Log.Contains("[ERR]") || Log.Contains("[FTL]")) throw new PlaytestException($"The game logged an error:\n{Log}");
    }

    private static ProcessStartInfo StartOn(string dataFolder)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "PearlLane.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--scene", "Game"]);
        // SDL's dummy driver lets the game run without a sound device.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return start;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
