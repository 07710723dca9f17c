using PearlLane.Platform.Saving;

namespace PearlLane.Tests.Saving;

/// <summary>A save folder that works for a number of changes and refuses every later one, tearing the write that it refuses.</summary>
public sealed class FailingSaveFiles(ISaveFiles files, int changesLeft) : ISaveFiles
{
    public int ChangesLeft { get; set; } = changesLeft;

    public bool HasFailed { get; private set; }

    /// <summary>Deletes even once it refuses the rest, as a full disk does.</summary>
    public bool IsFull { get; init; }

    public bool Exists(string name) => files.Exists(name);

    public byte[] Read(string name) => files.Read(name);

    public void Write(string name, byte[] bytes)
    {
        if (!HasFailed) files.Write(name, bytes[..(bytes.Length / 2)]);
        Change(() => files.Write(name, bytes));
    }

    public void Rename(string from, string to) => Change(() => files.Rename(from, to));

    public void Delete(string name)
    {
        if (IsFull) files.Delete(name);
        else Change(() => files.Delete(name));
    }

    private void Change(Action change)
    {
        HasFailed = ChangesLeft-- <= 0;
        if (HasFailed) throw new IOException("The disk is full.");
        change();
    }
}
