using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace PearlLane.Platform.Saving;

/// <summary>
/// Typed values under text keys, kept in one file. When the file cannot be written the values live on in memory, and the next write
/// that succeeds stores them all.
/// </summary>
public sealed class SaveStore
{
    private readonly SaveFile file;
    private Dictionary<string, JsonElement> values;
    private SaveTrouble trouble;
    private bool isGathering;
    private bool isUnwritten;

    public SaveStore(ISaveFiles files)
    {
        file = new SaveFile(files);
        (var found, trouble) = file.Read();
        values = found ?? [];
    }

    /// <summary>There is a save.</summary>
    public bool Exists => values.Count > 0;

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T otherwise) => TryGet<T>(key, out var value) ? value : otherwise;

    /// <summary>A value of the wrong type reads as absent.</summary>
    public bool TryGet<T>(string key, [MaybeNullWhen(false)] out T value)
    {
        value = default;
        if (!values.TryGetValue(key, out var stored)) return false;
        try
        {
            value = stored.Deserialize<T>(SaveFormat.Options);
            return value is not null;
        }
        catch (JsonException)
        {
            Log.Warning("The saved {Key} is not a {Type:l}", key, typeof(T).Name);
            return false;
        }
    }

    /// <summary>
    /// Some values are only in memory, since the last write failed. Leaving the game now loses them; the file still holds the state
    /// of the last write that succeeded, whole.
    /// </summary>
    public bool IsUnwritten => isUnwritten;

    /// <summary>
    /// The value is in the file when this returns, or inside <see cref="Commit"/> when that does. A value that is stored already costs
    /// no write, so saving a state a second time keeps the backup at the state before it.
    /// </summary>
    public void Set<T>(string key, T value)
    {
        var element = JsonSerializer.SerializeToElement(value, SaveFormat.Options);
        if (!values.TryGetValue(key, out var stored) || !JsonElement.DeepEquals(stored, element))
        {
            values[key] = element;
            isUnwritten = true;
        }
        if (!isGathering && isUnwritten) Write();
    }

    /// <summary>Writes again what a failed write left in memory. Returns whether everything is in the file now.</summary>
    public bool WriteAgain()
    {
        if (isUnwritten) Write();
        return !isUnwritten;
    }

    /// <summary>Makes one write of every key that <paramref name="changes"/> sets; if it throws, none of them is set.</summary>
    public void Commit(Action changes)
    {
        var (before, wasUnwritten, wasGathering) = (new Dictionary<string, JsonElement>(values), isUnwritten, isGathering);
        isGathering = true;
        try
        {
            changes();
        }
        catch
        {
            (values, isUnwritten) = (before, wasUnwritten);
            throw;
        }
        finally
        {
            isGathering = wasGathering;
        }
        if (isUnwritten && !isGathering) Write();
    }

    /// <summary>Deletes every key, the file and its backup, and with them any news of what had gone wrong with the old save.</summary>
    public void Delete()
    {
        values.Clear();
        isUnwritten = false;
        trouble = file.Delete() ? SaveTrouble.None : SaveTrouble.NotWritten;
    }

    /// <summary>The latest trouble, given once, so that it can wait until there is a screen to tell it on.</summary>
    public SaveTrouble TakeTrouble()
    {
        var taken = trouble;
        trouble = SaveTrouble.None;
        return taken;
    }

    private void Write()
    {
        isUnwritten = !file.Write(values);
        if (isUnwritten) trouble = SaveTrouble.NotWritten;
    }
}
