/*
 * Runs one whole game, from claiming the data folder to the exit code. Play wraps Run with the
 * lock, the log and the report of a crash; Run opens the window and the sound, starts App and
 * loops until it stops. Signals only set a flag, which the loop reads once a frame.
 */
using System.Runtime.InteropServices;
using PearlLane.Content;
using PearlLane.Content.DevTools;
using PearlLane.Desktop;
using PearlLane.Platform.Saving;

namespace PearlLane.Launching;

/// <summary>Plays the game in a window, from the first frame to the last.</summary>
public static class Launcher
{
    /// <summary>
    /// Written on the signal handler's thread and read by the loop, hence volatile.
    /// </summary>
    private static volatile bool wasSignalled;

    public static int Play(LaunchOptions options)
    {
        var dataFolder = DataFolder.For(options);
        // Claimed before the log is opened, so a second copy is refused without touching the first
        // one's log, and held until the log is closed.
        using var claim = DataFolder.Claim(dataFolder);
        var logFolder = LogFile.Open(dataFolder, options.IsDeveloper);
        Log.Information("Pearl Lane {Version} starts with {Options}", typeof(Launcher).Assembly.GetName().Version, options);
        // A LaunchException passes through to CommandLine.Invoke, which prints it, but the log is
        // still flushed on the way.
        try
        {
            Run(options, dataFolder);
            return 0;
        }
        catch (Exception crash) when (crash is not LaunchException)
        {
            Log.Fatal(crash, "The game crashed");
            Console.Error.WriteLine($"Pearl Lane crashed: {crash.Message} The log is in {logFolder}");
            return 1;
        }
        finally
        {
            Log.CloseAndFlush();
        }
    }

    private static void Run(LaunchOptions options, string dataFolder)
    {
        // Switches and fonts are checked first, so a refusal comes before any window appears.
        var switches = options.IsDeveloper ? ReadSwitches(options.SwitchFile) : null;
        if (!Fonts.AreInstalled)
        {
            throw new LaunchException("Pearl Lane found no font to write with: install Quicksand and Noto Sans "
                + "(Debian's fonts-quicksand and fonts-noto-core), or any other font.");
        }
        Log.Information("Lettering in {Family}", Fonts.Typeface.FamilyName);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInGoodOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInGoodOrder);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, QuitInGoodOrder);
        using var window = GameWindow.Open(cacheFolder: Path.Combine(dataFolder, "cache"));
        // Disposed in reverse order, so the sound stops before the window's Dispose shuts down
        // SDL.
        using var sound = new SoundDevice();

        var device = Machine.Describe() with { IsPhone = options.IsPhone, IsPlaytest = options.IsPlaytest };
        var setup = GameSetup.Create() with { Device = device };
        if (switches is not null) setup = setup.AsDeveloperRun(switches);
        App.Start(setup with
        {
            FirstScene = options.Scene ?? setup.FirstScene,
            SaveFiles = new DiskSaveFiles(dataFolder),
            Seed = Random.Shared.Next(),
            Display = window.Display,
            Mixer = sound.Mixer,
        });

        // Made after App.Start, so the time spent starting does not count towards the first frame.
        var pacer = new FramePacer();
        while (App.IsRunning)
        {
            window.PumpEvents();
            if (wasSignalled) App.Quit();
            App.Step(pacer.NextFrame(window.FrameLimit));
            // The step may have ended the game, and then there is nothing left to draw.
            if (!App.IsRunning) break;

            window.FollowWishes();
            window.Draw();
            window.Present();
        }
    }

    private static Switches ReadSwitches(string? file)
    {
        try
        {
            // A bare --dev is read as an empty set of switches.
            return Switches.Parse(file is null ? "{}" : File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is FormatException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot use the switches in {file}: {fault.Message}");
        }
    }

    private static void QuitInGoodOrder(PosixSignalContext signal)
    {
        // Cancelling the default action keeps the process alive, so the loop can end and
        // everything is disposed.
        signal.Cancel = true;
        wasSignalled = true;
    }
}
