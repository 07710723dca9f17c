namespace PearlLane.Rendering.Gpu;

/// <summary>Uploads a thing when it is first drawn. A scene load frees all that the scene just ended did not draw.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload) where TKey : class where TValue : IDisposable
{
    private Dictionary<TKey, TValue> inUse = [];
    private Dictionary<TKey, TValue> fromLastScene = [];

    public TValue this[TKey key] =>
        inUse.TryGetValue(key, out var value) ? value : inUse[key] = fromLastScene.Remove(key, out var kept) ? kept : upload(key);

    /// <summary>Keeps those of the keys that are already up, and gives the others, each once.</summary>
    public List<TKey> Lacking(IEnumerable<TKey> keys)
    {
        List<TKey> lacking = [];
        HashSet<TKey> seen = [];
        foreach (var key in keys)
        {
            if (inUse.ContainsKey(key) || !seen.Add(key)) continue;
            if (fromLastScene.Remove(key, out var kept)) inUse[key] = kept;
            else lacking.Add(key);
        }
        return lacking;
    }

    /// <summary>For a value made ahead, away from <see cref="this[TKey]"/>.</summary>
    public void Add(TKey key, TValue value) => inUse.Add(key, value);

    public void Clear()
    {
        Sweep();
        Sweep();
    }

    public void Sweep()
    {
        foreach (var value in fromLastScene.Values) value.Dispose();
        fromLastScene.Clear();
        (inUse, fromLastScene) = (fromLastScene, inUse);
    }
}
