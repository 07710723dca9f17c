namespace PearlLane.Platform.Graphics;

/// <summary>While enabled, everything at and below its node is drawn over the world, so a held thing never sinks into a wall.</summary>
public sealed class DrawInFront : Component
{
    protected internal override void OnEnable() => App.Graphics.InFront.Add(Node);

    protected internal override void OnDisable() => App.Graphics.InFront.Remove(Node);
}
