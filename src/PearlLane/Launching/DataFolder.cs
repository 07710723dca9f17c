namespace PearlLane.Launching;

/// <summary>Where the save and the logs live.</summary>
public static class DataFolder
{
    /// <summary>A developer's run keeps a save of its own, since some of its switches delete the save.</summary>
    public static string For(LaunchOptions options) =>
        Path.GetFullPath(options.DataFolder ?? Path.Combine(PerUser, "PearlLane", options.IsDeveloper ? "dev" : ""));

    private static string PerUser =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
}
