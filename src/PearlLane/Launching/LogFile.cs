using Serilog;
using Serilog.Events;

namespace PearlLane.Launching;

public static class LogFile
{
    private const int DaysKept = 7;
    private const int LargestFile = 16 << 20;

    /// <summary>Starts logging, and returns the folder. One that cannot be written loses the log but not the game.</summary>
    public static string Open(string dataFolder, bool keepsDeveloperLines = false)
    {
        var folder = Path.Combine(dataFolder, "logs");
        Log.Logger = new LoggerConfiguration()
            .MinimumLevel.Is(keepsDeveloperLines ? LogEventLevel.Debug : LogEventLevel.Information)
            .WriteTo.File(
                Path.Combine(folder, "pearl-lane-.log"),
                rollingInterval: RollingInterval.Day,
                retainedFileCountLimit: DaysKept,
                fileSizeLimitBytes: LargestFile,
                rollOnFileSizeLimit: true)
            .CreateLogger();
        return folder;
    }
}
