namespace PearlLane.Launching;

/// <summary>Where the save and the logs live.</summary>
public static class DataFolder
{
    private const string LockName = "in-use.lock";

    /// <summary>How the system says that another process holds the lock: Windows' sharing violation, and elsewhere the would-block of
    /// Linux or of the BSDs.</summary>
    private static readonly int HeldElsewhere = OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsLinux() ? 11 : 35;

    /// <summary>A developer's run keeps a save of its own, since some of its switches delete the save.</summary>
    public static string For(LaunchOptions options) =>
        Path.GetFullPath(options.DataFolder ?? Path.Combine(PerUser, "PearlLane", options.IsDeveloper ? "dev" : ""));

    /// <summary>
    /// Keeps a second copy of the game off the folder until the returned lock is let go, so that two copies never overwrite each
    /// other's save. The lock is the system's, on an open file, and goes with the process however it ends: the file that stays behind
    /// holds nothing. A folder that cannot be written is not locked; the save will say so when it fails.
    /// </summary>
    public static IDisposable? Claim(string folder)
    {
        var path = Path.Combine(folder, LockName);
        try
        {
            // The second copy finds the folder and the file already made, so it writes nothing before it refuses.
            if (!File.Exists(path)) Directory.CreateDirectory(folder);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when ((fault.HResult & 0xFFFF) == HeldElsewhere)
        {
            throw new LaunchException($"Pearl Lane is already running on {folder}: close it first, or give this one another --data-dir.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static string PerUser =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
