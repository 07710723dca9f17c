/*
 * Runs a Jitter2 world in which proxies stand in for the solid colliders. Step pushes every proxy,
 * advances the world, pulls and shows the loose ones, and only then reports blows. While the world
 * advances it calls back into Filter, which decides which pairs may meet, and into FindBlows,
 * which gathers new contacts after each substep. The loose list that Step fills is shared with
 * FindBlows and with later calls to Show.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace PearlLane.Platform.Physics;

/// <summary>Moves the loose bodies among the solid colliders and reports their blows.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private const float Gravity = 9.81f;

    /// <summary>Anything slower is a thing settling, not a blow.</summary>
    private const float SoftestBlow = 0.4f;

    private const Layer PlayerOnly = Layer.Player | Layer.PlayerBarrier;

    private readonly World world;
    private readonly List<Proxy> proxies = [];
    private readonly List<Proxy> loose = [];
    private readonly List<(Proxy, Proxy)> blows = [];
    private HashSet<Arbiter> pressed = [];
    private HashSet<Arbiter> pressedBefore = [];

    public Solver()
    {
        // Gravity is given in metres, so it is scaled to the units the world counts in.
        world = new World
        {
            Gravity = new Vector3(0, -Gravity * Proxy.UnitsPerMetre, 0),
            SolveMode = SolveMode.Deterministic,
            SolverIterations = (10, 4),
            BroadPhaseFilter = this,
        };

        // By the end of a step the contact of a clean bounce is gone again.
        world.PostSubStep += _ => FindBlows();
    }

    public void Add(Collider collider)
    {
        // The layer is looked at only here: changing it later neither adds nor drops a proxy.
        if (!collider.IsTrigger && (collider.Node.Layer & PlayerOnly) == 0) proxies.Add(new Proxy(collider, world));
    }

    public void Remove(Collider collider)
    {
        // Runs backwards, so that taking an entry out does not shift the ones still to be visited.
        for (var i = proxies.Count - 1; i >= 0; i--)
        {
            if (proxies[i].Collider != collider) continue;
            proxies[i].Withdraw();
            proxies.RemoveAt(i);
        }
    }

    public void Step(float seconds)
    {
        loose.Clear();
        foreach (var proxy in proxies)
        {
            proxy.Push();
            if (proxy.IsLoose) loose.Add(proxy);
        }
        if (loose.Count == 0) return;

        blows.Clear();
        // Staying on the calling thread lets the callbacks use plain lists and sets without locks.
        world.Step(seconds, multiThread: false);
        foreach (var proxy in loose) proxy.Pull(seconds);
        Show(1);
        ReportBlows();
    }

    /// <summary>
    /// Reaches only the bodies that were loose at the latest Step.
    /// </summary>
    public void Show(float share)
    {
        foreach (var proxy in loose) proxy.Show(share);
    }

    /// <summary>A body does not collide with what it carries.</summary>
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        var (a, b) = (ProxyOf(((RigidBodyShape)proxyA).RigidBody), ProxyOf(((RigidBodyShape)proxyB).RigidBody));
        // IsUnder is also true of the node itself, so a loose body ignores other colliders on its
        // own node too.
        return !(a.IsLoose && b.Collider.Node.IsUnder(a.Collider.Node)) && !(b.IsLoose && a.Collider.Node.IsUnder(b.Collider.Node));
    }

    public void Dispose() => world.Dispose();

    private static Proxy ProxyOf(Jitter2.Dynamics.RigidBody? twin) => (Proxy)twin!.Tag!;

    /// <summary>Looking ahead makes contacts that never touch, so only one that has pushed counts.</summary>
    private static bool IsPressing(in ContactData data) =>
        ((data.UsageMask & ContactData.MaskContact0) != 0 && data.Contact0.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact1) != 0 && data.Contact1.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact2) != 0 && data.Contact2.Impulse > 0)
        || ((data.UsageMask & ContactData.MaskContact3) != 0 && data.Contact3.Impulse > 0);

    private void FindBlows()
    {
        (pressed, pressedBefore) = (pressedBefore, pressed);
        // After the swap this set holds the substep before last and can be reused. A pair pressing
        // in substeps 1, 2 and 4 therefore makes a blow in 1 and in 4, but not in 2.
        pressed.Clear();
        foreach (var proxy in loose)
        {
            foreach (var pair in proxy.Twin!.Contacts)
            {
                // Two loose bodies both list their shared contact; Add refuses it the second time,
                // so the pair is noted once.
                if (IsPressing(pair.Handle.Data) && pressed.Add(pair) && !pressedBefore.Contains(pair))
                    blows.Add((ProxyOf(pair.Body1), ProxyOf(pair.Body2)));
            }
        }
    }

    /// <summary>Handlers may switch colliders off, so they run only when the solver has finished.</summary>
    private void ReportBlows()
    {
        foreach (var (a, b) in blows)
        {
            // Only the difference between the two Approach vectors counts: equal ones give 0 and
            // are dropped, however long they are.
            var speed = Vector3.Distance(a.Approach, b.Approach);
            if (speed < SoftestBlow) continue;
            a.Collider.ReportContact(new Contact(b.Collider, b.Approach, speed));
            b.Collider.ReportContact(new Contact(a.Collider, a.Approach, speed));
        }
    }
}
