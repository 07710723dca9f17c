/*
 * Lists components by the per-frame callbacks that their types override, so that a phase calls
 * only those with something to do. Add queues a component for RunStarts and offers it to the three
 * phases; Phase.Run then calls the ones that are ready. Destroyed components stay listed until
 * DropDestroyed, which Stage calls after freeing a tree.
 */
using System.Reflection;

namespace PearlLane.Platform.Scenes;

/// <summary>Who gets which per-frame callback. A component is listed only for the callbacks that it overrides.</summary>
internal sealed class Schedule
{
    private readonly Queue<Component> starting = [];

    public Phase Update { get; } = new(nameof(Component.OnUpdate), static component => component.OnUpdate());
    public Phase Animate { get; } = new(nameof(Component.OnAnimate), static component => component.OnAnimate());
    public Phase LateUpdate { get; } = new(nameof(Component.OnLateUpdate), static component => component.OnLateUpdate());

    public void Add(Component component, bool needsStart)
    {
        if (needsStart) starting.Enqueue(component);
        // A component may come again for its start, but a second entry in a phase would call it
        // twice a frame.
        if (component.IsScheduled) return;

        component.IsScheduled = true;
        Update.Offer(component);
        Animate.Offer(component);
        LateUpdate.Offer(component);
    }

    public void RunStarts()
    {
        while (starting.TryDequeue(out var component)) component.Start();
    }

    public void DropDestroyed()
    {
        Update.DropDestroyed();
        Animate.DropDestroyed();
        LateUpdate.DropDestroyed();
    }

    internal sealed class Phase(string callbackName, Action<Component> callback)
    {
        private readonly Dictionary<Type, bool> overrides = [];
        private readonly List<Component> members = [];

        public void Offer(Component component)
        {
            var type = component.GetType();
            if (!overrides.TryGetValue(type, out var wanted))
            {
                // The callback must stay a non-public instance method without parameters, or the
                // lookup gives null and the next line throws.
                var method = type.GetMethod(callbackName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
                overrides[type] = wanted = method.DeclaringType != typeof(Component);
            }
            if (wanted) members.Add(component);
        }

        public void Run()
        {
            // Indexed because a callback may add members, which would break a foreach; they join
            // this same pass.
            for (var i = 0; i < members.Count; i++)
            {
                if (members[i].IsReady) members[i].Call(callback);
            }
        }

        public void DropDestroyed() => members.RemoveAll(static member => member.IsDestroyed);
    }
}
