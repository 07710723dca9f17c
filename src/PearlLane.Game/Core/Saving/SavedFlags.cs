namespace PearlLane.Game.Core.Saving;

/// <summary>A yes or no for each value of an enumeration but its zero. Kept by name, so that an unknown name costs only itself.</summary>
public sealed class SavedFlags<T>(string key, string startOfDayKey) where T : struct, Enum
{
    private readonly SavedValue<Dictionary<string, bool>> byName = new(key, startOfDayKey);

    public Dictionary<T, bool> AllOff() => Enum.GetValues<T>().Except([default]).ToDictionary(type => type, _ => false);

    public void LoadInto(Dictionary<T, bool> flags)
    {
        foreach (var (name, isOn) in byName.Load([]))
        {
            if (Enum.TryParse(name, out T type) && flags.ContainsKey(type)) flags[type] = isOn;
        }
    }

    public void Save(Dictionary<T, bool> flags, bool isEndOfDay) =>
        byName.Save(flags.ToDictionary(flag => $"{flag.Key}", flag => flag.Value), isEndOfDay);
}
