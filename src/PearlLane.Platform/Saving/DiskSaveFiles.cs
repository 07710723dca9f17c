/*
 * Keeps saves as plain files in one folder, which Write creates when it is missing.
 */
namespace PearlLane.Platform.Saving;

public sealed class DiskSaveFiles(string folder) : ISaveFiles
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        Directory.CreateDirectory(folder);
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        // Without this the bytes might still be in the system's cache when SaveFile renames the
        // draft over the save.
        file.Flush(flushToDisk: true);
    }

    public void Rename(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    public void Delete(string name)
    {
        // File.Delete throws when the folder itself is missing, as it may be before the first
        // Write.
        if (Exists(name)) File.Delete(PathOf(name));
    }

    private string PathOf(string name) => Path.Combine(folder, name);
}
