namespace PearlLane.Platform.Saving;

/// <summary>
/// The folder that holds the save. Any operation may fail with an <see cref="IOException"/> or an
/// <see cref="UnauthorizedAccessException"/>.
/// </summary>
public interface ISaveFiles
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>The bytes are on the disk when this returns; a failure may leave any part of them.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Happens whole or not at all, and replaces a file already named <paramref name="to"/>.</summary>
    void Rename(string from, string to);

    /// <summary>Does nothing for a file that is not there.</summary>
    void Delete(string name);
}
