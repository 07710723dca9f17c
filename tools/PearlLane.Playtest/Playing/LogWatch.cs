/*
 * Replaces Serilog's global logger with a sink that keeps each rendered line and sets aside those
 * at Error level or above that contain no expected fragment. The playtester installs it before
 * starting the application and calls ThrowOnErrors after each stepped frame and on disposal.
 */
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace PearlLane.Playtest.Playing;

/// <summary>Takes the log's place, and holds any error that was not expected against the game.</summary>
public sealed class LogWatch : ILogEventSink
{
    private readonly List<string> lines = [];
    private readonly List<string> expected = [];
    private readonly List<string> errors = [];

    public IReadOnlyList<string> Lines => lines;

    public static LogWatch Install()
    {
        var watch = new LogWatch();
        Log.Logger = new LoggerConfiguration().WriteTo.Sink(watch).CreateLogger();
        return watch;
    }

    /// <summary>Errors that contain <paramref name="fragment"/> are no failure from now on.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public bool Has(string fragment) => lines.Exists(line => line.Contains(fragment));

    public void Emit(LogEvent logEvent)
    {
        var line = $"{logEvent.RenderMessage()} {logEvent.Exception}".TrimEnd();
        lock (lines)
        {
            lines.Add(line);
            // Fragments are compared as the event arrives, so Expect has to come before the error
            // it excuses.
            if (logEvent.Level >= LogEventLevel.Error && !expected.Exists(line.Contains)) errors.Add(line);
        }
    }

    public void ThrowOnErrors()
    {
        if (errors.Count == 0) return;
        var report = string.Join('\n', errors.Distinct());
        // Emptied before throwing, so that a later call, such as the one in Dispose, does not
        // report the same errors again.
        errors.Clear();
        throw new GameFaultException($"The game logged an error:\n{report}");
    }
}
