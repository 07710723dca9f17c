namespace PearlLane.Game.Core.SceneScripts;

/// <summary>Hands the light of the volume on its node to every <see cref="LightingVolumeReceiver"/> that comes into it.</summary>
public sealed class LightingVolumeTrigger : Component
{
    /// <summary>What stands on the floor of a volume is in it, whichever way its height was rounded.</summary>
    private const float Margin = 0.02f;

    private Bounds boundsAboutNode;

    /// <summary>The volume goes where its node goes, and takes its baked light along.</summary>
    public bool movable { get; init; }

    public LightingVolume Volume => field ??= Node.Get<LightingVolume>();

    public bool Holds(Vector3 point) => Volume.Bounds.Grown(Margin).Contains(point);

    public void UpdateBounds() => Volume.Bounds = Bounds.Around(Node.Position + boundsAboutNode.Centre, boundsAboutNode.Size);

    protected override void OnCreate() => boundsAboutNode = Bounds.Around(Volume.Bounds.Centre - Node.Position, Volume.Bounds.Size);

    protected override void OnUpdate()
    {
        if (movable) UpdateBounds();
    }
}
