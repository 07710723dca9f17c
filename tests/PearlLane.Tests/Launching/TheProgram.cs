using System.Diagnostics;

namespace PearlLane.Tests.Launching;

/// <summary>The real program in a process of its own, with no display to open its window on, so that it stops after its start.</summary>
public static class TheProgram
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static (int ExitCode, string Complaint) Start(string dataFolder, IReadOnlyDictionary<string, string>? environment = null)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "PearlLane.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder]) { RedirectStandardError = true };
        foreach (var name in (string[])["DISPLAY", "WAYLAND_DISPLAY"]) start.Environment.Remove(name);
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        foreach (var (name, value) in environment ?? new Dictionary<string, string>()) start.Environment[name] = value;

        using var process = Process.Start(start)!;
        var complaint = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            Assert.Fail("The program did not stop by itself.");
        }
        return (process.ExitCode, complaint.Result.Trim());
    }
}
