using System.Diagnostics.CodeAnalysis;

namespace PearlLane.Rendering.Gpu;

/// <summary>Uploads a thing when it is first drawn. A scene load frees all that the scene just ended did not draw.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload) where TKey : class where TValue : IDisposable
{
    private Dictionary<TKey, TValue> inUse = [];
    private Dictionary<TKey, TValue> fromLastScene = [];

    public TValue this[TKey key] => TryGet(key, out var value) ? value : inUse[key] = upload(key);

    /// <summary>Finds a thing that is up, for one that is uploaded otherwise than the usual way and then <see cref="Add"/>ed.</summary>
    public bool TryGet(TKey key, [MaybeNullWhen(false)] out TValue value)
    {
        if (inUse.TryGetValue(key, out value)) return true;
        if (!fromLastScene.Remove(key, out value)) return false;
        inUse[key] = value;
        return true;
    }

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
