using PearlLane.Game;
using PearlLane.Game.Core.Pools;

namespace PearlLane.Content.Scenes;

/// <summary>Lets each builder declare the pools that its own things come from; the scene's <see cref="PoolManager"/> finds them.</summary>
public static class ScenePools
{
    /// <param name="grows">The pool makes another copy when all are in use, instead of taking its oldest back.</param>
    public static void AddPool(this Node parent, string tag, int size, Template template, bool grows = true) =>
        parent.Child($"Pool {tag}").Add(new PoolManager.Pool { tag = tag, size = size, template = template, Grows = grows });

    public static void AddPool(this Node parent, ItemType item, int size, Template template) => parent.AddPool($"{item}", size, template);
}
