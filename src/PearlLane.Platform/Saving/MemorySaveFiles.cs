namespace PearlLane.Platform.Saving;

/// <summary>A throwaway save folder. Handing the same one to a second start of the application continues the game.</summary>
public sealed class MemorySaveFiles : ISaveFiles
{
    private readonly Dictionary<string, byte[]> files = [];

    public bool Exists(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.GetValueOrDefault(name) ?? throw new FileNotFoundException(null, name);

    public void Write(string name, byte[] bytes) => files[name] = bytes;

    public void Rename(string from, string to)
    {
        files[to] = Read(from);
        files.Remove(from);
    }

    public void Delete(string name) => files.Remove(name);
}
