namespace PearlLane.Game.Core.Pools;

/// <summary>Makes copies of whatever comes and goes in numbers when the scene starts, hands them out by tag and takes them back.</summary>
public sealed class PoolManager : Component
{
    private static readonly Vector3 ParkingPlace = new(0, -5, 0);

    public static PoolManager instance { get; private set; } = null!;

    /// <summary>Every pool of the scene, in scene order.</summary>
    public IReadOnlyList<Pool> pools { get; private set; } = [];

    /// <summary>Each pool's copies, in the order in which they were last handed out.</summary>
    private Dictionary<string, List<Node>> poolDictionary => field ??= pools.ToDictionary(pool => pool.tag, pool => pool.MakeCopies());

    public bool HasPool(string tag) => FindPool(tag) is not null;

    /// <summary>Hands out the copy that has been free the longest. With none free, a pool grows or takes its oldest copy back.</summary>
    public Node? SpawnFromPool(string tag, Vector3 position, Quaternion rotation)
    {
        if (FindPool(tag) is not { } pool)
        {
            Log.Error("Pool with tag [ {Tag:l} ] doesnt exist.", tag);
            return null;
        }

        var queue = poolDictionary[tag];
        var copy = queue.Find(static copy => !copy.IsActive) ?? (pool.Grows || queue.Count == 0 ? pool.MakeCopy() : queue[0]);
        queue.Remove(copy);
        if (copy.IsDestroyed)
        {
            Log.Information("Object spawn is NULL {Copy:l}", copy.ToString());
            return null;
        }

        queue.Add(copy);
        copy.SetPose(position, rotation);
        copy.SetActive(true).StartNow();
        copy.Find<I_PooledObject>()?.PoolTagName = tag;
        copy.Find<IPooledItem>()?.ResetAll();
        return copy;
    }

    /// <summary>Hands out a list row as the last child of <paramref name="list"/>, whose layout places it.</summary>
    public T? SpawnRow<T>(string tag, Node list) where T : class
    {
        if (SpawnFromPool(tag, Vector3.Zero, Quaternion.Identity) is not { } row) return null;
        Box.Of(row).PlaceUnder(list);
        return row.Get<T>();
    }

    /// <summary>Takes back every row of a list, and empties it.</summary>
    public void ReturnRows<T>(string tag, List<T> rows) where T : Component
    {
        foreach (var row in rows) ReparentToPools(tag, row.Node);
        rows.Clear();
    }

    public void ReparentToPools(string tagToCheck, Node copy)
    {
        if (FindPool(tagToCheck) is not { } pool)
        {
            Log.Error("Can't ReparentToPools() {Name:l}, Pool NOT FOUND! tagToCheck = {Tag:l}", copy.Name, tagToCheck);
            return;
        }

        copy.SetActive(false);
        copy.SetParent(pool.parent, keepWorldPose: false);
        copy.Position = ParkingPlace;
        copy.LocalScale = pool.CopyScale;
        copy.Find<IPooledItem>()?.ResetAll();
    }

    protected override void OnCreate()
    {
        instance = this;
        pools = [.. App.Scenes.Root.FindAll<Pool>()];
    }

    // The copies are made on first use, which another component's start may bring about before this one's.
    protected override void OnStart() => _ = poolDictionary;

    private Pool? FindPool(string tag) => pools.FirstOrDefault(pool => pool.tag == tag);

    /// <summary>One pool. It sits on the node that its copies are made under and go back to.</summary>
    public sealed class Pool : Component
    {
        public required string tag { get; init; }
        public required Template template { get; init; }
        public required int size { get; init; }

        /// <summary>For things that play can make without limit and that must not vanish from under the player's eyes.</summary>
        public bool Grows { get; init; }

        public Node parent => Node;

        internal Vector3 CopyScale { get; private set; } = Vector3.One;

        internal List<Node> MakeCopies() => [.. Enumerable.Range(0, size).Select(_ => MakeCopy())];

        internal Node MakeCopy()
        {
            var copy = parent.Instantiate(under => template(under).SetActive(false));
            CopyScale = copy.LocalScale;
            return copy;
        }
    }
}
