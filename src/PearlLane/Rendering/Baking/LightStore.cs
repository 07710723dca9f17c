/*
 * Keeps each bake as a bare file of samples, four bytes apiece, named by its fingerprint. Save
 * writes under a temporary name, moves the file into place and then prunes the folder; Load
 * answers null when it cannot read a file of the right size.
 */
using System.Runtime.InteropServices;

namespace PearlLane.Rendering.Baking;

/// <summary>Finished bakes on disk, by fingerprint. It only saves time, so no failure here is an error.</summary>
public sealed class LightStore(string folder)
{
    private const int FilesKept = 12;

    public BakedLight? Load(string fingerprint, int sampleCount)
    {
        try
        {
            var bytes = File.ReadAllBytes(PathOf(fingerprint));
            // With no header, length is what ties a file to the scene: 1000 samples need exactly
            // 4000 bytes.
            return bytes.Length == sampleCount * 4 ? new BakedLight(MemoryMarshal.Cast<byte, Byte4>(bytes).ToArray()) : null;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    public void Save(string fingerprint, BakedLight light)
    {
        // The process id keeps two running games from writing to the same unfinished file.
        var unfinished = PathOf($"{fingerprint}-{Environment.ProcessId}");
        try
        {
            var directory = Directory.CreateDirectory(folder);
            File.WriteAllBytes(unfinished, MemoryMarshal.AsBytes(light.Samples.AsSpan()));
            // Moved only once fully written, so Load does not meet half a bake under the
            // fingerprint.
            File.Move(unfinished, PathOf(fingerprint), overwrite: true);
            // Age counts from writing, as Load leaves that time alone.
            var newestFirst = directory.GetFiles("*.light").OrderByDescending(file => file.LastWriteTimeUtc);
            foreach (var old in newestFirst.Skip(FilesKept)) old.Delete();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Information("The baked light was not stored: {Reason:l}", fault.Message);
            ClearAway(unfinished);
        }
    }

    /// <summary>A bake cut short by a full disk would otherwise fill it for good, since no later start finds it.</summary>
    private static void ClearAway(string unfinished)
    {
        try
        {
            File.Delete(unfinished);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Information("The unfinished baked light was left behind: {Reason:l}", fault.Message);
        }
    }

    private string PathOf(string name) => Path.Combine(folder, name + ".light");
}
