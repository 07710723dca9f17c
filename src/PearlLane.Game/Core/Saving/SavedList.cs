namespace PearlLane.Game.Core.Saving;

/// <summary>A list kept like a <see cref="SavedValue{T}"/>, except that an entry that cannot be right costs only that entry.</summary>
public sealed class SavedList<T>(string key, string? startOfDayKey = null, Func<T, bool>? isPossible = null)
{
    private readonly SavedValue<List<T>> list = new(key, startOfDayKey);

    /// <summary>Empty when nothing is saved.</summary>
    public List<T> Load() => list.Load([]).FindAll(entry => Possible.Check(key, entry, isPossible));

    public void Save(IEnumerable<T> entries, bool isEndOfDay = false) => list.Save([.. entries], isEndOfDay);
}
