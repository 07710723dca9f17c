namespace PearlLane.Game.Core.Saving;

/// <summary>A yes or no for each value of an enumeration but its zero. Kept by number; an unknown one costs only itself.</summary>
public sealed class SavedFlags<T>(string key, string startOfDayKey) where T : struct, Enum
{
    private readonly SavedValue<Dictionary<string, bool>> byNumber = new(key, startOfDayKey);

    public Dictionary<T, bool> AllOff() => Enum.GetValues<T>().Except([default]).ToDictionary(type => type, _ => false);

    public void LoadInto(Dictionary<T, bool> flags)
    {
        foreach (var (number, isOn) in byNumber.Load([]))
        {
            if (Enum.TryParse(number, out T type) && flags.ContainsKey(type)) flags[type] = isOn;
        }
    }

    public void Save(Dictionary<T, bool> flags, bool isEndOfDay) =>
        byNumber.Save(flags.ToDictionary(flag => $"{flag.Key:D}", flag => flag.Value), isEndOfDay);
}
