/*
 * Chooses one lighting volume for a set of meshes and hands it to them when the choice changes. In
 * each late update the node's position is tested against the trigger of each volume, and entered
 * keeps the triggers that hold it, oldest first. The last one supplies the light, so leaving it
 * falls back to the one entered before it. Apply does the handing over and gathers the renderers
 * if there are none yet.
 */
namespace PearlLane.Game.Core.SceneScripts;

/// <summary>
/// Lights the meshes of something that moves by the lighting volume that it entered last. It goes by its node's position rather than
/// by trigger contacts, which neither a customer nor a cup in the hand makes.
/// </summary>
public sealed class LightingVolumeReceiver : Component
{
    private readonly List<LightingVolumeTrigger> entered = [];

    public bool forceUsage { get; init; }
    public bool UseDebugLog { get; init; }
    public IReadOnlyList<Node> List_ObjectsToGetRenderers { get; init; } = [];

    public MeshRenderer[] renderers { get; private set; } = [];
    public LightingVolume? current { get; private set; }
    public int enterCounter => entered.Count;
    public LightingVolumeTrigger? movableTrigger => entered is [.., { movable: true } last] ? last : null;

    public void GetAllRenderers() => renderers = RenderersUnder([Node]);

    public void GetRenderersOnlyFromList() => renderers = RenderersUnder(List_ObjectsToGetRenderers);

    protected override void OnCreate()
    {
        // Passes null although current is already null, because OnLateUpdate applies only a
        // change.
        if (forceUsage) Apply(null);
    }

    protected override void OnLateUpdate()
    {
        // Refreshed before the test below, as the trigger's node may have moved since its own
        // update.
        movableTrigger?.UpdateBounds();
        foreach (var volume in App.Graphics.Volumes)
        {
            if (volume.Node.Find<LightingVolumeTrigger>() is not { } trigger) continue;
            // A trigger already listed keeps its place, so the order stays that of entry.
            if (!trigger.Holds(Node.Position)) entered.Remove(trigger);
            else if (!entered.Contains(trigger)) entered.Add(trigger);
        }

        var latest = entered.Count > 0 ? entered[^1].Volume : null;
        if (latest != current) Apply(latest);
    }

    private static MeshRenderer[] RenderersUnder(IEnumerable<Node> nodes) =>
        [.. nodes.SelectMany(node => node.FindAll<MeshRenderer>()).Where(renderer => !renderer.Node.Name.Contains("Quad"))];

    private void Apply(LightingVolume? volume)
    {
        // An array filled beforehand, as by GetRenderersOnlyFromList, is kept.
        if (renderers.Length == 0) GetAllRenderers();
        foreach (var renderer in renderers) renderer.Lighting = volume;
        current = volume;
        if (UseDebugLog) Log.Debug("{Receiver:l} takes the light of {Volume:l}", Node.Name, volume?.Node.Name ?? "no volume");
    }
}
