/*
 * Finds the preview's box collider once in OnCreate, then has OnUpdate query physics with that
 * box's current world pose; with no box, it stays idle.
 */
namespace PearlLane.Game.DevTools;

/// <summary>Runs the overlap test of a placement preview's box in every frame, for a developer to watch.</summary>
public sealed class OverlapBoxDebug : Component
{
    /// <summary>
    /// Reused by every query, so none allocates its own; it has room for 16 colliders.
    /// </summary>
    private readonly Collider[] overlapping = new Collider[16];

    public Node? CurrentHologramDropOnSurface { get; init; }
    public Layer layerMask { get; init; } = Layer.All;

    /// <summary>Whether the test meets triggers too.</summary>
    public bool queryTriggerInteraction { get; init; }

    public BoxCollider? hologramBox { get; private set; }

    protected override void OnCreate()
    {
        if (CurrentHologramDropOnSurface is not { } preview)
        {
            Log.Warning("CurrentHologramDropOnSurface is not assigned in the Inspector.");
            return;
        }

        hologramBox = preview.Find<BoxCollider>();
        if (hologramBox is null) Log.Error("No BoxCollider found on {Name:l}. Please add one, or assign a different object.", preview.Name);
    }

    protected override void OnUpdate()
    {
        if (hologramBox is not { Node: var at } box) return;
        // Half the scaled size: a side of 2 at scale 3 reaches 3 either way from the centre.
        var halfSize = box.Size * at.Scale / 2;
        App.Physics.FindInBox(at.ToWorld(box.Centre), halfSize, at.Rotation, overlapping, layerMask, queryTriggerInteraction);
    }
}
