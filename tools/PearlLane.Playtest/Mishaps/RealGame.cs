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
        foreach (var file in logs.GetFiles()) file.Delete();

        var program = Path.Combine(AppContext.BaseDirectory, "PearlLane.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--scene", "Game"]);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        process = Process.Start(start)!;
        if (SpinWait.SpinUntil(() => process.HasExited || Log.Contains(" begins"), Patience) && !process.HasExited) return;

        Dispose();
        throw new PlaytestException($"The game did not start its day:\n{Log}");
    }

    public bool HasExited => process.HasExited;

    public string Log => string.Concat(logs.GetFiles().Select(file =>
    {
        using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }));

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

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }
}
