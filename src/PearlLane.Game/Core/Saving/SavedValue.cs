using System.Diagnostics.CodeAnalysis;

namespace PearlLane.Game.Core.Saving;

/// <summary>
/// One key of the save. With a <paramref name="startOfDayKey"/> it has a copy, written at the end of a day and read instead of the key
/// while a day is being restarted. A stored value that cannot be right reads as absent and is logged.
/// </summary>
/// <param name="isPossible">Any test beyond the usual ones, which are that a number is finite and an enumeration's value is known.</param>
public sealed class SavedValue<T>(string key, string? startOfDayKey = null, Func<T, bool>? isPossible = null)
{
    private string KeyToRead => GlobalVariablesManager.isRestartingDayFromPause ? startOfDayKey ?? key : key;

    public T Load(T otherwise) => TryLoad(out var value) ? value : otherwise;

    public bool TryLoad([MaybeNullWhen(false)] out T value) =>
        App.Saves.TryGet(KeyToRead, out value) && Possible.Check(KeyToRead, value, isPossible);

    public void Save(T value, bool isEndOfDay = false)
    {
        App.Saves.Set(key, value);
        if (isEndOfDay && startOfDayKey is not null) App.Saves.Set(startOfDayKey, value);
    }
}
