using System.Text.Json;

namespace PearlLane.Platform.Saving;

/// <summary>The save and its backup as files. Whichever step fails, the next read finds the old state or the new one, whole.</summary>
internal sealed class SaveFile(ISaveFiles files)
{
    private const string Current = "save.json";
    private const string Backup = "save.backup.json";
    private const string Draft = "save.json.tmp";

    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>Files that could not be read. They keep their names only until they can be set aside.</summary>
    private readonly List<string> damaged = [];

    public (Dictionary<string, JsonElement>? Values, SaveTrouble Trouble) Read()
    {
        // A missing save beside a backup is a write that was cut short between its two renames.
        var values = Read(Current) ?? Read(Backup);
        if (damaged.Count == 0) return (values, SaveTrouble.None);

        Attempt("set the damaged save aside", SetDamagedAside);
        return (values, values is null ? SaveTrouble.Lost : SaveTrouble.BackupUsed);
    }

    public bool Write(Dictionary<string, JsonElement> values)
    {
        var isWritten = Attempt("write the save", () =>
        {
            SetDamagedAside();
            files.Write(Draft, JsonSerializer.SerializeToUtf8Bytes(values, Readable));
            if (files.Exists(Current)) files.Rename(Current, Backup);
            files.Rename(Draft, Current);
        });

        // Whichever step failed, the old state is whole without the draft; a full disk still lets it go.
        if (!isWritten) Attempt("clear away the unfinished save", () => files.Delete(Draft));
        return isWritten;
    }

    public bool Delete() => Attempt("delete the save", () =>
    {
        SetDamagedAside();

        // The backup goes first: left alone, it would be read as the save.
        files.Delete(Backup);
        files.Delete(Current);
    });

    private Dictionary<string, JsonElement>? Read(string name)
    {
        if (!files.Exists(name)) return null;

        Dictionary<string, JsonElement>? values = null;
        Attempt($"read {name}", () =>
        {
            // As a stream, so that the byte order mark that a text editor may add is passed over.
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(new MemoryStream(files.Read(name)));
        });
        if (values is null) damaged.Add(name);
        return values;
    }

    private void SetDamagedAside()
    {
        while (damaged is [var name, ..])
        {
            var freeName = Enumerable.InfiniteSequence(1, 1).Select(number => $"save.damaged-{number}.json").First(n => !files.Exists(n));
            if (files.Exists(name)) files.Rename(name, freeName);
            damaged.RemoveAt(0);
        }
    }

    private static bool Attempt(string purpose, Action steps)
    {
        try
        {
            steps();
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning("Could not {Purpose:l}: {Reason:l}", purpose, fault.Message);
            return false;
        }
    }
}
