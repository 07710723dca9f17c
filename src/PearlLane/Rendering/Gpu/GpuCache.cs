namespace PearlLane.Rendering.Gpu;

/// <summary>Uploads a thing when it is first drawn. A scene load frees all that the scene just ended did not draw.</summary>
public sealed class GpuCache<TKey, TValue>(Func<TKey, TValue> upload) where TKey : class where TValue : IDisposable
{
    private Dictionary<TKey, TValue> inUse = [];
    private Dictionary<TKey, TValue> fromLastScene = [];

    public TValue this[TKey key] =>
        inUse.TryGetValue(key, out var value) ? value : inUse[key] = fromLastScene.Remove(key, out var kept) ? kept : upload(key);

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
